namespace Ombrelix.Game.Economy.AlienShops;

/// <summary>Lists the wares of whichever alien its mode names.</summary>
public sealed class UIAlienShop : UIClassDisplayObjects
{
    /// <summary>The Time Shards, of which there are none before the first prestige.</summary>
    public Node currencyHolder = null!;
    public UIPanel keeperPanel = null!;
    public UIBlockDevourerOverviewPanel blockOverview = null!;

    IReadOnlyList<GameEntity> Wares => GetPrestigeManager().GetEntityListBySlotID(GetMode());

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) => entitiesToBuild = [.. Wares];

    public override void UpdatePanel(bool onOpen)
    {
        // While the wares are the same, the player keeps their place among them.
        refreshEachTimeOnUpdate = !Wares.SequenceEqual(entitiesToBuild);
        base.UpdatePanel(onOpen);
        var shopID = (AlienShop)GetMode();
        keeperPanel.BuildPanel(GetPrestigeManager().FindAlienShopEntity(shopID));
        blockOverview.Active = shopID == AlienShop.AlienDietician;
        blockOverview.UpdatePanel();
        currencyHolder.Active = GetPrestigeManager().GetPrestigeLevel() > 0;
        GetTutorialManager().PlayTutorial(shopID switch
        {
            AlienShop.RiftStone => TutorialID.TutorialRiftStoneShopUI,
            AlienShop.TimeMachine => TutorialID.TutorialTimeMachineUI,
            _ => TutorialID.None,
        });
    }
}
