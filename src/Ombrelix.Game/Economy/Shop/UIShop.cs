namespace Ombrelix.Game.Economy.Shop;

/// <summary>The shop: deals, boosts and skins. A purchase keeps the player's place in the list.</summary>
public sealed class UIShop : UIClassDisplayObjects
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetShopManager().GetEntityListBySlotID(GetMode()));

    public override void UpdatePanel(bool onOpen)
    {
        if (!onOpen)
            RebuildIfChanged();
        base.UpdatePanel(onOpen);
    }
}
