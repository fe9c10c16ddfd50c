/*
 * Lists shots of panels, menus and dialogs that open over a room. Most start from Established, a
 * well advanced game with half-full currencies and a busy lair; Showing, Besieged and InVault add
 * one thing to look at, and BuildingA walks through the Build screen to a station's price. Shots
 * of time away minimise or restart the game for a given span. A few set a currency just below its
 * cap, or to nothing, to reach the full or refused case.
 */
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Workbench.Shots;

/// <summary>What lies over the rooms: info panels, merge chains, the menus, locking, selling and time away.</summary>
sealed class RoomScreenShots : IShotList
{
    /// <summary>
    /// An entry is placed on tile 14 and tapped, which gives a shot named panel- and its ID.
    /// </summary>
    static readonly EntityID[] Panels =
    [
        CreatureSkeleton3, ItemBones, ItemPotionMana2, ItemChestIce, StationGrave5, StationDarkEnergyBooster6, CreatureLich1,
        CreatureVengefulSoul3, CreatureUndeadAlien4, CreatureGuzzler1, StationFoulChicken4, StationRoboChicken1,
        StationSoulConverter1, StationTelepad1, CharacterNecromancer,
    ];

    /// <summary>
    /// These are explained instead of tapped, so an ID in both lists, such as CreatureSkeleton3,
    /// gives two shots with different names.
    /// </summary>
    static readonly EntityID[] Chains =
        [CreatureSkeleton3, StationGrave4, StationManaBooster2, ItemChestEnergy, CreatureVengefulSoul2, StationFoulChicken2, StationSlimeBooster1];

    public IEnumerable<Shot> Shots =>
    [
        .. Panels.Select(entityID => new Shot($"panel-{entityID}", game => Showing(game, entityID).TapTile(14))),
        .. Chains.Select(entityID => new Shot($"info-{entityID}", game => Showing(game, entityID).ExplainTile(14))),
        new("screen-lobby", game => game.InRoom(Room.Lobby)),
        new("screen-lobby-aliens", game => Established(game).InRoom(Room.Lobby)),
        new("screen-lock", game => Established(game).Tap("IconLock")),
        new("screen-vault", game => InVault(game, ItemCoin3)),
        new("screen-trash", game =>
        {
            InVault(game, ItemChestIce);
            game.Tap("Sell");
        }),
        new("screen-sell", game =>
        {
            InVault(game, RelicFood3);
            game.Tap("Sell");
        }),
        new("screen-offline-mana", game => game.WithDungeon(CreatureSkeleton1).Minimise(TimeSpan.FromMinutes(5))),
        new("screen-offline", game => Established(game).Minimise(TimeSpan.FromHours(26.5))),
        new("screen-offline-gold", game =>
            game.WithDungeon(CreatureSkeleton1, CreatureEyeMonster1, CreatureGoldenGoose2).Minimise(TimeSpan.FromHours(2))),
        new("screen-offline-gold-full", game => Showing(game, CreatureGoldenGoose2).Minimise(TimeSpan.FromDays(7))),
        new("panel-ItemPotionMana2-full", game =>
        {
            // Mana is set after Showing, which fills it to half, and before the tap, so that the
            // panel opens on a store with room for only 500 more.
            Showing(game, ItemPotionMana2).Currency(CurrencyMana).SetQuantity(game.Currency(CurrencyMana).GetMaxQuantity() - 500);
            game.TapTile(14);
        }),
        new("screen-offline-full", game =>
        {
            // With room for 10 more mana, two hours away are meant to reach the cap.
            game.WithDungeon(CreatureSkeleton1).Currency(CurrencyMana).SetQuantity(game.Currency(CurrencyMana).GetMaxQuantity() - 10);
            game.Minimise(TimeSpan.FromHours(2));
        }),
        new("menu-build-first", game => game.WithBonuses(BonusGraveUnlock).Tap("Build")),
        new("menu-build-short", game =>
        {
            // Seven runes leave the grave's price out of reach, and Confirm is pressed all the
            // same. The shot is taken .3 seconds later, while the answer to the press is still in
            // view.
            game.WithBonuses(BonusGraveUnlock).WithInventory(InventoryMain, ItemIceRune2).Currency(CurrencyIceRune).SetQuantity(7);
            game.Tap("Build");
            game.Settle();
            game.Tap(game.PanelOf(StationGrave1).mainButton!);
            game.Settle();
            game.Confirm();
            game.Run(.3);
        }) { Settles = false },
        // The tutorial's line waits under the price's veil with the screen that it speaks of.
        new("menu-build-tutorial", game =>
        {
            // The bonus, level and runes come before the tutorial step, so the step is set on a
            // game that already fits it.
            game.WithBonuses(BonusGraveUnlock).AtDevourerLevel(2).Currency(CurrencyIceRune).SetQuantity(20);
            game.Tutorial.SetMasterTutorialProgress((int)TutorialSteps.UnlockedGrave);
            BuildingA(game, StationGrave1);
        }),
        new("menu-build", game => Established(game).Tap("Build")),
        new("menu-build-full", game => Established(game).WithDungeonSize(7).WithBusyDungeon().Tap("Build")),
        new("menu-build-station", game => BuildingA(Established(game), StationPortal1)),
        new("menu-build-station-refused", game =>
        {
            // Established runs once, before the first currency is emptied, so its half-full
            // amounts do not come back during the loop.
            foreach (var currency in Established(game).Manager.currencyManager.currencies)
                currency.SetQuantity(0);
            BuildingA(game, StationPortal1);
            game.Confirm();
            game.Run(.3);
        }) { Settles = false },
        .. Enumerable.Range(0, 4).Select(page =>
            new Shot($"menu-spells-{page + 1}", game => Established(game).Open(UIID.Spells, page))),
        new("menu-spawn-card", game => Besieged(game).TapTile(6)),
        new("menu-spawn", game => Besieged(game).Tap("SpawnCard")),
        new("menu-spawn-visitors", game => Besieged(game).Open(UIID.Spawn, tab: 1)),
        // A Thief who came the day before is still in the lair as the day's count starts again.
        new("menu-spawn-late", game =>
        {
            game.Restart(away: TimeSpan.FromDays(1));
            game.SkipTutorial().Open(UIID.Spawn);
        }) { From = () => TestGame.FromSave(Outset.Saves()["late"]) },
        new("menu-spell", game => Established(game).Open(ConfirmID.PurchaseSpell, game.Bonus(BonusTier1Spell1))),
    ];

