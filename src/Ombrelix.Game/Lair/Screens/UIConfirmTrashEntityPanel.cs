namespace Ombrelix.Game.Lair.Screens;

/// <summary>Warns before something that is better kept is thrown away.</summary>
public sealed class UIConfirmTrashEntityPanel : UIConfirmSellEntityPanel
{
    public override void UpdatePanel()
    {
        var isStrong = Entity?.GetEatWarning() == EatWarning.Strong;
        mainName?.Text = isStrong ? "WARNING!" : "Are you sure?";
        mainName?.Color = isStrong ? GetColor(ColorID.CannotAfford) : Color.White;
        mainDesc?.Text = Entity?.GetEatWarningText() ?? "";
        UpdateIcon();
    }
}
