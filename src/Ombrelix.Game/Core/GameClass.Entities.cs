namespace Ombrelix.Game.Core;

// The ways from any game class to the templates of board entities.
public abstract partial class GameClass
{
    public CreatureManager GetCreatureManager() => GetGameManager().creatureManager;

    public ItemManager GetItemManager() => GetGameManager().itemManager;

    public StationManager GetStationManager() => GetGameManager().stationManager;
}
