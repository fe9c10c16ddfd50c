/*
 * Puts each event of a new game through three sets of rules, for its board, its prize track and
 * its trades, and prefixes every fault with the event's ID. All three rely on RoomOf to tell where
 * an entity belongs, since that decides whether it can be placed.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>A prize that cannot be granted blocks the track for good, and a ware of another room jams the inventory.</summary>
public sealed class EventCheck : GameCheck
{
    public override string Name => "Events start on their own board, and pay and sell only what can be placed";

    protected override IEnumerable<string> FindFaults(GameManager game) =>
        from held in game.eventManager.events
        from fault in BoardFaults(game, held).Concat(PrizeFaults(game, held.eventPrizeClaimer)).Concat(TradeFaults(game, held))
        select $"{held.entityID}: {fault}";

    static IEnumerable<string> BoardFaults(GameManager game, EventEntity held)
    {
        var layout = held.premiumStartingEntityLayout;
        var tiles = Enumerable.Range(0, game.eventManager.GetActiveRoomLayout().GetRoomSize());
        // Intersect keeps each tile once and only if it is on the board. Three entities on tiles
        // 4, 4 and 7 leave two tiles, so a shared tile and one off the board are both caught by
        // the count.
        if (layout.startingEntitiesTiles.Intersect(tiles).Count() != layout.startingEntities.Length)
            yield return "every starting entity needs a tile of its own on the board";
        foreach (var entityID in layout.startingEntities.Where(entityID => RoomOf(game, entityID) != Room.Event))
            yield return $"starts with {entityID}, which is no entity of the Event room";
        foreach (var entity in held.buildableEntities.Where(entity => !IsRelocked(entity)))
            yield return $"{entity.entityID} is not unlocked by one of the event's own bonuses";
        foreach (var golden in game.Subtree().OfType<GoldenFlowerEntity>().Where(flower => flower.flowerBoost != 0))
            yield return $"{golden.entityID} must have no boost of its own, or it would outdo itself";

        // The requirement must be one of the bonuses in this event's own holder. One from
        // elsewhere does not count, even if it unlocks the entity.
        bool IsRelocked(PhysicalEntity entity) => held.bonusHolder.bonus.Contains(entity.entityRequirement?.requirementEntity);
    }

    static IEnumerable<string> PrizeFaults(GameManager game, EventPrizeClaimer track)
    {
        // The two skins are taken out of the prizes and their substitutes put in, because a skin
        // has no room to be tested by.
        EntityID[] skins = [track.ombrelixSkinID, track.tipStoneSkinID];
        EntityID[] prizes =
            [.. track.rewards.Except([EntityID.None, .. skins]), track.substituteOmbrelixReward, track.substituteTipStoneReward];
        foreach (var prize in prizes.Where(prize => RoomOf(game, prize) is not (Room.Dungeon or Room.Vault)))
            yield return $"the prize {prize} is no Dungeon entity, no relic and no skin with a substitute";
        foreach (var skin in skins.Except(track.rewards))
            yield return $"{skin} is shown as a prize, but is not on the track";
        // Each score is paired with the next, and equal ones are a fault too: 10, 20, 20 fails at
        // its second pair.
        if (track.score.Zip(track.score.Skip(1)).Any(pair => pair.First >= pair.Second))
            yield return "the scores of the prizes must rise";
    }

    static IEnumerable<string> TradeFaults(GameManager game, EventEntity held)
    {
        foreach (var trade in held.eventTrades)
        {
            // Wares of other rooms are not counted here, so a trade may offer them besides its
            // Event entities.
            if (trade.rewards.Count(ware => RoomOf(game, ware) == Room.Event) != EventManager.Stages)
                yield return $"{trade.entityID} needs an entity of the Event room for each stage";
            // Trades with an advert are passed over before their price is read; all others must
            // have one.
            if (!trade.advert && trade.purchaseRequirement!.GetMaxQuantity() != EventManager.Stages)
                yield return $"{trade.entityID} needs a price for each stage";
        }
    }

    /// <summary>
    /// Null for an ID that is no physical entity. Null equals no room, so an unknown ID fails every
    /// rule that asks for a room.
    /// </summary>
    static Room? RoomOf(GameManager game, EntityID entityID) => game.dungeonManager.FindPhysicalEntity(entityID)?.linkedRoom;
}
