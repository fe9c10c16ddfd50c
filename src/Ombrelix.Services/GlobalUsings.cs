global using Ombrelix.Services.Adverts;
global using Ombrelix.Services.Attribution;
global using Ombrelix.Services.Backends;
global using Ombrelix.Services.GameServices;
