/*
 * Runs one endless routine that makes a resource every ten seconds and takes a cycle off the
 * cool-down, while PressedEntity makes another for a tap unless the tutorial or exhaustion forbids
 * it. Both go through CreateNewEntity, which picks from the unlocked currencies below their caps.
 * Time away is not played out cycle by cycle: AdjustOfflineTime shares the cycles evenly between
 * those currencies, by the formula that also gives the hourly contribution.
 */
namespace Ombrelix.Game.Entities.Necromancers;

/// <summary>The player's own character. It makes Mana, Slime and Dark Energy by itself, and once more for every tap.</summary>
public sealed partial class Necromancer : CharacterEntity
{
    const float ProductionSeconds = 10;
    /// <summary>
    /// An hour of 3600 seconds divided by ProductionSeconds; the two must change together.
    /// </summary>
    const int CyclesPerHour = 360;

    static readonly EntityID[] Resources = [EntityID.CurrencyMana, EntityID.CurrencySlime, EntityID.CurrencyDarkEnergy];

    /// <summary>
    /// Each bundle is read at its first entry, so its own currency must stand there.
    /// </summary>
    public AwardCurrencyBundle manaBundle = null!;
    public AwardCurrencyBundle slimeBundle = null!;
    public AwardCurrencyBundle darkEnergyBundle = null!;
    public BonusEntityMultiple necromancerSlime = null!;
    public BonusEntityMultiple necromancerDarkEnergy = null!;

    Tween? spawnSequence;

    float ResourceBonus => GetBonusManager().GetBonusAmount(BonusID.NecromancerResource);

    public override void Initialize()
    {
        base.Initialize();
        SetNextProduction(reset: false);
        // The cool-down is saved but the animator flag is not, so the flag is set again from it
        // here.
        SetExhausted(IsExhausted());
    }

    public override bool IsSpawnableCharacter() => false;

    public override bool GeneratesResource() => true;

    public override AnimationSet? GetResourceAnimationElement() => GetLairManager().generateResourceAnimation;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        inventoryID == EntityID.InventoryCage ? "No Cage can contain the Ombrelix." : "The Ombrelix WON'T be put in storage.";

    public override bool Edible()
    {
        ShowMainMessage("The Devourer won't eat the Ombrelix. Loyalty or taste?", high: false);
        return false;
    }

    // Tapping him is what he is for, and a Feat counts the taps: the one that picks him out is no less a tap.
    public override bool IsPressedOnSelect() => true;

    public override void PressedEntity()
    {
        // Both refusals come before any counting, so a refused tap adds nothing to the task or to
        // the exhaustion.
        if (!PassedTutorialChecks())
        {
            ShowMainMessage("For now, let's leave Ombrelix alone.", high: false);
            return;
        }
        if (IsExhausted())
        {
            ShowMainMessage("The Ombrelix is exhausted and can't be tapped for a while.", high: false);
            return;
        }
        GetTaskManager().IncreaseTaskValue(1, TaskType.Tap);
        // CreateNewEntity does not look at exhaustion, so the tap that tires him out still yields
        // its resource.
        IncreaseTapTracking();
        PlayGenericLairSound(GenericLairSounds.Tap);
        CreateNewEntity();
        GetConversationManager().PlayConversation(ConversationContext.TapOmbrelix, null, frequenceCapCheck: true);
    }

    public bool PassedTutorialChecks() =>
        GetTutorialManager().CheckMasterTutorialProgress(TutorialSteps.SkeletonMade, greaterThan: true);

    public override void UpdateSkinVisuals()
    {
        base.UpdateSkinVisuals();
        UpdateOtherNecromancers();
    }

    /// <summary>
    /// Passes a change of skin on to his figures in the lobby and the vault; one that is not on its
    /// board is skipped.
    /// </summary>
    public void UpdateOtherNecromancers()
    {
        GetLobbyManager().FindEntityOnGameBoard(EntityID.CharacterNecromancerLobby, randomise: false)?.UpdateVisuals();
        GetVaultManager().FindEntityOnGameBoard(EntityID.CharacterNecromancerVault, randomise: false)?.UpdateVisuals();
    }

    /// <summary>
    /// Keeps the tween that comes back, for the next fade has to hand it to Restart.
    /// </summary>
    public void ShowNecromancer(bool state) => spawnSequence = NecromancerFade.Restart(spawnSequence, this, state);

    public void SetNextProduction(bool reset)
    {
        // Stops the old routine first, for a second loop would double both production and
        // recovery. A reset waits the full ten seconds, and otherwise the first wait is a random
        // one of 1 to 10.
        StopRoutines();
        StartRoutine(Produce(reset ? ProductionSeconds : Random.Range(1, ProductionSeconds)));
    }

