namespace Ombrelix.Game.UI.Info;

/// <summary>The panel of a station or a creature that gives a bonus.</summary>
public sealed class UIBonusInfoPanel : UIStandardInfoPanel
{
    public Label titleText = null!;
    public Label bonusAmount = null!;

    // The bonus takes two figures' room, and the words would have none left; "Counts" and the meal held over the
    // Devourer still say that some of it would be lost.
    protected override bool HasRoomForLoss => false;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is BoosterEntity station)
            ShowBonus(station.bonusEntity, station.GetCapBoost(), 4);
        else if (activeGameEntity is CreatureBoosterEntity creature)
            ShowBonus(creature.bonusEntity, creature.GetCapBoost(), 5);
    }

    void ShowBonus(BonusEntity bonus, string amount, int figures)
    {
        titleText.Text = bonus.GetEntityName();
        bonusAmount.Text = amount;
        PositionPanels(figures);
    }
}
