global using Ombrelix.Engine.Audio;
global using Ombrelix.Engine.Graphics;
global using Ombrelix.Engine.Input;
global using Ombrelix.Engine.Scenes;
global using Ombrelix.Engine.Storage;
global using Ombrelix.Engine.Timing;
global using Ombrelix.Engine.Tweens;
global using Ombrelix.Engine.Widgets;
