global using Ombrelix.Harness;
global using Task = System.Threading.Tasks.Task;
