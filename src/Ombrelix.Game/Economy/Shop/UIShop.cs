namespace Ombrelix.Game.Economy.Shop;

/// <summary>The shop: deals, boosts and skins. A purchase keeps the player's place in the list.</summary>
public sealed class UIShop : UIClassDisplayObjects
{
    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetShopManager().GetEntityListBySlotID(GetMode()));

    public override void UpdatePanel(bool onOpen)
    {
        var shown = entitiesToBuild;
        BuildListOfEntities(shown);
        if (!onOpen && !entitiesToBuild.SequenceEqual(shown))
            RebuildInPlace();
        base.UpdatePanel(onOpen);
    }

    void RebuildInPlace()
    {
        var scroll = listObjectsBuilder.listObjects.scrollRect!;
        var place = scroll.Offset;
        listObjectsBuilder.BuildListObjects(entitiesToBuild, animate: false);
        scroll.Offset = place;
    }
}
