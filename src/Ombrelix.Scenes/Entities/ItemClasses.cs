namespace Ombrelix.Scenes.Entities;

/// <summary>Every class that an item's row can name, and the columns that only that class reads.</summary>
static class ItemClasses
{
    public static readonly ClassMap<ItemEntity> All = new()
    {
        [nameof(CauldronChestEntity)] = (_, row) => Chest(new CauldronChestEntity { physicalAnimation = Brews(row) }, row),
        [nameof(ChestEntity)] = (_, row) => Chest(new ChestEntity(), row),
        [nameof(ItemEntity)] = (_, _) => new ItemEntity(),
        [nameof(KeyEntity)] = (_, row) => new KeyEntity { roomToUnlock = row.GetEnum<Room>("unlocks") },
        [nameof(KeyPartEntity)] = (_, row) => new KeyPartEntity { otherKeyPart = row.GetEntityID("partner") },
        [nameof(PotionEntity)] = (_, row) => Potion(row),
        [nameof(ResourcePileEntity)] = (_, _) => new ResourcePileEntity(),
        [nameof(TheEggEntity)] = (_, _) => new TheEggEntity(),
    };

    static ChestEntity Chest(ChestEntity chest, TableRow row)
    {
        chest.numberOfUses = row.GetInt("uses");
        chest.chestSprites = [row.GetPicture("icon", row.Key), row.GetVariant("Open")];
        chest.tapSounds = row.GetSounds("tapSound");
        return chest;
    }

    // The lid stays on until the first potion is drawn, and the brew changes colour with each one.
    static AnimationSet Brews(TableRow row)
    {
        return new(
            Drawn(0, row.GetPicture("icon", row.Key)),
            Drawn(1, row.GetVariant("Mana")),
            Drawn(2, row.GetVariant("Slime")),
            Drawn(3, row.GetVariant("DarkEnergy")),
            new(row.GetVariant("Open")));

        static AnimationState Drawn(int potions, Sprite? picture) =>
            new(picture) { When = animator => animator.GetInteger("State") == potions };
    }

    // Its row has a line for each currency that it refills.
    static PotionEntity Potion(TableRow row)
    {
        var potion = new PotionEntity();
        potion.feedCurrencyBundle = potion.AddBundle(new FeedCurrencyBundlePercentage
        {
            percentage = row.GetFloat("feedShare"),
            segments = [.. row.GetEntityIDArray("feedType1").Select(id => new CurrencyBundleSegment(id, 0))],
        });
        return potion;
    }
}
