/*
 * Builds the rows of the shop's tabs from configured lists, asking for the current unlock state on
 * each call so that owned skins and used-up deals drop out. GetEntityListBySlotID picks the tab
 * and hands over to GetTrades, GetBoosts or GetSkins, which mix headers with entries in display
 * order. Separately, NewWeek and NewMonth set two trackers back to 0, which makes room again for
 * offers that count in them.
 */
namespace Ombrelix.Game.Economy.Shop;

/// <summary>Decides what the shop's three tabs list, and opens the weekly and monthly offers again.</summary>
public sealed class ShopManager : Manager
{
    public const int DealsTab = 0, BoostsTab = 1, SkinsTab = 2;

    public readonly List<GameEntity> gemBundles = [];
    public readonly List<GameEntity> boosts = [];
    public readonly List<GameEntity> necromancerSkins = [];
    public readonly List<GameEntity> tipStoneSkins = [];
    public readonly List<GameEntity> devourerSkins = [];

    public MultipleIAPHolder progressHolder = null!;
    public MultipleIAPHolder dateHolder = null!;
    public OfferwallEntity offerwallEntity = null!;
    public GameEntity removeAds = null!;
    public GameEntity boostAll = null!;
    public GameEntity cage = null!;
    public GameEntity storageBox = null!;

    /// <summary>
    /// Headers are picked by position: four are needed here and three in each of the next two
    /// arrays. Reordering them puts titles over the wrong rows.
    /// </summary>
    public GameEntity[] tradeHeaders = [];
    public GameEntity[] bonusHeaders = [];
    public GameEntity[] skinsHeaders = [];

    /// <summary>The closing row of the skins: one while some remain, and one for when all are owned.</summary>
    public GameEntity[] skinsInfo = [];

    public TrackerEntity weeklyTrackerEntity = null!;
    public TrackerEntity monthlyTrackerEntity = null!;
    public Requirement shopRequirement = null!;
    public Requirement devourerSkinRequirement = null!;

    /// <summary>
    /// Notifies for as long as the daily trade has uses left.
    /// </summary>
    public override bool ShowNotification() => !GetTradeManager().dailyTrade.IsQuantityMax();

    public override void NewWeek() => weeklyTrackerEntity.SetQuantity(0);

    public override void NewMonth() => monthlyTrackerEntity.SetQuantity(0);

    /// <summary>
    /// An unknown slot number falls through to the deals, the same as DealsTab.
    /// </summary>
    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) => slotNumber switch
    {
        SkinsTab => GetSkins(),
        BoostsTab => GetBoosts(),
        _ => GetTrades(),
    };

    public bool AreAnyDealsAvailable() => !progressHolder.IsUnlocked() || !dateHolder.IsUnlocked();

    public bool AreAnyBoostsUnlocked() => boosts.Exists(boost => boost.IsUnlocked());

    /// <summary>
    /// An empty list counts as fully unlocked here, and likewise in the two checks below.
    /// </summary>
    public bool AreAllOmbrelixSkinsUnlocked() => !Remaining(necromancerSkins).Any();

    public bool AreAllTipStoneSkinsUnlocked() => !Remaining(tipStoneSkins).Any();

    public bool AreAllDevourerSkinsUnlocked() => !Remaining(devourerSkins).Any();

    public bool AreAllSkinsUnlocked() =>
        AreAllOmbrelixSkinsUnlocked() && AreAllTipStoneSkinsUnlocked() && AreAllDevourerSkinsUnlocked();

    public List<GameEntity> GetTrades()
    {
        // The first header appears only with a deal beneath it. If just dateHolder is left, the
        // list opens with that header and dateHolder, then goes on to the daily trade's header.
        List<GameEntity> rows = AreAnyDealsAvailable() ? [tradeHeaders[0], .. Remaining([progressHolder, dateHolder])] : [];
        rows.AddRange([tradeHeaders[1], GetTradeManager().dailyTrade, tradeHeaders[2], .. GetTradeManager().shopTrades]);
        return [.. rows, tradeHeaders[3], .. gemBundles, offerwallEntity];
    }

    public List<GameEntity> GetBoosts()
    {
        // Once adverts are removed, both the offer to remove them and its header go.
        List<GameEntity> rows = GetAdvertManager().AdsRemoved() ? [] : [bonusHeaders[0], removeAds];
        rows.AddRange([bonusHeaders[1], .. boosts]);
        // Owning a single boost is enough to hide boostAll.
        if (!AreAnyBoostsUnlocked())
            rows.Add(boostAll);
        return [.. rows, bonusHeaders[2], cage, storageBox];
    }

    public List<GameEntity> GetSkins()
    {
        var spacer = GetColorManager().spacer;
        // Judged over all three groups, including those still gated below. If the devourer skins
        // are the last ones left and their requirement isn't met, the tab shows just skinsInfo[0]
        // and the spacer.
        if (AreAllSkinsUnlocked())
            return [skinsInfo[1], spacer];
        List<GameEntity> rows = [];
        if (!AreAllOmbrelixSkinsUnlocked())
            rows.AddRange([skinsHeaders[0], .. Remaining(necromancerSkins)]);
        // Tip stone skins stay hidden until the Lobby is unlocked, even though they already count
        // as remaining.
        if (!AreAllTipStoneSkinsUnlocked() && GetLobbyManager().IsRoomUnlocked())
            rows.AddRange([skinsHeaders[1], .. Remaining(tipStoneSkins)]);
        if (!AreAllDevourerSkinsUnlocked() && devourerSkinRequirement.CheckRequirements())
            rows.AddRange([skinsHeaders[2], .. Remaining(devourerSkins)]);
        return [.. rows, skinsInfo[0], spacer];
    }

    /// <summary>
    /// Filters lazily, so unlock states are read when the rows are built or counted, not when this
    /// is called.
    /// </summary>
    static IEnumerable<GameEntity> Remaining(IEnumerable<GameEntity> entities) => entities.Where(entity => !entity.IsUnlocked());
}
