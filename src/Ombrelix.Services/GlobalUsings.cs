global using Ombrelix.Engine.Scenes;
global using Ombrelix.Engine.Timing;
global using Ombrelix.Services.Backends;
global using Ombrelix.Services.GameServices;
