namespace Ombrelix.Game.Feeding;

// What happens to an entity that is dropped on the Devourer.
public sealed partial class Devourer
{
    public void FeedingTime(PhysicalEntity entityToFeed)
    {
        if (!entityToFeed.CanEntityBeEaten())
        {
            FeedFailed(entityToFeed);
            return;
        }
        var warning = GetFinalEatWarning(entityToFeed.GetEatWarning(), entityToFeed);
        if (warning == EatWarning.None)
        {
            FeedSucceeded(entityToFeed);
            return;
        }
        // The meal goes back to its tile while the warning asks, and the warning says what it would count for: the words
        // over the mouth would otherwise stay over the dimmed room, about a meal no longer held there.
        OpenMouth(false);
        ShowConfirmPanel(warning == EatWarning.FoodWaste ? ConfirmID.OverfeedWarning : ConfirmID.EatWarning, entityToFeed);
    }

    public EatWarning GetFinalEatWarning(EatWarning eatWarning, PhysicalEntity entityToFeed) =>
        eatWarning == EatWarning.None && GetWastedFood(entityToFeed) > GetOverFeedingTolerance()
            ? EatWarning.FoodWaste
            : eatWarning;

    /// <summary>
    /// By how much the Food of the entity, and of a craving that it completes, would overshoot the next level; none when it
    /// is not worth Food.
    /// </summary>
    public float? GetWastedFood(PhysicalEntity entity) =>
        Meal.Of(entity) is { IsFood: true } meal ? Food.GetQuantity() + meal.Amount + CravingFood(entity) - Food.GetCurrencyCap() : null;

    /// <summary>
    /// What a meal would do if it were eaten now; none while the Devourer is away, for what it would refuse and for what
    /// is worth nothing to it. Food counts towards the next level; anything else, runes or a potion, into its store,
    /// whose cap refuses the rest. For a meal of several stores, this is the first; <see cref="ForetellStores"/> has all.
    /// </summary>
    public Foretaste? Foretell(PhysicalEntity entity) => ForetellStores(entity) is [var first, ..] ? first : null;

    /// <summary>What a meal would do if it were eaten now, one for each currency that it pays; empty as for <see cref="Foretell"/>.</summary>
    public Foretaste[] ForetellStores(PhysicalEntity entity)
    {
        if (!IsActiveInScene || Meal.Of(entity) is not { } meal || !entity.WouldBeEaten()
            || GetCurrencyManager().FindCurrencyByID(meal.CurrencyID) is not { } currency)
            return [];
        if (!meal.IsFood)
            return [.. SharesOf(meal).Select(share => IntoStore(share.Currency, share.Amount))];
        var name = currency.GetEntityName();
        // At the last level the Devourer still eats, but nothing it eats counts any more.
        if (GetDevourerManager().IsDevourerMaxed())
            return [new(name, 0, 0, meal.Amount)];
        var craving = CravingFood(entity);
        var lost = Math.Max(0, Food.GetQuantity() + meal.Amount + craving - Food.GetCurrencyCap());
        return [new(name, meal.Amount + craving - lost, craving, lost)];
    }

    // Each currency that the meal pays, with its amount; the bonus of the first pays every share.
    IEnumerable<(Currency Currency, float Amount)> SharesOf(Meal meal)
    {
        for (var number = 0; number < meal.Bundle.segments.Length; number++)
        {
            if (GetCurrencyManager().FindCurrencyByID(meal.Bundle.GetCurrencyID(number)) is { } currency)
                yield return (currency, meal.Bundle.GetCurrencyAmount(number) * meal.Modifier);
        }
    }

    static Foretaste IntoStore(Currency currency, float amount)
    {
        var room = Math.Max(0, (long)currency.GetMaxQuantity() - currency.GetQuantity());
        var stored = Math.Min((int)amount, room);
        return new(currency.GetEntityName(), stored, 0, (int)amount - stored) { Icon = currency.GetEntityIcon(), Cap = currency.GetMaxQuantity() };
    }

    // The Food of the cravings that this meal would fill, as their completion pays it.
    float CravingFood(PhysicalEntity entity) => GetDevourerManager().LiveSlots
        .Where(slot => slot.devourerRequest is { rewardEntity: EntityID.CurrencyFood } request
            && request.requiredEntityID == entity.entityID && slot.GetQuantity() + 1 >= slot.GetMaxQuantity())
        .Sum(slot => (int)(slot.devourerRequest!.rewardAmount * slot.GetCravingBonusModifier()));

    public float GetOverFeedingTolerance() => GetDevourerManager().devourerLevel.GetQuantity() switch
    {
        < 5 => 100,
        < 10 => 250,
        < 15 => 1000,
        < 25 => 2500,
        _ => 5000,
    };

