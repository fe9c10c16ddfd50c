/*
 * Puts a sink in the room when it is initialized, and passes request rewards on to that sink to be
 * shown.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>The room of either season, with its sink.</summary>
public sealed class SeasonalHalloweenHolder : RoomHolder
{
    public HalloweenCauldron halloweenCauldron = null!;
    public Node cauldronHolder = null!;
    public HalloweenCauldron activeHalloweenCauldron = null!;

    public override void Initialize()
    {
        base.Initialize();
        // The copy is the sink in play, and ShowSeasonalRequestReward relies on it, so Initialize
        // has to run first.
        activeHalloweenCauldron = cauldronHolder.Add((HalloweenCauldron)halloweenCauldron.CreateCopy());
        activeHalloweenCauldron.Initialize();
    }

    public override void ShowSeasonalRequestReward(EntityID currencyID, int amount) =>
        activeHalloweenCauldron.ShowSeasonalRequestReward(currencyID, amount);
}
