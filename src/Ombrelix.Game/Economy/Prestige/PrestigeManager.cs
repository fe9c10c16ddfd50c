namespace Ombrelix.Game.Economy.Prestige;

/// <summary>Counts the trips through the Time Machine, works out what the next one pays, and holds the aliens' shops.</summary>
public sealed class PrestigeManager : Manager
{
    /// <summary>The least quantity of the Devourer's level at which the Time Machine works.</summary>
    public const int LowestLevelQuantity = 34;

    const string LevelKey = "PrestigeLevel";
    const float BoostPerTier = .1f;

    public readonly List<AlienShopEntity> alienShops = [];
    public readonly List<InventionEntity> inventions = [];
    public readonly List<LegendaryCounterEntity> legendaryCounterEntitiesSingle = [];
    public readonly List<LegendaryCounterEntity> legendaryCounterEntitiesMultiple = [];
    public readonly List<LegendaryCounterEntity> legendaryCounterEntitiesAll = [];

    /// <summary>The Devourer's highest level, step by step. Its cost is never paid: one trip must earn that much.</summary>
    public BonusEntityMultiple devourerMaxLevel = null!;

    /// <summary>The experiment that raised the highest level in older saves.</summary>
    public BonusEntityMultiple depreceatedDevourerLevelExperiment = null!;
    public BonusHolder experimentHolder = null!;

    Currency Shards => GetCurrencyManager().FindCurrencyByID(EntityID.CurrencyShard)!;

    DevourerLevel Level => GetDevourerManager().devourerLevel;

    public override IEnumerable<LegendaryCounterEntity> GetAllEntitiesForLoadData() =>
        [.. legendaryCounterEntitiesSingle, .. legendaryCounterEntitiesMultiple, .. legendaryCounterEntitiesAll];

    public int GetPrestigeLevel() => GetSaveManager().GetSaveInt(LevelKey);

    /// <summary>The prestige level of another copy of the game, such as the one in the cloud.</summary>
    public static int GetPrestigeLevelIn(PlayerData data) => data.GetInt(LevelKey);

    public void SetPrestigeLevel(int level) => GetSaveManager().SetSaveInt(LevelKey, level);

    public void IncreasePrestigeLevel(int amount) => SetPrestigeLevel(GetPrestigeLevel() + amount);

    public bool CanPrestige() => Level.GetQuantity() >= LowestLevelQuantity;

    public bool AttempToPrestige() => IsVuriziEmpty() && CanPrestige();

    /// <summary>How many things Vurizi holds, each of which keeps the Time Machine from going.</summary>
    public int GetNumberHeldInVurizi() => GetInventoryManager().FindInventoryEntity(EntityID.InventoryMain)!.GetCurrentSize();

    /// <summary>Whether Vurizi holds nothing, as a trip needs; if it holds something, says so.</summary>
    public bool IsVuriziEmpty()
    {
        if (GetNumberHeldInVurizi() == 0)
            return true;
        ShowMainMessage("Remove everything from Vurizi before using the Time Machine.", high: false);
        return false;
    }

    public float GetBasePrestigeBonus() => Level.GetBonusAmountByIndexNoChecks(Level.GetQuantity());

    public float GetFeatsPrestigeBonus() => 1 + BoostPerTier * GetTaskManager().GetNumberOfTasksComplete();

    public float GetLegendaryPrestigeBonus() => 1 + GetAllEntitiesForLoadData().Sum(counter => counter.GetPrestigeBoostAmount());

    public float GetOtherPrestigeBonus() => 1 + GetBonusManager().GetBonusAmount(BonusID.TimeShardsPercent);

    public int GetTotalPrestigeAmount() =>
        (int)(GetBasePrestigeBonus() * GetFeatsPrestigeBonus() * GetLegendaryPrestigeBonus() * GetOtherPrestigeBonus());

    /// <summary>The Time Shards that one trip must earn to raise the Devourer's highest level.</summary>
    public int GetShardGoal() => devourerMaxLevel.purchaseRequirement!.GetCurrencyAmount(0);

    /// <summary>What reaching the goal brings, as the end of a sentence.</summary>
    public string GetShardGoalPrize()
    {
        var step = devourerMaxLevel.GetQuantity();
        var (now, next) = (devourerMaxLevel.GetBonusAmountByIndex(step), devourerMaxLevel.GetBonusAmountByIndex(step + 1));
        return FormattableString.Invariant($"permanently increase the Devourer's Max Lvl from {now} to {next}.");
    }

    public void Prestige()
    {
        if (CanPrestige())
            GetGameManager().ResetManager();
    }

    /// <summary>Pays for the run that has just been reset.</summary>
    public void PrestigeActions(int totalShards)
    {
        IncreasePrestigeLevel(1);
        if (!devourerMaxLevel.IsQuantityMax() && totalShards >= GetShardGoal())
            devourerMaxLevel.PurchaseOrUnlockSuccessful(null, fromInventory: false);
        Shards.IncreaseQuantity(totalShards);
    }

    public override void ResetManager() => inventions.ForEach(invention => invention.Reset());

    public AlienShopEntity? FindAlienShopEntity(AlienShop shopID) => alienShops.Find(shop => shop.alienShopID == shopID);

    public void OpenAlienShop(AlienShop shopID)
    {
        if (FindOpenShop(shopID) is null)
            return;
        GetUIManager().FindUI(UIID.AlienShop)!.SetMode((int)shopID);
        GetUIManager().OpenUIByID(UIID.AlienShop, animate: true);
    }

    public override IReadOnlyList<GameEntity> GetEntityListBySlotID(int slotNumber) =>
        FindOpenShop((AlienShop)slotNumber)?.GetGameEntities() ?? [];

    /// <summary>Gives a save from the days of the retired experiment the steps that its Time Shards would have earned.</summary>
    public void SixthTimeInitialize()
    {
        if (GetPrestigeLevel() <= 0)
            return;
        RefundDepcreatedDevourerLevelExperiment();
        var earned = Shards.GetQuantity() + (long)experimentHolder.CalculateAmountSpentOnResource(EntityID.CurrencyShard);
        var goals = devourerMaxLevel.purchaseRequirement!;
        var reached = Enumerable.Range(1, goals.GetMaxQuantity())
            .LastOrDefault(step => earned >= goals.GetCurrencyAmount(0, step - 1));
        int[] claims = [1, devourerMaxLevel.GetQuantity(), depreceatedDevourerLevelExperiment.GetQuantity(), reached];
        devourerMaxLevel.Unlock();
        devourerMaxLevel.SetQuantity(claims.Max());
        GetGameManager().UpdateBonusValues();
        GetUIManager().UpdatePanels();
    }

    void RefundDepcreatedDevourerLevelExperiment() => Shards.IncreaseQuantity(
        depreceatedDevourerLevelExperiment.purchaseRequirement!.CalculateAmountSpentOnSpecificCurrency(EntityID.CurrencyShard));

    AlienShopEntity? FindOpenShop(AlienShop shopID) =>
        FindAlienShopEntity(shopID) is { } shop && shop.PassedEntityRequirement() ? shop : null;
}
