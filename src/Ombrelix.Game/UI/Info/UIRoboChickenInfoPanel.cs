namespace Ombrelix.Game.UI.Info;

/// <summary>The Robo Chicken's panel: the eggs that it has stored, and the time to the next.</summary>
public sealed class UIRoboChickenInfoPanel : UIInfoPanel
{
    public Image background = null!;
    public Sprite positiveSprite = null!;
    public Sprite negativeSprite = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (GetPhysicalEntity().dungeonTile?.GetSecondaryQuantity() is not { } eggs)
            return;
        secondaryText?.Text = $"{ConvertToFullNumber(eggs)}/{RoboChickenEntity.MaxEggs}";
        background.Sprite = eggs > 0 ? positiveSprite : negativeSprite;
    }

    public override void UpdateProgressBars() => ShowCountdown(((TimedSpawnerEntity)GetPhysicalEntity()).GetSpawnTime(), "Full");
}
