/*
 * Works out what a player can own by growing one set of identifiers until it stops growing. The
 * factories AtTier, AtLevel and InTheEnd choose the gifts to begin with, and the private
 * constructor then applies each way of Sources in rounds. Those ways read the same set through
 * Has, CanBuy and Entities, so whatever one round adds can open more in the next. After
 * construction the set stays as it is, and From follows drops and merges from a single station
 * against it without adding to it.
 */
namespace Ombrelix.Workbench.Checks;

/// <summary>
/// Everything that a player can get hold of in the Dungeon, given what they were handed: entities, currencies and bonuses
/// alike. It asks whether there is a way, not how long the way is.
/// </summary>
sealed class Reach
{
    static readonly EntityID[] AtTheStart =
        [EntityID.StationGrave1, EntityID.CharacterNecromancer, EntityID.CharacterDevourer, EntityID.CurrencyMana];

    readonly GameManager game;
    readonly HashSet<EntityID> owned;

    Reach(GameManager game, IEnumerable<EntityID> gifts)
    {
        this.game = game;
        owned = [.. AtTheStart, .. gifts];
        // Runs until a round adds nothing. The set only grows and there are finitely many
        // identifiers, so the loop ends, and the order of the ways in Sources does not change the
        // result.
        for (var count = 0; count < owned.Count;)
        {
            count = owned.Count;
            // The inner brackets gather the whole round in an array first. The ways read the owned
            // set lazily, and adding to it while they enumerate it would throw.
            owned.UnionWith([.. Sources().SelectMany(source => source)]);
        }
    }

    /// <summary>
    /// Looked up afresh from the set on each use, so it keeps pace with the rounds. Identifiers
    /// that lead to no physical entity, such as currencies, drop out in OfType.
    /// </summary>
    public IEnumerable<PhysicalEntity> Entities => owned.Select(game.dungeonManager.FindPhysicalEntity).OfType<PhysicalEntity>();

    /// <summary>
    /// Owning an entity once is taken as enough to merge it, since only the way matters here and
    /// not the number of copies.
    /// </summary>
    public IEnumerable<EntityID> Merged => Entities.Where(HasPartner).Select(entity => entity.mergeResult).Where(IsAllowed).IDs();

    public IEnumerable<EntityID> Built => game.stationManager.stationsToBuild.Where(CanBuy).IDs();

    public IEnumerable<EntityID> Dropped => Entities.SelectMany(TablesOf).Where(CanBuy).SelectMany(Outcomes);

    /// <summary>With the rewards of all earlier tiers, and of the Devourer's levels up to the highest asked for so far.</summary>
    public static Reach AtTier(GameManager game, int index)
    {
        var tiers = game.taskManager.taskHolders;
        // The tier at this index counts for its level but not for its rewards. For index 2, tiers
        // 0 to 2 set the level, while only tiers 0 and 1 give their gifts.
        var level = tiers.Take(index + 1).Max(LevelAskedBy);
        return new(game, [.. tiers.Take(index).SelectMany(Gifts), .. LevelGifts(game, level)]);
    }

    /// <summary>With the rewards of the Devourer's levels up to this one, and of the tiers that ask for no higher.</summary>
    public static Reach AtLevel(GameManager game, int level) => new(game,
    [
        .. game.taskManager.taskHolders.TakeWhile(tier => LevelAskedBy(tier) <= level).SelectMany(Gifts),
        .. LevelGifts(game, level),
    ]);

    public static Reach InTheEnd(GameManager game) => new(game, [
        .. game.taskManager.taskHolders.SelectMany(Gifts),
        .. LevelGifts(game, int.MaxValue),
        .. game.vaultManager.devourerLevelRelicPrize.rewards.IDs(),
        .. game.bonusManager.bonusHolders.Except(game.bonusManager.bonusHoldersToResetOnPrestge)
            .SelectMany(holder => holder.bonus).IDs(),
    ]);

    public bool Has(EntityID entityID) => owned.Contains(entityID);

    /// <summary>
    /// Amounts are ignored: a price is met once each of its currencies can be had at all. Without a
    /// price there are no segments, and All holds for an empty list.
    /// </summary>
    public bool CanBuy(GameEntity entity) =>
        IsAllowed(entity) && (entity.purchaseRequirement?.segments ?? []).All(cost => cost.currencyType.All(Has));

    /// <summary>The station, and all that comes of merging its drops and opening them.</summary>
    public HashSet<PhysicalEntity> From(PhysicalEntity station)
    {
        HashSet<PhysicalEntity> found = [];
        Follow(station);
        return found;

        void Follow(PhysicalEntity? entity)
        {
            // Add returns false for an entity already found, which ends the recursion when drops
            // or merges lead back in a circle.
            if (!IsAllowed(entity) || !found.Add(entity!))
                return;
            foreach (var drop in TablesOf(entity!).Where(CanBuy).SelectMany(Outcomes))
                Follow(game.dungeonManager.FindPhysicalEntity(drop));
            // The station's own merge is left out, because the question is what comes of this
            // station and not of the next one.
            if (entity != station)
                Follow(entity!.mergeResult);
        }
    }

