/*
 * Fills the score dialogue from EventManager at each update, while the icon comes from the entity
 * that the dialogue is about.
 */
namespace Ombrelix.Game.Events.Screens;

/// <summary>Shows an event's score in full, and how fast it rises.</summary>
public sealed class UIConfirmViewEventScorePanel : UIConfirmPanel
{
    public Label scoreText = null!;
    public Image scorePerHourIcon = null!;
    public Label scorePerHour = null!;

    public override bool AnimateHolder() => false;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        scoreText.Text = ConvertToFullNumber(GetEventManager().GetEventScore());
        scorePerHourIcon.Sprite = activeGameEntity?.GetEntityIcon();
        // The rate is in points: the honey made per hour has already been multiplied by the score
        // modifier.
        scorePerHour.Text = $"+{ConvertToNiceNumber(GetEventManager().GetEventScorePerHour())} per hour";
    }
}
