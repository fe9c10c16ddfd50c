/*
 * Lists shots that lead a game up to, through and past a prestige. Two starting points carry most
 * of them: FirstTime stops at the Time Machine's dialog with no prestige made, while Veteran has
 * one behind it, with currencies and bonuses to spend. InLobby builds on Veteran for dialogs
 * opened directly, and Moment builds on FirstTime to stop the sequence at a given second. The
 * shots of the inventions need neither and only fill the lair.
 */
namespace Ombrelix.Workbench.Shots;

/// <summary>The way to the Time Machine, its sequence, the aliens' shops and the inventions.</summary>
sealed class PrestigeShots : IShotList
{
    /// <summary>
    /// The order matters: the index of an invention here is also the tile it stands on when the
    /// three are placed together, so the second one is tapped on tile 1.
    /// </summary>
    static readonly EntityID[] Inventions =
        [EntityID.CreatureAssistantBot1, EntityID.CreatureSplitBot1, EntityID.CreatureCombatBot1];

    /// <summary>
    /// The shops come from the enum itself, without its lowest value, so a new AlienShop member
    /// gets a shot with no change here.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("prestige-hint", game => game.AtDevourerLevel(40).Open(UIID.Devourer)),
        new("prestige-panic", game =>
        {
            // The room is unlocked before the visit, since the tip stone is looked up on the
            // Lobby's board and has to be there to be tapped.
            game.Manager.eventManager.UnlockRoom();
            game.AtDevourerLevel(35).InRoom(Room.Lobby).TapTile(game.TileOf(EntityID.CharacterTipStoneLobby));
        }),
        new("prestige-lobby", game => Veteran(game).InRoom(Room.Lobby).TapTile(game.TileOf(EntityID.CharacterTimeMachine))),
        new("prestige-first", game => FirstTime(game)),
        new("prestige-too-soon", game => Veteran(game).AtDevourerLevel(3).VisitAlien(EntityID.CharacterTimeMachine)),
        new("prestige-keep-lose", game => FirstTime(game).Tap("Activate")),
        new("prestige-vurizi-full", game =>
        {
            FirstTime(game).WithInventory(EntityID.InventoryMain, EntityID.ItemBones).Tap("Activate");
            game.Run(.3);
        }) { Settles = false },
        new("prestige-keep-lose-again", game =>
            InLobby(game).Open(ConfirmID.PrestigeKeepLosePostPrestige, null, Alien)),
        new("prestige-activation", game =>
            InLobby(game).Open(ConfirmID.TimeMachineActivation, game.Template(EntityID.CharacterTimeMachine), Alien)),
        new("prestige-sequence-start", game => FirstTime(game).ActivateTimeMachine()),
        Moment("charge", 1.2), Moment("grown", 2.7), Moment("small", 6.2), Moment("egg", 8.5),
        new("prestige-sequence-end", game =>
        {
            FirstTime(game).ActivateTimeMachine();
            game.WatchSequence();
        }),
        // The arch stands empty until the first Feats bring the Devourer back, and no card offers it a meal.
        new("prestige-arch-empty", game =>
        {
            // Calls the prestige directly, past the dialog and the sequence. The bones are placed
            // only after settling, so that they land in the lair that the prestige leaves.
            FirstTime(game).Prestige.Prestige();
            game.Settle();
            game.Place(EntityID.ItemBones, 0);
            game.TapTile(0);
        }),
        .. Enum.GetValues<AlienShop>().Skip(1).Select(shop =>
            new Shot($"prestige-shop-{shop}", game => Veteran(game).Prestige.OpenAlienShop(shop))),
        // One invention earned and one in the lair already, which leaves nothing to press.
        new("prestige-shop-inventions-claimed", game =>
        {
            // These four grants come on top of the three of the same bonus that Veteran gives.
            Veteran(game).WithBonuses([.. Enumerable.Repeat(EntityID.BonusExperimentalBoostCravings, 4)]);
            game.WithDungeon(EntityID.CreatureAssistantBot1).Prestige.OpenAlienShop(AlienShop.AlienInventor);
        }),
        new("prestige-experiments", game =>
        {
            Veteran(game).Template(EntityID.CreaturePeacefulSoul1).Discover();
            game.WithBonuses(EntityID.BonusFoodEndlessBoost3).VisitAlien(EntityID.CharacterTimeMachine);
            game.Find<ScrollView>().NormalisedPosition = 0;
        }),
        new("prestige-experiment", game =>
            InLobby(game).Open(ConfirmID.PurchaseExperiment, game.Bonus(EntityID.BonusExperimentalBoostCravings), Alien)),
        .. Inventions.Select((invention, tile) => new Shot($"prestige-{invention}", game =>
        {
            // Written before the lair is filled, so that the charge time is already in the save
            // when the creatures are placed.
            game.Save.SetSaveInt("BladeoChargeTime", 9000);
            game.WithDungeon(Inventions).TapTile(tile);
        })),
        .. Inventions.Select(invention =>
            new Shot($"prestige-info-{invention}", game =>
            {
                // A recharging Bladeo's page says how long it waits, the longest of its descriptions.
                game.Save.SetSaveInt("BladeoChargeTime", 9000);
                game.WithDungeon(invention).ExplainTile(0);
            })),
        // The Servo's widest bonus name, once it is set to Darkness.
        new("prestige-servo-darkness", game =>
        {
            // Two presses in a row on the same tile bring the Servo to the setting wanted.
            game.WithDungeon(EntityID.CreatureAssistantBot1).PressTile(0);
            game.PressTile(0);
        }),
    ];

    static ConfirmPanelType Alien => ConfirmPanelType.Alien;

    /// <summary>
    /// Leaves the Time Machine's dialog open, which is why callers can tap "Activate" or start the
    /// sequence at once. It returns the game itself so that they can go on from there.
    /// </summary>
    static TestGame FirstTime(TestGame game)
    {
        game.AtDevourerLevel(40).AtTier(16).WithAliens(2).VisitAlien(EntityID.CharacterTimeMachine);
        return game;
    }

    // The Time Machine's dialogs stand over the Lobby, where it is.
    static TestGame InLobby(TestGame game) => Veteran(game).InRoom(Room.Lobby);

    /// <summary>
    /// PrestigeActions goes first, and the currencies, level, tier and bonuses are set after it, so
    /// that they stand whatever it changes. A caller may still override them: prestige-too-soon
    /// lowers the level from 44 to 3.
    /// </summary>
    static TestGame Veteran(TestGame game)
    {
        game.Prestige.PrestigeActions(420);
        game.Currency(EntityID.CurrencyCube).SetQuantity(22);
        game.Currency(EntityID.CurrencyOrb).SetQuantity(18);
        return game.AtDevourerLevel(44).AtTier(17).WithAliens().WithBonuses(
            [.. Enumerable.Repeat(EntityID.BonusExperimentalBoostCravings, 3), EntityID.BonusExperimentalBoostDamage]);
    }

    /// <summary>
    /// Seconds count from the end of the dialogue, not from the moment before: "grown" starts over
    /// and runs 2.7 seconds, not 1.2 and then 2.7 more. Settling would carry the sequence past the
    /// moment.
    /// </summary>
    static Shot Moment(string name, double seconds) => new($"prestige-sequence-{name}", game =>
    {
        FirstTime(game).ActivateTimeMachine();
        game.ReadDialogue();
        game.Run(seconds);
    })
    { Settles = false };
}
