using Ombrelix.Scenes.Menus;

namespace Ombrelix.Scenes.Lair;

/// <summary>The screen on which most of the game is played. Everything on it has its place in <see cref="Places"/>.</summary>
static class DungeonScreen
{
    public static void Build(MainBuilder main)
    {
        var screen = main.UI.Manager.mainUI = new UIMain();
        main.UI.RoomScreen(
            UIID.Main, screen,
            Owned(EntityID.CurrencyGems, 240).At(Places.Gems),
            Owned(EntityID.CurrencyGold, 240).At(Places.Gold),
            Row(Gap,
                ResourceBar(EntityID.CurrencyMana, Palette.Ice with { Base = Palette.Ice.Shade }, out screen.manaGained),
                ResourceBar(EntityID.CurrencySlime, Palette.Green, out screen.slimeGained),
                ResourceBar(EntityID.CurrencyDarkEnergy, Palette.Violet, out screen.darkEnergyGained),
                LatestRune(RuneMenus.Runes, RunesWidth)).At(Places.TopRow),
            screen.devourerLevelUpPanel =
                DevourerScreen.LevelPanel(main.Game.devourerManager.devourerLevel).At(Places.DevourerLevel),
            screen.devourerRequestInfoPanel = CravingLayouts.Card().At(Places.CravingCard),
            screen.spawnInfoPanel = SpawnMenu.SpawnCard().At(Places.SpawnCard),
            SmallButton(new ConfirmButton { confirmID = ConfirmID.RefillCurrencies }, "BonusRefillCurrencyGem")
                .Named("Refills").At(Places.Refills),
            screen.lockButton = LockButton(screen).At(Places.Lock),
            screen.centralRoomButton = SmallButton(new ChangeRoomButton { roomToChange = Room.Lobby }, "IconDoor")
                .At(Places.Lobby),
            SmallButton(new OpenUIButton { uiToOpen = UIID.Skins, setMode = 0 }, "IconSkins").At(Places.Skins),
            OptionsButton().At(Places.Options),
            SelectionArea(screen, "Tap something to see what it does. Drag two of a kind together to merge them."),
            RoomButton(screen, UIID.Tasks, "Feats", "IconFeats").With(screen.taskNotificationPoint = Dot()).At(Places.Feats),
            RoomButton(screen, UIID.Build, "Build", "IconBuild", main.Unlocked(EntityID.BonusGraveUnlock))
                .WithDot("Build").At(Places.Build),
            RoomButton(screen, UIID.Shop, "Shop", "IconShop", main.Game.shopManager.shopRequirement)
                .With(screen.shopNotificationPoint = Dot()).At(Places.Shop),
            screen.uIInventoryPanel = InventoryPanels.Skull(EntityID.InventoryMain).At(Places.Inventory),
            RoomButton(screen, UIID.Spells, "Spells", "IconSpells", main.Unlocked(EntityID.BonusSpellBookPage1))
                .WithDot("Spells").At(Places.Spells));
    }

    // The runes share the top row with the three bars, since the lair is where a player looks for what a meal of runes
    // brought; a pill as wide as Gold's leaves each bar room for its figure and the gain beside it.
    const float RunesWidth = 240;
    const float ResourceWidth = (FullWidth - RunesWidth - 3 * Gap) / 3;

    // The right end of a bar's track is kept for its gains, and the figure keeps to the rest, each shrinking to its
    // share, so that a gain never lies on the figure that it adds to, however long the two.
    const float GainWidth = 72;
    const float GainMargin = 8;

    static Node ResourceBar(EntityID currencyID, Hue hue, out ResourceGainedElement gain)
    {
        var bar = CurrencyBar(currencyID, hue, ResourceWidth);
        var figure = bar.amountText!;
        var end = figure.Position.X;
        figure.Sized(figure.Width - GainWidth - GainMargin, figure.Height).Pin(Edge.Right, end - GainWidth - GainMargin);
        return bar.With(gain = PopUps.Gain(34, GainWidth).Pin(Edge.Right, end - GainWidth / 2));
    }
}
