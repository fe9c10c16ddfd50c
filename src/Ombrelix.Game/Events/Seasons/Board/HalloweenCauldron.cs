/*
 * Takes items that are dropped on it and pays the currency each one carries. The drag receiver
 * opens the mouth and passes the dropped item to FeedingTime, which refuses it, accepts it or
 * reacts angrily. Accepting pays first, then checks the season's request and clears the tile.
 * Request rewards have a pop-up of their own, apart from the one for ordinary payments.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>The sink of either season, which takes its items and pays for them. It stands by the wall, on no tile.</summary>
public sealed class HalloweenCauldron : PhysicalEntity
{
    const float MakeRoomSeconds = 1;

    public Animator cauldronAnimator = null!;
    public ResourceDisplayElement resourceDisplayElement = null!;
    public ResourceDisplayElement resourceDisplayElementRequest = null!;

    /// <summary>Carries the request's pop-up clear of the other one.</summary>
    public Node holder = null!;
    public Collider boxCollider = null!;
    public string cravingText = "";

    public override void Initialize()
    {
        resourceDisplayElement.Initialize(null, hideIcon: true);
        resourceDisplayElementRequest.Initialize(IconOf(EntityID.CurrencyFood), hideIcon: true);
    }

    public void OpenMouth(bool open) => cauldronAnimator.SetBool("MouthOpen", open);

    public void SetHappy() => React("Happy");

    public void SetAngry() => React("Angry");

    /// <summary>
    /// The season is checked first, so once it is over even a suitable item is refused and this
    /// code leaves it on its tile.
    /// </summary>
    public void FeedingTime(PhysicalEntity entityToFeed)
    {
        if (!GetSeasonalManager().IsInActiveSeasonalPeriod())
            Refuse("The event is over. You can no longer do this.");
        else if (entityToFeed.CanItemBePlacedInSeasonalDevourer())
            FeedSucceeded(entityToFeed);
        else
            FeedFailed(entityToFeed);
    }

    public void FeedSucceeded(PhysicalEntity entityToFeed)
    {
        // An item without a bundle is still eaten and still counts for the request; it just pays
        // nothing.
        if (entityToFeed.feedCurrencyBundle is { } reward)
            Pay(entityToFeed, reward);
        SetHappy();
        GetSeasonalManager().CheckSeasonalRequestEntity(entityToFeed.entityID);
        entityToFeed.OnEaten();
        // Comes after the request check and OnEaten, so both run while the item is still on its
        // tile.
        entityToFeed.dungeonTile.RemoveEntityFromTile(doChecks: true);
        GetSeasonalManager().SetActiveTile(null, showSelector: true);
    }

    public void FeedFailed(PhysicalEntity entityToFeed)
    {
        SetAngry();
        GetConversationManager().PlayConversation(ConversationContext.FedFailure, entityToFeed, frequenceCapCheck: true);
    }

    public void ShowSeasonalRequestReward(EntityID currencyID, int amount)
    {
        resourceDisplayElementRequest.ShowTextWithExtra("+" + ConvertToNiceNumber(amount), cravingText, IconOf(currencyID));
        // Stops an earlier MakeRoom, which would otherwise move the holder back in the middle of
        // the new pop-up's second.
        StopRoutines();
        StartRoutine(MakeRoom());
    }

    void Pay(PhysicalEntity entity, FeedCurrencyBundle reward)
    {
        GetConversationManager().PlayConversation(ConversationContext.FedSuccess, entity, frequenceCapCheck: true);
        var currencyID = reward.GetCurrencyID(0);
        var modifier = entity.GetCurrencyModifier(currencyID);
        // The modifier scales the award and the text alike: an amount of 10 with a modifier of 2
        // shows +20. The modifier and the text go by the bundle's first currency, index 0.
        reward.SpendOrAwardCurrencyAmount(modifier);
        if (IconOf(currencyID) is { } icon)
            resourceDisplayElement.ShowText("+" + ConvertToNiceNumber(modifier * reward.GetCurrencyAmount(0)), icon);
        PlayGenericUISound(GenericUISounds.Reward_Normal);
    }

    void React(string trigger)
    {
        // Closes the mouth that the drag opened before the reaction is triggered.
        OpenMouth(false);
        cauldronAnimator.SetTrigger(trigger);
    }

    Sprite? IconOf(EntityID currencyID) => GetCurrencyManager().FindCurrencyByID(currencyID)?.GetEntityIcon();

    IEnumerable<Wait> MakeRoom()
    {
        holder.At(-.5f, 0);
        yield return Wait.Seconds(MakeRoomSeconds);
        holder.At(0, 0);
    }
}
