/*
 * Maps the class named in a character's row to a function that builds it and reads its special
 * columns. EntityLoader calls that function for the template and again for each copy, then fills
 * in the columns that all entities share. Whatever depends on other entities or on the skins is
 * handed to main.Wire instead of being read on the spot.
 */
namespace Ombrelix.Scenes.Entities;

/// <summary>Every class that a character's row can name, and the columns that only that class reads.</summary>
static class CharacterClasses
{
    /// <summary>
    /// Each function must return a new object, or copies would share state with their template. The
    /// keys are the C# class names, so renaming a class means changing the "class" column of its
    /// rows too.
    /// </summary>
    public static readonly ClassMap<CharacterEntity> All = new()
    {
        [nameof(AlienEntity)] = (_, row) => VisitorClasses.Alien(new AlienEntity(), row),
        [nameof(BodySnatcherEntity)] = (_, _) =>
            new BodySnatcherEntity { cloneAnimation = EntityColumns.TileEffect("CharacterBodySnatcher_Full", "Split") },
        [nameof(CarollerEntity)] = (main, row) => SeasonClasses.Visitor(main, row, new CarollerEntity()),
        [nameof(CharacterEntity)] = (_, _) => new CharacterEntity(),
        [nameof(CultistEntity)] = (_, _) => new CultistEntity(),
        [nameof(Devourer)] = (main, row) => DevourerLooks.Body().WithSkins(main, row),
        [nameof(FrozenCreatureEntity)] = AdvertBuilder.FrozenCreature,
        [nameof(GroundsKeeperEntity)] = (_, row) => new GroundsKeeperEntity { notEdibleText = row.GetString("note") },
        [nameof(LockedChestEntity)] = AdvertBuilder.LockedChest,
        [nameof(MerchantEntity)] = (_, _) => new MerchantEntity(),
        [nameof(Necromancer)] = (main, row) => Necromancer(main, row).WithSkins(main, row),
        [nameof(NecromancerEvent)] = (_, _) => new NecromancerEvent(),
        [nameof(NecromancerLobby)] = (_, _) => new NecromancerLobby(),
        [nameof(NecromancerSeasonal)] = (_, row) => new NecromancerSeasonal { notEdibleText = row.GetString("note") },
        [nameof(NecromancerVault)] = (_, _) => new NecromancerVault(),
        [nameof(TimeMachineEntity)] = (_, row) => VisitorClasses.TimeMachine(row),
        [nameof(TipStoneEvent)] = (_, _) => new TipStoneEvent(),
        [nameof(TipStoneLobby)] = (main, row) => VisitorClasses.LobbyStone(main, row).WithSkins(main, row),
        [nameof(TrickOrTreaterEntity)] = (main, row) => SeasonClasses.Visitor(main, row, new TrickOrTreaterEntity()),
    };

    static T WithSkins<T>(this T character, MainBuilder main, TableRow row) where T : CharacterEntity
    {
        // The skin manager is read when the wiring runs, not when the character is made, so a
        // caller must not count on the character being dressed on return.
        main.Wire(() => SkinBuilder.Dress(main.Game.skinManager, character, row.ID));
        return character;
    }

    // Its row has a line of "produce" for Mana, for Slime and for Dark Energy.
    static Necromancer Necromancer(MainBuilder main, TableRow row)
    {
        var necromancer = new Necromancer();
        var amounts = row.GetIntArray("produce");
        necromancer.manaBundle = Produce(EntityID.CurrencyMana, 0);
        necromancer.slimeBundle = Produce(EntityID.CurrencySlime, 1);
        necromancer.darkEnergyBundle = Produce(EntityID.CurrencyDarkEnergy, 2);
        // Both bonuses are found by identifier and may not be registered yet while the characters
        // load.
        main.Wire(() =>
        {
            necromancer.necromancerSlime = main.Find<BonusEntityMultiple>(EntityID.BonusNecromancerSlime);
            necromancer.necromancerDarkEnergy = main.Find<BonusEntityMultiple>(EntityID.BonusNecromancerDarkEnergy);
        });
        return necromancer;

        // Besides making the bundle, this adds it to the necromancer, so the necromancer and the
        // amounts must both be set before the first call.
        AwardCurrencyBundle Produce(EntityID currencyID, int line) =>
            necromancer.AddBundle(new AwardCurrencyBundle { segments = [new(currencyID, amounts.ElementAtOrDefault(line))] });
    }
}
