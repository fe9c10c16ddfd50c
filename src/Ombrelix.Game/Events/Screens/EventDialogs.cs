namespace Ombrelix.Game.Events.Screens;

/// <summary>Confirms a boost, and says how long it lasts.</summary>
public sealed class UIConfirmEventBoostPanel : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        secondaryText?.Text = (activeGameEntity as BonusEntityEventBoost)?.durationText ?? "";
    }
}

/// <summary>Confirms the right to build something in an event.</summary>
public sealed class UIConfirmPanelUnlockEventStation : UIConfirmPanel
{
    public Label unlockWarning = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        unlockWarning.Text = (activeGameEntity as BonusEntityUnlockEventStation)?.unlockWarning ?? "";
    }
}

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
        scorePerHour.Text = $"+{ConvertToNiceNumber(GetEventManager().GetEventScorePerHour())} per hour";
    }
}
