namespace Ombrelix.Harness;

// The aliens, and the way through the Time Machine.
public sealed partial class TestGame
{
    public PrestigeManager Prestige => Manager.prestigeManager;

    public UIPrestigeSequence Sequence => (UIPrestigeSequence)UI.FindUI(UIID.PrestigeSequence)!;

    /// <summary>Puts the first so many aliens in the Lobby, as if each had come through a rift of its own.</summary>
    public TestGame WithAliens(int count = 7)
    {
        var stone = (TipStoneLobby)Manager.characterManager.FindCharacterByID(EntityID.CharacterTipStoneLobby)!;
        stone.grantRiftStone.SetQuantity(2);
        var rift = (RiftEntity)Template(EntityID.StationRift);
        foreach (var (index, arrival) in rift.riftEntitiesToUnlock.Cast<BonusEntityUnlockRiftEntity>().Take(count).Index())
        {
            arrival.Unlock();
            var tile = Manager.lobbyManager.activeDungeonTiles[2 * index + 1];
            arrival.entityToSpawn.AddNewEntityToBoard(tile, spawnAdjacent: false);
        }
        return this;
    }

    /// <summary>Selects the entity on the board of the room, and taps it.</summary>
    public void PressEntity(EntityID entityID) => PressTile(TileOf(entityID));

    public void VisitAlien(EntityID alienID)
    {
        InRoom(Room.Lobby).PressEntity(alienID);
        Settle();
    }

    /// <summary>Taps the price of an entry in the open list, and confirms.</summary>
    public void Buy(EntityID entityID)
    {
        var price = PanelOf(entityID).mainButton!;
        ScrollTo(price);
        Tap(price);
        Settle();
        Confirm();
        Settle();
    }

    /// <summary>From the Time Machine's shop through both dialogs.</summary>
    public void ActivateTimeMachine()
    {
        Tap("Activate");
        Settle();
        Confirm();
        Settle();
        Confirm();
    }

    /// <summary>From the first dialogue of the sequence to its end panel.</summary>
    public void WatchSequence()
    {
        ReadDialogue();
        Run(14, 1 / 10f);
        ReadDialogue();
        Settle();
    }

    public void BeginAgain()
    {
        Tap("Begin again");
        Settle();
    }
}