    public bool ShowIfFoodMaxed(EntityID currencyID) =>
        currencyID != EntityID.CurrencyFood || !GetDevourerManager().IsDevourerMaxed();

    /// <summary>A level gained here may rebuild the Dungeon, and this very Devourer with it.</summary>
    public void FeedSucceeded(PhysicalEntity entityToFeed)
    {
        var manager = GetDevourerManager();
        var foodEaten = Meal.Of(entityToFeed) is { } meal ? Digest(entityToFeed, meal) : 0;
        if (swallowSound.Count > 0)
            PlayLairSound(Random.Pick(swallowSound));
        manager.CheckFedEntity(entityToFeed.entityID);
        GetTaskManager().IncreaseTaskValue(1, TaskType.DevourerFeed, entityToFeed.entityID, entityToFeed.GetEntityFamily());
        entityToFeed.OnEaten();
        GetDungeonManager().CaptureSouls(entityToFeed.GetDeathValue());
        entityToFeed.dungeonTile.RemoveEntityFromTile(doChecks: true);
        SetHappy();
        manager.CheckDevourerRequests();
        // A remark on the meal comes first, so that the dialogue of a level it brings, which moves the tutorial on,
        // takes its place rather than being pushed aside by it.
        OfferTutorials(entityToFeed);
        manager.AttemptLevelUp();
        GetDungeonManager().SetActiveTile(null, showSelector: true);
        if (foodEaten > 0)
            GetStatManager().IncreaseStat(foodEaten, EntityID.StatFood);
    }

    public void FeedFailed(PhysicalEntity entityToFeed)
    {
        SetAngry();
        GetConversationManager().PlayConversation(ConversationContext.FedFailure, entityToFeed, frequenceCapCheck: true);
    }

    public void FoodOnCombatDeath(PhysicalEntity entityToFeed)
    {
        if (Meal.Of(entityToFeed) is { IsFood: true } meal)
            Award(meal);
    }

    // Answers the Food that the meal counts for in the statistics.
    float Digest(PhysicalEntity entity, Meal meal)
    {
        GetConversationManager().PlayConversation(ConversationContext.FedSuccess, entity, frequenceCapCheck: true);
        var isPaid = ShowIfFoodMaxed(meal.CurrencyID);
        if (isPaid)
            Award(meal);
        if (meal.IsFood && entity.GetEntityFamily() != EntityFamily.Guzzler)
            GetDungeonManager().FeedTheGuzzlers((int)meal.Amount);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
        return isPaid && meal.IsFood ? meal.Amount : 0;
    }

    // Over the mouth stands what the meal brought: for a store that its cap stopped short, what it took and not the
    // meal's worth.
    void Award(Meal meal)
    {
        var currency = GetCurrencyManager().FindCurrencyByID(meal.CurrencyID);
        var before = currency?.GetQuantity() ?? 0;
        meal.Bundle.SpendOrAwardCurrencyAmount(meal.Modifier);
        if (currency is not null)
            resourceDisplayElement.ShowText(
                "+" + ConvertToNiceNumber(meal.IsFood ? meal.Amount : Math.Max(0, currency.GetQuantity() - before)), currency.GetEntityIcon());
    }

    void OfferTutorials(PhysicalEntity eaten)
    {
        var tutorial = GetTutorialManager();
        tutorial.ReachStep(TutorialSteps.BoneFed, TutorialID.TutorialDevourerFed);
        var shouldKnowBetter = GetDevourerManager().devourerLevel.GetQuantity() <= 1
            && tutorial.GetMasterTutorialProgress() > (int)TutorialSteps.BoneFed;
        tutorial.PlayTutorial(eaten.entityID switch
        {
            _ when eaten.GetEntityFamily() == EntityFamily.RunePile => TutorialID.TutorialFedRunePile,
            >= EntityID.ItemPotionMana1 and <= EntityID.ItemPotionMana3 => TutorialID.TutorialManaPotion,
            EntityID.ItemBones or EntityID.ItemRibcage when shouldKnowBetter => TutorialID.TutorialFedBonesOrRibCage,
            _ => TutorialID.None,
        });
    }

    /// <summary>What an entity is worth in the first currency of its feed reward, read before any of it is paid.</summary>
    readonly record struct Meal(FeedCurrencyBundle Bundle, EntityID CurrencyID, float Modifier, float Amount)
    {
        public bool IsFood => CurrencyID == EntityID.CurrencyFood;

        public static Meal? Of(PhysicalEntity entity)
        {
            if (entity.feedCurrencyBundle is not { } bundle)
                return null;
            var currencyID = bundle.GetCurrencyID(0);
            var modifier = entity.GetCurrencyModifier(currencyID);
            return new(bundle, currencyID, modifier, bundle.GetCurrencyAmount(0) * modifier);
        }
    }
}
