/*
 * Decides what each page of the season's shop lists and puts the limited rewards back to unbought.
 * GetEntityListBySlotID turns a slot number into a list, and an unknown slot gives an empty one.
 * The rewards page is rebuilt on each call from what is still to be had and from whether the
 * active days are running.
 */
namespace Ombrelix.Game.Events.Seasons;

// What the season builds and sells.
public sealed partial class SeasonalEntity
{
    /// <summary>
    /// Order matters: GetBuildableEntities stops at the first station whose requirement is not
    /// passed and shows that one last, so a passed station further on stays hidden behind it.
    /// </summary>
    public readonly List<PhysicalEntity> buildableEntities = [];
    public readonly List<CharacterSkinEntity> rewardSkins = [];
    public readonly List<GrantRelicEntity> rewardRelics = [];
    public readonly List<GrantInventoryItem> rewardTrades = [];

    /// <summary>Each can be used once a day while the season is active.</summary>
    public readonly List<GrantCurrencyBundle> currencyConverters = [];
    public GrantCurrencyBundle? postEventCurrencyConverter;

    /// <summary>Over the skins, the relics, the items, the converters and the converter of the closing days.</summary>
    public GameEntity[] rewardHeaders = [];
    public SeasonalOverviewEntity seasonalOverviewEntity = null!;
    public GameEntity noRequestsLeft = null!;
    public GameEntity eventOverEntity = null!;
    public IAPItem? seasonalIAPItem;

    /// <summary>
    /// True for an empty list as well, so a season without skins shows no skin header.
    /// </summary>
    public bool AreAllSkinsOwned() => rewardSkins.TrueForAll(skin => skin.IsUnlocked());

    public bool AreAllRelicsOwned() => rewardRelics.TrueForAll(relic => relic.IsQuantityMax());

    public IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => (SeasonalShopMode)slotNumber switch
    {
        SeasonalShopMode.Overview => [seasonalOverviewEntity],
        SeasonalShopMode.Build => GetBuildableEntities(),
        SeasonalShopMode.Rewards => [.. Rewards().OfType<GameEntity>()],
        SeasonalShopMode.Requests => [seasonalRequestEntity.IsQuantityMax() ? noRequestsLeft : seasonalRequestEntity],
        _ => [],
    };

    /// <summary>The stations that are unlocked, and the next one to come.</summary>
    public List<PhysicalEntity> GetBuildableEntities() =>
        [.. buildableEntities.Take(buildableEntities.TakeWhile(station => station.PassedEntityRequirement()).Count() + 1)];

    public void ResetRewards()
    {
        // Skins are left out, so those already owned stay owned when a season is reset.
        foreach (var reward in rewardRelics.Concat<GameEntity>(rewardTrades))
        {
            reward.Lock();
            reward.SetQuantity(0);
        }
        currencyConverters.ForEach(converter => converter.Lock());
    }

    List<GameEntity?> Rewards()
    {
        var (spacer, isActive) = (GetColorManager().spacer, GetSeasonalManager().IsInActiveSeasonalPeriod());
        // The list may hold nulls, for the event-over card during the active days and for an
        // absent purchase or closing converter. GetEntityListBySlotID drops them with OfType, so
        // another caller would have to do the same.
        List<GameEntity?> list = [spacer, isActive ? null : eventOverEntity, seasonalIAPItem];
        if (!AreAllSkinsOwned())
            list.AddRange([rewardHeaders[0], .. rewardSkins.Where(skin => !skin.IsUnlocked())]);
        if (!AreAllRelicsOwned())
            list.AddRange([rewardHeaders[1], .. rewardRelics.Where(relic => !relic.IsQuantityMax())]);
        list.AddRange([rewardHeaders[2], .. rewardTrades.Where(trade => !trade.IsQuantityMax())]);
        // Headers are picked by position, 3 for the active days and 4 for the closing days, so
        // rewardHeaders needs all five in its documented order.
        list.AddRange(isActive ? [rewardHeaders[3], .. currencyConverters] : [rewardHeaders[4], postEventCurrencyConverter]);
        return [.. list, spacer];
    }
}
