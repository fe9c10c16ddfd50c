/*
 * Creates the Devourer's manager, level, rewards, craving slots and blocks from the game's tables.
 * Build makes the manager first and passes it on to the steps for levels and cravings, which
 * register their entities under it and fill its lists; blocks get a manager of their own. Entities
 * that are built elsewhere are looked up inside main.Wire callbacks, so these steps do not need
 * them to be registered already.
 */
namespace Ombrelix.Scenes.Feeding;

/// <summary>The Devourer's levels and their rewards, its cravings and the blocks on them.</summary>
static class DevourerBuilder
{
    /// <summary>
    /// The position in this list becomes slotNumber, counted from 0: DevourerRequestSlot1 gets 0
    /// and DevourerRequestSlot3 gets 2. Reordering the lines renumbers the slots.
    /// </summary>
    static readonly (EntityID Slot, EntityID Bonus)[] Slots =
    [
        (EntityID.DevourerRequestSlot1, EntityID.BonusDevourerSlot1),
        (EntityID.DevourerRequestSlot2, EntityID.BonusDevourerSlot2),
        (EntityID.DevourerRequestSlot3, EntityID.BonusDevourerSlot3),
    ];

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.devourerManager = main.Add(new DevourerManager(), main.Table("cravings"));
        main.Wire(() =>
        {
            manager.devourer = main.Find<Devourer>(EntityID.CharacterDevourer);
            manager.devourerUnlocked = main.Find<BonusEntity>(EntityID.BonusDevourerUnlock);
        });
        BuildLevels(main, manager);
        BuildCravings(main, manager);
        BuildBlocks(main);
    }

    // Each line is a level: its number as the player reads it, its worth in Time Shards, the Food that leaves it, and
    // the reward for leaving it.
    static void BuildLevels(MainBuilder main, DevourerManager manager)
    {
        var row = main.Table("devourer-levels")[EntityID.BonusDevourerLevel];
        foreach (var (index, number) in row.GetIntArray("level").Index().Where(line => line.Item != line.Index + 1))
            row.Report("level", $"line {index + 1} of the row is numbered {number}");
        var level = manager.devourerLevel = main.Register(manager, row, new DevourerLevel().WithCost());
        level.LoadData(row);
        // ToDictionary runs at once, so the gifts are added to the level here, even those no
        // reward names. Two gift rows with the same ID would throw.
        var gifts = main.Table("devourer-gifts").Rows.ToDictionary(gift => gift.ID, gift => level.Add(Gift(gift)));
        main.Wire(() =>
        {
            // There is one place per entry of bonusAmount. Rewards beyond that are cut off by
            // Take, and a shorter list leaves nulls at the end without a report: with 3 amounts
            // and 2 rewards, rewards[2] stays null.
            level.rewards = new GameEntity?[level.bonusAmount.Length];
            foreach (var (index, rewardID) in row.GetEntityIDArray("reward").Take(level.rewards.Length).Index())
            {
                // Gifts are tried first, so an ID that is both a gift and a bonus gives the gift.
                level.rewards[index] =
                    gifts.GetValueOrDefault(rewardID) ?? (GameEntity?)main.Game.bonusManager.FindBonusEntityByID(rewardID);
                if (level.rewards[index] is null)
                    row.Report("reward", $"{rewardID} is neither a bonus nor in devourer-gifts.csv");
            }
        });
    }

    static GrantInventoryItem Gift(TableRow row) => new()
    {
        entityToGrant = row.ID,
        entityTypeOverride = EntityType.Item,
        entityDesc = row.GetString("entityDesc"),
    };

    static void BuildCravings(MainBuilder main, DevourerManager manager)
    {
        foreach (var row in main.Table("craving-holders").Rows)
        {
            var holder = new DevourerRequestHolder { number = row.GetInt("number") };
            manager.devourerRequestHolders.Add(main.Register(manager, row.ID, holder));
        }

        foreach (var (number, (slotID, bonusID)) in Slots.Index())
        {
            var slot = new DevourerRequestSlot { slotNumber = number }.WithRequirement(new());
            // Fills in the empty requirement that WithRequirement attached above, which is why
            // entityRequirement can be taken as not null.
            main.Wire(() => slot.entityRequirement!.requirementEntity = main.Find<BonusDevourerRequestSlots>(bonusID));
            manager.devourerRequestSlots.Add(main.Register(manager, slotID, slot));
            // One null per slot keeps this list as long as devourerRequestSlots, so that one index
            // fits both.
            manager.activeDevourerRequestSlots.Add(null);
        }
    }

    static void BuildBlocks(MainBuilder main)
    {
        var table = main.Table("craving-blocks");
        var manager = main.Game.blockDevourerRequestManager = main.Add(new BlockDevourerRequestManager(), table);
        main.Wire(() => manager.blockDevourerCounter = main.Find<BonusEntityMultiple>(EntityID.BonusBlockDevourerRequestNumber));
        foreach (var row in table.Rows)
        {
            var block = new BlockDevourerRequestEntity { uiPanelOverride = CravingLayouts.Block };
            // Until Link hands over the creature named in the row, discoverCreatureID keeps its
            // default value.
            main.Link<CreatureEntity>(row, "discoverCreature", creature => block.discoverCreatureID = creature.entityID);
            manager.blockDevourerRequestEntities.Add(main.Register(manager, row.ID, block));
        }
    }
}
