namespace Ombrelix.Workbench.Play;

// Getting about: all rooms open off the Lobby, where the aliens keep their shops.
public sealed partial class Player
{
    const int LongestJourney = 20;

    Room Here => Game.Manager.lairManager.GetCurrentRoom();
    bool IsCameraStill => Game.Manager.cameraManager is var camera && !camera.IsFar() && camera.IsCloseToOrthorgraphicSize();

    public bool IsAtRestIn(Room room) =>
        Here == room && Game.ActiveScreen == Game.UI.GetDefaultRoomUI() && Game.Dialogue == TutorialID.None && IsCameraStill;

    /// <summary>Leaves whatever is open and goes to the room's own screen.</summary>
    public bool GoTo(Room room)
    {
        for (var moves = 0; moves < LongestJourney && !IsAtRestIn(room); moves++)
        {
            if (Hands.ReadDialogue())
                continue;

            if (Game.ActiveScreen != Game.UI.GetDefaultRoomUI())
                Hands.Back();
            else if (!IsCameraStill)
                Hands.Wait(1);
            else
                Hands.Tap(WayTo(Here == Room.Lobby ? room : Room.Lobby));
        }

        return IsAtRestIn(room);
    }

    /// <summary>What the alien sells; nothing until it has come.</summary>
    public IReadOnlyList<GameEntity> WaresOf(AlienShop shop) => Game.Prestige.GetEntityListBySlotID((int)shop);

    /// <summary>Opens an alien's shop.</summary>
    public bool CallOn(AlienShop shop)
    {
        if (!IsIn(shop) && GoTo(Room.Lobby))
            Press(Game.Board.GetAllEntitiesOnGameBoard().OfType<AlienEntity>().First(alien => alien.linkedShop == shop));
        return IsIn(shop);
    }

    bool IsIn(AlienShop shop) => Game.ActiveScreen == UIID.AlienShop && Game.UI.activeUI!.GetMode() == (int)shop;

    Node? WayTo(Room room) => OnScreen<ChangeRoomButton>(button => button.roomToChange == room) as Node
        ?? Game.Board.activeRoomHolder!.changeRoomEntities.FirstOrDefault(door => door.roomToChange == room);
}
