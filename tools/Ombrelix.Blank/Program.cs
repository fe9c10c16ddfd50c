using Ombrelix.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

// The game's window with nothing in it, cleared with OpenGL 60 times a second: what the libraries cost before the game
// adds anything. It says "Shown." once the first frame is on the screen, and runs until it is closed or killed.
var log = new Unrecorded();
using var window = new GameWindow("Blank", log, evenSoftwareGl: true);
var files = new MemoryStore();
var stage = new Stage(
    new Platform
    {
        Clock = TimeProvider.System,
        Random = new Chance(1),
        Log = log,
        Files = files,
        Preferences = new Preferences(files, log),
        Shell = new Unrecorded(),
        DeviceModel = "",
        Version = "",
    },
    _ => { },
    "Blank");

window.Draw(stage);
Console.WriteLine("Shown.");
while (!stage.QuitRequested)
{
    unsafe
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                stage.RequestQuit();
        }
    }
    stage.Step(1 / 60f);
    window.Invalidate();
    window.Draw(stage);
    SDL_Delay(16);
}

/// <summary>Keeps nothing that it is told.</summary>
sealed class Unrecorded : ILog, IShell
{
    public string Clipboard { get; set; } = "";

    public void Info(string message) { }

    public void Error(string message) => Console.Error.WriteLine(message);

    public void OpenLink(string address) { }
}
