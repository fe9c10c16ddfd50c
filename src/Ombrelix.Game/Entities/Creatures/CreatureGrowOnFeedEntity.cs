namespace Ombrelix.Game.Entities.Creatures;

/// <summary>The Guzzler, which swells with a share of every meal and is worth all of it when its own turn comes.</summary>
public sealed class CreatureGrowOnFeedEntity : CreatureEntity
{
    public int maxStore;
    public AnimationSet[] guzzlerAnimators = [];
    public float[] bubbleOffsets = [];
    public float[] dragOffsets = [];

    // Whole numbers, since a float cannot tell a large store that is nearly full from one that is.
    int SizeIndex => (Stored: (long)GetQuantity(), Max: (long)GetMaxQuantity()) switch
    {
        var food when food.Stored * 10 < food.Max => 0,
        var food when food.Stored * 10 < food.Max * 4 => 1,
        var food when food.Stored == food.Max => 3,
        _ => 2,
    };

    public override int GetMaxQuantity() => (int)(maxStore * (1 + GetBonusManager().GetBonusAmount(BonusID.GuzzlerMaxCap)));

    public override AnimationSet GetPhysicalAnimation() => guzzlerAnimators[SizeIndex];

    public override Vector2 GetBubbleOffset() => new(0, (IsDragged() ? dragOffsets : bubbleOffsets)[SizeIndex]);

    public override void Initialize()
    {
        base.Initialize();
        UpdateVisuals();
    }

    // The tile is only cleared of its last occupant's numbers after Initialize.
    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        UpdateVisuals();
    }

    public override void GrowCreature(int amount)
    {
        IncreaseQuantity(amount);
        UpdateVisuals();
    }

    public override void OnEaten()
    {
        if (IsQuantityMax())
            GetTaskManager().IncreaseTaskValue(1, TaskType.DevourerFeedFull);
    }

    public override float GetCurrencyModifier(EntityID currencyID) => 1;

    public override bool AlwaysHighFeedPanel() => true;

    public override bool CanBeStoredInCageInventory() => false;

    public override string CannotBeStoredText(EntityID inventoryID) =>
        inventoryID == EntityID.InventoryCage ? "The Guzzler would just eat the Cage." : base.CannotBeStoredText(inventoryID);
}
