/*
 * Runs a round of errands in the Lobby, at most one round in a visit. NextErrand looks at the
 * board afresh before each step and hands back the most pressing errand as a delegate, or null
 * when there is none. Act goes to the room and runs it.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Hears the Lobby's stone out when it panics, and makes rifts until every alien has come.</summary>
public sealed class OpenRifts : IHabit
{
    const int MostErrands = 20;

    public bool IsTaught => false;

    public bool Act(Player player)
    {
        var lobby = player.Game.Manager.lobbyManager;
        if (!lobby.IsRoomUnlocked() || !player.IsFirstTimeThisVisit(this) || NextErrand(player) is null)
            return false;

        // What an errand answers is ignored, so one that fails can come up again; the cap ends the
        // round after 20.
        for (var errands = 0; errands < MostErrands && NextErrand(player) is { } errand && player.GoTo(Room.Lobby); errands++)
            errand();
        return true;
    }

    static Func<bool>? NextErrand(Player player)
    {
        var lobby = player.Game.Manager.lobbyManager;
        var entities = lobby.GetAllEntitiesOnGameBoard();
        if (entities.Find(entity => entity is RiftEntity || (entity is TipStone && lobby.IsRoomInPanicState())) is { } urgent)
            return () => player.Press(urgent) && player.Hands.ReadDialogue();
        if (Merge.FindPair(entities) is var (one, other))
            return () => player.Drop(one, other);

        return player.WaresOf(AlienShop.RiftStone) is [var stone, ..] && !stone.IsQuantityMax() && stone.CanAfford()
            ? () => player.CallOn(AlienShop.RiftStone) && player.Buy(stone)
            : null;
    }
}
