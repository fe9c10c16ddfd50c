global using Ombrelix.Desktop.Windowing;
global using Ombrelix.Scenes;
global using Ombrelix.Services;
global using Ombrelix.Services.Backends;
global using SDL;
global using SkiaSharp;
global using static SDL.SDL3;
