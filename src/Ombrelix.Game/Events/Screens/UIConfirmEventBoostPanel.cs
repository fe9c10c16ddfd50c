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
