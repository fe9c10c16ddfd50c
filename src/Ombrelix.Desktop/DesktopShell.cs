namespace Ombrelix.Desktop;

/// <summary>The desktop's clipboard and browser.</summary>
sealed class DesktopShell(ILog log) : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                log.Info($"The clipboard could not be set: {SDL_GetError()}");
        }
    }

    // The system would also run a program or open a file for us, so nothing but a web address is handed to it.
    public void OpenLink(string address)
    {
        if (address.Length == 0)
            return;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https"))
            log.Error($"The link {address} is not a web address.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Info($"The link {address} could not be opened: {SDL_GetError()}");
    }
}
