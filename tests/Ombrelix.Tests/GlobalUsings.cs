global using Task = System.Threading.Tasks.Task;
global using Ombrelix.Harness;