    public bool CanProduceCurrency(EntityID newID, bool checkIfMaxQuantity)
    {
        var isUnlocked = newID switch
        {
            EntityID.CurrencyMana => true,
            EntityID.CurrencySlime => necromancerSlime.IsUnlocked(),
            EntityID.CurrencyDarkEnergy => necromancerDarkEnergy.IsUnlocked(),
            _ => false,
        };
        // The currency is looked up only once it is known to be unlocked, so an ID that he does
        // not make gives false without a search.
        return isUnlocked && !(checkIfMaxQuantity && FindCurrency(newID).IsQuantityMax());
    }

    public int GetNumberOfResourcesUnlocked(bool checkIfMaxedQuantity) => Producible(checkIfMaxedQuantity).Length;

    /// <summary>What a number of cycles yield in one currency, when they are shared evenly between several.</summary>
    public double GetResourceAmount(AwardCurrencyBundle newBundle, double numberOfResources, int resourcesUnlocked) =>
        numberOfResources / resourcesUnlocked * (ResourceBonus + newBundle.GetCurrencyAmount(0));

    /// <summary>
    /// Counts currencies at their cap as well, so the figure does not jump when one fills up. With
    /// three unlocked, the 360 cycles give 120 to each, times its amount with the bonus.
    /// </summary>
    public override float GetResourcePerHourContribution(EntityID currencyID) =>
        CanProduceCurrency(currencyID, checkIfMaxQuantity: false)
            ? (float)GetResourceAmount(BundleOf(currencyID), CyclesPerHour, GetNumberOfResourcesUnlocked(false))
            : 0;

    /// <summary>Makes one of the currencies that have room, chosen at random.</summary>
    public void CreateNewEntity()
    {
        // The pattern asks for at least one currency, since there must be something to pick from;
        // with all of them full, or while he is dragged, nothing is made.
        if (Producible(belowCap: true) is not [_, ..] producible || IsDragged())
            return;
        var currencyID = Random.Pick(producible);
        var (currency, bundle) = (FindCurrency(currencyID), BundleOf(currencyID));
        // Read before the award, so that the gain shown is the real change in quantity and not the
        // amount asked for.
        var before = currency.GetQuantity();
        bundle.SpendOrAwardSpecificCurrencyAmount(currencyID, bundle.GetCurrencyAmount(0) + (int)ResourceBonus, 1);
        resourceAnimationElement?.ShowResource(currencyID);
        var gain = "+" + ConvertToNiceNumber(currency.GetQuantity() - before);
        GetUIManager().mainUI.UpdateCurrency(currencyID, gain, positive: true);
        PulseEntity();
    }

    public override void AdjustOfflineTime(double offlineTime, bool timeWarp)
    {
        var cycles = offlineTime / ProductionSeconds;
        // Whole cycles count here and fractions below: 95 seconds are 9.5 cycles, which take 9 off
        // the cool-down, while the currencies share the full 9.5.
        if (cycles > 1)
            DecreaseExhaustedCooldown(int.CreateSaturating(cycles));
        if (cycles <= 0)
            return;
        // Chosen once, before any quantity changes, so that each share is reckoned with the same
        // number. A full currency is left out and its share goes to the others; if all are full
        // the loop does not run, and nothing is divided by zero.
        var producible = Producible(belowCap: true);
        foreach (var currencyID in producible)
            IncreaseOfflineCurrency(BundleOf(currencyID), cycles, producible.Length);
    }

    public void IncreaseOfflineCurrency(AwardCurrencyBundle bundle, double maxNumberOfResources, int resourcesUnlocked)
    {
        var currency = FindCurrency(bundle.GetCurrencyID(0));
        // Drops the fraction, so 3.9 gives 3, and stops at the largest int after a very long
        // absence.
        var amount = int.CreateSaturating(GetResourceAmount(bundle, maxNumberOfResources, resourcesUnlocked));
        currency.IncreaseOfflineAmount(amount);
        currency.IncreaseQuantity(amount);
    }

    IEnumerable<Wait> Produce(float timeUntilNextProduction)
    {
        yield return Wait.Seconds(timeUntilNextProduction);
        while (true)
        {
            CreateNewEntity();
            // Runs whether or not the line above made anything, so he recovers even with full
            // stores. Exhaustion stops only the taps, not this production.
            DecreaseExhaustedCooldown(1);
            yield return Wait.Seconds(ProductionSeconds);
        }
    }

    EntityID[] Producible(bool belowCap) => Array.FindAll(Resources, currencyID => CanProduceCurrency(currencyID, belowCap));

    /// <summary>
    /// Expects the manager to know the currency; one that is missing would fail at its first use.
    /// </summary>
    Currency FindCurrency(EntityID currencyID) => GetCurrencyManager().FindCurrencyByID(currencyID)!;

    /// <summary>
    /// Whatever is not Slime or Dark Energy falls to Mana, so callers must pass a currency that he
    /// makes: they take it from Producible or ask CanProduceCurrency first.
    /// </summary>
    AwardCurrencyBundle BundleOf(EntityID currencyID) => currencyID switch
    {
        EntityID.CurrencySlime => slimeBundle,
        EntityID.CurrencyDarkEnergy => darkEnergyBundle,
        _ => manaBundle,
    };
}
