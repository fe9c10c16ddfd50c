namespace Ombrelix.Game.Events.Seasons.Screens;

/// <summary>The season's shop. After the active days it shows only the rewards, and takes the place of the room.</summary>
public sealed class UISeasonalShop : UIClassDisplayObjects
{
    public SeasonalEventTimeRemainingDisplay seasonalEventTimeRemainingDisplay = null!;
    public Node bottomButtons = null!;
    public Node exitButton = null!;

    bool IsActive => GetSeasonalManager().IsInActiveSeasonalPeriod();

    public override int GetMode() => IsActive ? base.GetMode() : (int)SeasonalShopMode.Rewards;

    public override bool ShowBackButton() => IsActive;

    // Without its back button the bar would stand empty under the way out, so it goes as the event's does.
    public override bool ShowBottomBar() => IsActive;

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) =>
        base.BuildListOfEntities(GetSeasonalManager().GetEntityListBySlotID(GetMode()));

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetUIManager().lastUI = null;
        GetSeasonalManager().MoveCameraToRoom(buildMode: false);
    }

    public override void UpdatePanel(bool onOpen)
    {
        if (!onOpen)
            RebuildIfChanged();
        base.UpdatePanel(onOpen);
        seasonalEventTimeRemainingDisplay.UpdateTime();
        bottomButtons.Active = IsActive;
        exitButton.Active = !IsActive;
        if (GetMode() == (int)SeasonalShopMode.Rewards)
            GetSeasonalManager().PlayTutorialEntity(SeasonalTutorialType.RewardUI);
        else if (GetMode() == (int)SeasonalShopMode.Requests)
            GetSeasonalManager().PlayTutorialEntity(SeasonalTutorialType.IngredientsUI);
    }

    public override void UpdatePanelOnSecond() => seasonalEventTimeRemainingDisplay.UpdateTime();
}
