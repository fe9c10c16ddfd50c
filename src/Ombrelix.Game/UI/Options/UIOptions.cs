/*
 * Shows the sound, music and chat switches, the version line and the cloud save panel. Opening
 * runs UpdatePanel, whose base call reaches UpdateButtons, so the switches are read afresh from
 * their managers each time. The cloud save panel is not refreshed by the base class, so both the
 * full update and the one-second update are passed on to it by hand.
 */
namespace Ombrelix.Game.UI.Options;

/// <summary>The options screen. A switch that is on shows its overridden look.</summary>
public sealed class UIOptions : UIClass
{
    public GameButton soundButton = null!;
    public GameButton musicButton = null!;
    public GameButton chatButton = null!;
    public Label versionNumber = null!;
    public UICloudSavePanel uICloudSavePanel = null!;

    static string Edition => GetTargetPlatform() switch
    {
        TargetPlatform.iOS => "iOS Edition",
        TargetPlatform.GooglePlay => "Google Play Edition",
        TargetPlatform.Desktop => "Desktop Edition",
        _ => "",
    };

    public override void UpdatePanel(bool onOpen)
    {
        base.UpdatePanel(onOpen);
        versionNumber.Text = $"Version {GetGameManager().GetVersionNumber()} - {Edition}";
        uICloudSavePanel.UpdatePanel();
    }

    /// <summary>
    /// Replaces the base loop over the tab buttons, which would set interactability by mode.
    /// </summary>
    public override void UpdateButtons()
    {
        soundButton.OverrideButton(GetSoundManager().IsSoundOnNow());
        musicButton.OverrideButton(GetSoundManager().IsMusicOnNow());
        chatButton.OverrideButton(GetConversationManager().IsChatOn());
    }

    public override void UpdatePanelOnSecond() => uICloudSavePanel.UpdatePanelOnSecond();
}
