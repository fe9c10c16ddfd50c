/*
 * One routine, Produce, counts down in steps of a fifth of a second and calls CreateNewEntity when
 * the time is up. Initialize starts it, but only for creatures with a currency bundle, and
 * SetNextProduction restarts it. Time away is paid in one sum by AdjustOfflineTime, which leaves
 * the countdown alone. The speed, merge and combat bonuses count only in the Dungeon, and
 * legendary creatures are kept out of merge luck, splitting, feeding and the Cage.
 */
namespace Ombrelix.Game.Entities.Creatures;

/// <summary>A link of a merge chain that is alive, after a fashion: it produces on a short cycle, and fights.</summary>
public class CreatureEntity : PhysicalEntity
{
    const float CycleSeconds = 10, QuickCycleSeconds = 8;
    const double StepSeconds = .2;

    // Fifty steps of a fifth do not come to exactly ten, and the remainder must not cost a whole step.
    const float Tolerance = .001f;

    public int mergeValue;
    public bool legendary;

    float timeUntilNextProduction;

    bool InDungeon => linkedRoom == Room.Dungeon;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        awardCurrencyBundle?.LoadData(row);
        // The column is optional, and a table without it gives 0.
        row.Table.MayLack("mergeValue");
        mergeValue = row.GetInt("mergeValue", 0);
    }

    public override void MergeSpecific()
    {
        if (entityID == EntityID.CreatureZombie1)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialZombie);
    }

    public override EntityType GetEntityMainType() => EntityType.Creature;

    public override bool IsDiscoverable() => true;

    public override int GetMergeValue() => mergeValue;

    public override string GetPlayerFacingLevel() => legendary ? "Legendary" : base.GetPlayerFacingLevel();

    public override string GetSecondaryText() => GetMergeResult(false) is { } result
        ? $"Merge to summon a higher lvl {result.GetEntityName()}."
        : $"This {GetEntityName()} is Max lvl.";

    public override void Initialize()
    {
        base.Initialize();
        RefreshBonuses();
        if (GeneratesResource())
            SetNextProduction(reset: false);
    }

    public override bool GeneratesResource() => GetAwardCurrencyBundle() is not null;

    public override AnimationSet? GetResourceAnimationElement() =>
        GeneratesResource() ? GetLairManager().generateResourceAnimation : null;

    /// <summary>
    /// Any positive bonus switches to the quick cycle; its size makes no difference.
    /// </summary>
    public float GetSpawnTime() => InDungeon && Bonus(BonusID.CreatureResourceSpeed) > 0 ? QuickCycleSeconds : CycleSeconds;

    public float GetTimeUntilNextProduction() => timeUntilNextProduction;

    public EntityID GetCurrencyID() => GetAwardCurrencyBundle()?.GetCurrencyID(0) ?? EntityID.None;

    public virtual int GetCurrencyAmount() => GetAwardCurrencyBundle()?.GetCurrencyAmount(0) ?? 0;

    /// <summary>
    /// An amount of 5 comes to 3600 / 10 * 5 = 1800 an hour, or 2250 on the quick cycle. Other
    /// currencies get 0.
    /// </summary>
    public override float GetResourcePerHourContribution(EntityID currencyID) =>
        currencyID == GetCurrencyID() ? 3600 / GetSpawnTime() * GetCurrencyAmount() : 0;

    /// <summary>Starts a full cycle, or else one of a random length so that creatures do not produce in step.</summary>
    public virtual void SetNextProduction(bool reset)
    {
        // A second countdown beside the old one would take time off the same field and make the
        // creature produce too fast.
        StopRoutines();
        timeUntilNextProduction = reset ? GetSpawnTime() : Random.Range(1f, GetSpawnTime());
        StartRoutine(Produce());
    }

    /// <summary>Pays for one cycle, and answers whether the next may begin. A cycle that cannot be paid is lost.</summary>
    public virtual bool CreateNewEntity()
    {
        // An unknown or full currency, or a creature in the player's hand, still answers true, so
        // the countdown starts over without pay. An override that answers false is asked again at
        // each step until it agrees.
        if (FindProducedCurrency() is not { } currency || currency.IsQuantityMax() || IsDragged())
            return true;
        // The figure shown is the real change in the balance, which may differ from the amount in
        // the bundle.
        var before = currency.GetQuantity();
        GetAwardCurrencyBundle()!.AwardCurrencies();
        resourceAnimationElement?.ShowResource(currency.entityID);
        PulseEntity();
        GetUIManager().mainUI.UpdateCurrency(
            currency.entityID, "+" + ConvertToNiceNumber(currency.GetQuantity() - before), positive: true);
        return true;
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp)
    {
        // Only whole cycles pay: 95 seconds at 10 a cycle and 5 apiece gives 9 * 5 = 45. A very
        // long absence stops at the largest int instead of overflowing.
        var amount = int.CreateSaturating(Math.Truncate(offlineTime / GetSpawnTime()) * GetCurrencyAmount());
        if (amount <= 0 || FindProducedCurrency() is not { } currency)
            return;
        currency.IncreaseOfflineAmount(amount);
        currency.IncreaseQuantity(amount);
    }

    public override bool CanSkipLevel() => IsLuckyInMerge(BonusID.CreatureSkipLevel);

    public override bool ProduceSecondaryCreature() => IsLuckyInMerge(BonusID.CreatureDoubleMerge);

    public override bool CanBeSplit() => !legendary && mergedFrom is not null;

    public override bool CanSurviveCombat() => InDungeon && Random.Roll(Bonus(BonusID.CreatureCombatProtection));

    public override void GrantFoodOnCombatDeath()
    {
        // With no active Devourer the food is simply not granted.
        if (InDungeon && Bonus(BonusID.FoodOnCombatDeath) > 0)
            GetDevourerManager().activeDevourer?.FoodOnCombatDeath(this);
    }

    public override bool Edible() => !legendary || Refuse("The Devourer won't eat Legendary Creatures.");

    public override bool CanBeStoredInCageInventory() => !legendary;

    public override string CannotBeStoredText(EntityID inventoryID) => legendary && inventoryID == EntityID.InventoryCage
        ? "Legendary Creatures cannot be contained in the Cage."
        : "Creatures cannot be put in the Crate.";

    protected Currency? FindProducedCurrency() => GetCurrencyManager().FindCurrencyByID(GetCurrencyID());

    float Bonus(BonusID bonusID) => GetBonusManager().GetBonusAmount(bonusID);

    /// <summary>
    /// The roll comes last, so a creature that does not qualify never draws a random number.
    /// </summary>
    bool IsLuckyInMerge(BonusID chance) =>
        !legendary && GetEntityType() == EntityType.Creature && InDungeon && Random.Roll(Bonus(chance));

    IEnumerable<Wait> Produce()
    {
        while (true)
        {
            if (timeUntilNextProduction <= Tolerance && CreateNewEntity())
                timeUntilNextProduction = GetSpawnTime();
            // The cap lets a speed bonus help at once: with 9.6 seconds left, a switch to the
            // quick cycle gives 8 - .2 = 7.8. The step is taken off before the wait, so a full
            // cycle of 10 is fifty waits, and the payment comes on the pass after the last.
            timeUntilNextProduction = Math.Min(timeUntilNextProduction, GetSpawnTime()) - (float)StepSeconds;
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