    // A line for each way of getting something.
    IEnumerable<EntityID>[] Sources() =>
    [
        Merged,
        Built,
        Dropped,
        Entities.SelectMany(entity => Currencies(entity.GetAwardCurrencyBundle()).Concat(Currencies(entity.feedCurrencyBundle))),
        Entities.OfType<TelepadEntity>().SelectMany(telepad => telepad.cadets).IDs(),
        game.characterManager.champions.Concat(game.characterManager.miscCharacters).Where(Visits).IDs(),
        game.bonusManager.GetAllEntitiesForLoadData().OfType<BonusEntityContainer>().Select(bonus => bonus.containerEntity).IDs(),
        game.prestigeManager.alienShops.SelectMany(shop => shop.shopEntities).OfType<InventionEntity>().IDs(),
        game.seasonalManager.seasonalEntities.Select(season => season.seasonalVisitorEntity).Where(Visits).IDs(),
        [EntityID.ItemLobbyKeyPart1, EntityID.ItemLobbyKeyPart2],
        Has(EntityID.CharacterThief) ? [EntityID.ItemVaultKey] : [],
        game.tradeManager.GetAllTrades().Where(IsOpen).SelectMany(slot => slot.trades).Where(CanTrade).Select(row => row.reward),
        game.relicBoxManager.relicBoxEntities.Where(CanBuy).SelectMany(box => box.entityIDs),
    ];

    /// <summary>
    /// Tasks of other types count as level 1, and so does a tier without tasks. Tasks that ask for
    /// levels 4 and 7 make the tier ask for 7.
    /// </summary>
    static int LevelAskedBy(TaskHolder tier) =>
        tier.tasks.Select(task => task.taskType == TaskType.DevourerLevel ? task.taskGoal : 1).DefaultIfEmpty(1).Max();

    static IEnumerable<EntityID> Gifts(TaskHolder tier) =>
        [tier.reward.entityID, .. tier.tasks.Select(task => task.entityToGrant)];

    /// <summary>
    /// Level 1 is where the player starts and brings nothing, so level 3 takes the first two
    /// rewards. A grant stands for the item it hands over, any other reward for itself.
    /// </summary>
    static IEnumerable<EntityID> LevelGifts(GameManager game, int level) =>
        game.devourerManager.devourerLevel.rewards.Take(level - 1).OfType<GameEntity>()
            .Select(reward => reward is GrantInventoryItem grant ? grant.entityToGrant : reward.entityID);

    static IEnumerable<EntityID> Currencies(CurrencyBundle? bundle) =>
        bundle?.segments.SelectMany(part => part.currencyType) ?? [];

    public static IEnumerable<DropTable> TablesOf(PhysicalEntity entity) =>
        entity is CrashedSaucerEntity saucer ? saucer.dropTables : entity.dropTable is { } table ? [table] : [];

    /// <summary>
    /// Entities and chances are parallel lists, and an entry with a chance of 0 is listed but not
    /// counted as a drop.
    /// </summary>
    static IEnumerable<EntityID> Outcomes(DropTable table) => table.entityIDs.Where((_, index) => table.entityChances[index] > 0);

    /// <summary>
    /// Null is refused, so callers can pass a merge result or a lookup that came back empty. An
    /// entity that requires no other entity is allowed.
    /// </summary>
    bool IsAllowed(GameEntity? entity) =>
        entity is not null && (entity.entityRequirement?.GetRequirmentEntity() is not { } needed || Has(needed.entityID));

    bool IsOpen(TradeEntity slot) => slot is not TradeMerchantEntity || Has(EntityID.CharacterMerchant);

    // Rows that wait for a level or a prestige are not counted on.
    bool CanTrade(Trade row) =>
        row is { weighting: > 0, devourerLevelRequirement: 0, prestigeLevel: 0 }
        && new[] { row.purchaseType, row.unlockRequirement }.All(needed => needed == EntityID.None || Has(needed));

    bool HasPartner(PhysicalEntity entity) => entity is not CreatureLegendaryEntity legendary || Has(legendary.otherLegendary);

    /// <summary>
    /// A visitor needs at least one creature within reach that passes its family check, so new
    /// creatures can bring new visitors in a later round.
    /// </summary>
    bool Visits(CharacterEntity character) =>
        IsAllowed(character) && Entities.OfType<CreatureEntity>().Any(character.PassEntityFamilyCheck);
}
