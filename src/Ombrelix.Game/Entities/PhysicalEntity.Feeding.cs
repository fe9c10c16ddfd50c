namespace Ombrelix.Game.Entities;

// The ways of leaving the board for good or for a while: being eaten, sold or stored.
public partial class PhysicalEntity
{
    public FeedCurrencyBundle? feedCurrencyBundle;

    /// <summary>A kind that refuses says why before it answers.</summary>
    public virtual bool Edible() => true;

    /// <summary>Set while the card asks whether a meal would be taken, so that a refusal does nothing but answer.</summary>
    protected bool askingOnly;

    /// <summary>Whether the Devourer would take this if it were dropped on it now, asked without a toast or a move.</summary>
    public bool WouldBeEaten() => WouldBeEaten(out _);

    /// <param name="refusal">What the drop would say, when it would be refused with a word.</param>
    public bool WouldBeEaten(out string? refusal)
    {
        askingOnly = true;
        try
        {
            return GetUIManager().Hushed(CanEntityBeEaten, out refusal);
        }
        finally
        {
            askingOnly = false;
        }
    }

    public bool CanEntityBeEaten()
    {
        if (GetTutorialManager().CanDevourerEatChecks(entityID))
            return linkedRoom == Room.Dungeon && Edible();
        ShowMainMessage("You can't feed the Devourer that at the moment.", high: false);
        return false;
    }

    public bool CanItemBePlacedInSeasonalDevourer() => linkedRoom == Room.Seasonal && Edible();

    public virtual EatWarning GetEatWarning() => EatWarning.None;

    public virtual string GetEatWarningText() => "";

    public virtual void OnEaten() { }

    // The word of the button that gets rid of the entity in its room, so that its info and the button agree.
    public virtual string GetFeedTextHeader() => linkedRoom switch
    {
        Room.Dungeon => "Feed",
        Room.Seasonal => "Bag",
        Room.Event => "Claim",
        _ => "Sell",
    };

    /// <summary>What the entity's rewards in this currency are multiplied by.</summary>
    public virtual float GetCurrencyModifier(EntityID currencyID) => currencyID switch
    {
        EntityID.CurrencyFood => 1 + GetBonusManager().GetBonusAmount(BonusID.FoodFeed),
        EntityID.CurrencyDarkEnergy => 1 + GetBonusManager().GetBonusAmount(BonusID.DarkEnergyFeed),
        _ => 1,
    };

    public virtual void SellEntity()
    {
        if (feedCurrencyBundle is { } reward)
        {
            reward.SpendOrAwardCurrencyAmount(GetCurrencyModifier(reward.GetCurrencyID(0)));
            PlayGenericUISound(GenericUISounds.Reward_Normal);
        }
        dungeonTile.RemoveEntityFromTile(doChecks: true);
        GetRoomManager().SetActiveTile(dungeonTile, showSelector: true);
    }

    public virtual bool IsContainer() => false;

    public bool CanBeStoredInInventory(EntityID inventoryID) => inventoryID switch
    {
        EntityID.InventoryMain => CanBeStoredInMainInventory(),
        EntityID.InventoryCrate => CanBeStoredInCrateInventory(),
        EntityID.InventoryCage => CanBeStoredInCageInventory(),
        _ => false,
    };

    public virtual bool CanBeStoredInMainInventory() => true;

    public virtual bool CanBeStoredInCrateInventory() => false;

    public virtual bool CanBeStoredInCageInventory() => false;

    public virtual string CannotBeStoredText(EntityID inventoryID) => "This cannot be stored here.";
}
