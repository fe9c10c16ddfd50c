namespace Ombrelix.Game.UI.Buttons;

/// <summary>Opens its general link in the browser, or else that of a phone build's store. An empty link opens nothing.</summary>
public sealed class OpenLinkButton : GameButton
{
    public string generalLink = "";
    public string googlePlayLink = "";
    public string iOSLink = "";

    protected override void OnPressSpecific()
    {
        var link = generalLink.Length > 0 ? generalLink : GetTargetPlatform() switch
        {
            TargetPlatform.GooglePlay => googlePlayLink,
            TargetPlatform.iOS => iOSLink,
            _ => "",
        };
        if (link.Length > 0)
            Platform.Shell.OpenLink(link);
    }
}
