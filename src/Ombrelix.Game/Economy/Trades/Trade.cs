/*
 * Holds one row of the trade table, read once at construction and fixed from then on. TradeEntity
 * asks the three Passed methods whether the row may be drawn, then uses the weighting to pick
 * among those that pass.
 */
namespace Ombrelix.Game.Economy.Trades;

/// <summary>One offer that a trade slot may draw, with its weight and the conditions for drawing it.</summary>
public sealed class Trade(int number, TableRow row)
{
    public readonly int number = number;
    public readonly EntityID reward = row.GetEntityID("reward");
    public readonly EntityID purchaseType = row.GetEntityID("purchaseType");
    public readonly int purchaseAmount = row.GetInt("purchaseAmount");
    public readonly int limit = row.GetInt("limit");
    /// <summary>
    /// A row without this column gets 0, which does not hold back a level of 0 or more.
    /// </summary>
    public readonly int devourerLevelRequirement = row.GetInt("devourerLevelRequirement", 0);

    /// <summary>A resource that must be discovered, or a station's unlock bonus.</summary>
    public readonly EntityID unlockRequirement = row.GetEntityID("unlockRequirement", EntityID.None);
    public readonly int weighting = row.GetInt("weighting");
    public readonly int prestigeLevel = row.GetInt("prestigeLevel", 0);

    public static bool IsUnlockRequirementACurrency(EntityID entityID) =>
        entityID is EntityID.CurrencyMana or EntityID.CurrencySlime or EntityID.CurrencyDarkEnergy;

    /// <summary>
    /// The two kinds treat a failed lookup differently: a currency that cannot be found fails the
    /// check, while a bonus that cannot be found passes it, because null differs from false. None
    /// passes too.
    /// </summary>
    public bool PassedUnlockRequirement(BonusHolder bonusHolder, CurrencyManager currencyManager) =>
        IsUnlockRequirementACurrency(unlockRequirement)
            ? currencyManager.FindCurrencyByID(unlockRequirement)?.IsDiscovered() == true
            : unlockRequirement == EntityID.None || bonusHolder.FindBonusByID(unlockRequirement)?.IsUnlocked() != false;

    public bool PassedDevourerLevelRequirement(int level) => level >= devourerLevelRequirement;

    public bool PassedPrestigeRequirement(PrestigeManager prestigeManager) => prestigeManager.GetPrestigeLevel() >= prestigeLevel;
}