    /// <summary>
    /// Dungeon size is set before the lair is filled, so that the filling suits the size. A caller
    /// that wants another size, such as menu-build-full, has to fill the lair again after setting
    /// it.
    /// </summary>
    static TestGame Established(TestGame game)
    {
        game.Manager.prestigeManager.SetPrestigeLevel(1);
        game.Manager.bonusManager.stationUnlocks.UnlockAllBonuses();
        game.Manager.lobbyManager.UnlockRoom();
        // A capped currency is brought to half its cap by the difference: with a cap of 1000 and
        // 200 held it gains 300, and with 600 held it loses 100. One without a cap gains 45 on top
        // of what it has.
        foreach (var currency in game.Manager.currencyManager.currencies)
            currency.IncreaseQuantity(currency.HasCap() ? currency.GetMaxQuantity() / 2 - currency.GetQuantity() : 45);
        return game.WithDungeonSize(4).WithBusyDungeon().WithBonuses(
            BonusSpellBookPage1, BonusSpellBookPage2, BonusSpellBookPage3, BonusSpellBookPage4,
            BonusTier1Spell1, BonusTier1Spell1, BonusTier1Spell6, BonusTier2Spell3, BonusTier2Spell5, BonusTier4Spell2);
    }

    // The price of a station is asked from the Build screen, which stays behind it.
    static void BuildingA(TestGame game, EntityID station)
    {
        // Settling lets the Build screen come to rest before the station's panel is looked up and
        // its button tapped. The price dialog is left open but not settled, so callers may confirm
        // it or leave it as it is.
        game.Tap("Build");
        game.Settle();
        game.Tap(game.PanelOf(station).mainButton!);
    }

    /// <summary>
    /// The level is raised first, then Established builds on it and a Knight is put on tile 9.
    /// Spawn values stay below their thresholds, so that no champion is due: a threshold of 300
    /// gives 299, one of 1000 gives 400. The main screen is opened last, after the values are set.
    /// </summary>
    static TestGame Besieged(TestGame game)
    {
        Established(game.AtDevourerLevel(24)).Place(CharacterKnight, 9);
        foreach (var character in game.Manager.characterManager.champions)
            character.SetSpawnValue(Math.Min(400, character.spawnThreshold - 1));
        game.Open(UIID.Main);
        return game;
    }

    /// <summary>
    /// Callers tap or explain tile 14, so the number must match theirs and lie within the dungeon
    /// size that Established sets.
    /// </summary>
    static TestGame Showing(TestGame game, EntityID entityID)
    {
        Established(game).Place(entityID, 14);
        return game;
    }

    /// <summary>
    /// Puts the entity straight on the Vault's first tile and taps it, settling before and after.
    /// The card is then open, and callers can tap "Sell" next.
    /// </summary>
    static void InVault(TestGame game, EntityID entityID)
    {
        game.InRoom(Room.Vault).Tile(0).AddNewEntityToBoard(game.Template(entityID), game.Tile(0), restore: false);
        game.Settle();
        game.TapTile(0);
        game.Settle();
    }
}
