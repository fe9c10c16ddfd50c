/*
 * Builds the developer cheat dialog and puts a button that opens it in each UIRoom. Build
 * registers a callback that creates a CheatDialog and runs LayOut, which makes the tab buttons,
 * the eight tabs and the readouts. Plain keys come from Keys, which joins a cheat with
 * dialog.UpdatePanel; Spawn and Skins share Browser, whose arrows refresh their own panel instead.
 * Currencies, champions and seasons are read from their managers during layout, so they must be in
 * place by then.
 */
namespace Ombrelix.Scenes.DevTools;

/// <summary>The layout of the cheat dialog. Every cheat refreshes it.</summary>
sealed class CheatDialog(GameManager game, UIConfirmDeveloperCheatPanel dialog)
{
    const float Width = 930;
    const float KeyHeight = 96;
    const float KeyGap = 10;

    /// <summary>
    /// Read once, when the dialog object is created, so the game's cheat manager must be set before
    /// that.
    /// </summary>
    readonly CheatManager cheats = game.cheatManager;

    /// <summary>Runs after all screens are built, since each room's gets the button.</summary>
    public static void Build(MainBuilder main)
    {
        foreach (var room in main.UI.Manager.allUI.OfType<UIRoom>())
        {
            // The method is bound to the cheat manager that exists now; a manager assigned later
            // would not be reached by this button.
            var button = new GameButton { onPress = main.Game.cheatManager.OpenCheatPanel };
            room.cheatButton = room.mainCanvases[0].Add(SmallButton(button, "IconCheats").At(Places.Cheats));
        }
        main.UI.Dialog<UIConfirmDeveloperCheatPanel>(
            ConfirmID.DeveloperCheatPanel, dialog => new CheatDialog(main.Game, dialog).LayOut());
    }

    /// <summary>
    /// Leaves room for the gaps between keys, so that a full row is exactly Width wide. Four
    /// columns give (930 + 10) / 4 - 10 = 225, and 4 × 225 + 3 × 10 = 930; two columns give 460.
    /// </summary>
    static float KeyWidth(int columns) => (Width + KeyGap) / columns - KeyGap;

    /// <summary>
    /// Fills rows from the left in the order of the keys. The last row is shorter when the count is
    /// no multiple of the columns.
    /// </summary>
    static Stack Grid(int columns, IEnumerable<Node> keys) =>
        Column(KeyGap, [.. keys.Chunk(columns).Select(row => Row(KeyGap, row))]);

    static GameButton Key(string caption, Action onPress, int columns, Hue? hue = null) => Button(
        new GameButton { onPress = onPress }, Figure(caption, KeyWidth(columns) - 24, 32), KeyWidth(columns), KeyHeight, hue);

    /// <summary>
    /// Each button passes the position of its caption, counted from 0, to choose. Reordering the
    /// captions therefore changes what each one selects.
    /// </summary>
    static GameButton[] Choices(int columns, Action<int> choose, params string[] captions) =>
        [.. captions.Select((caption, number) => Key(caption, () => choose(number), columns, Palette.Teal).ChosenWhileOff())];

    static UIPanel Tab(params ReadOnlySpan<Node?> content) => new UIPanel().Around(Column(KeyGap, content));

    /// <summary>
    /// The value shows a dash until something writes to the label handed out.
    /// </summary>
    static Node Readout(string caption, out Label value) =>
        Captioned(caption, Space(0, 50).With(value = Figure("-", 180, 40)), KeyWidth(4));

    UIConfirmPanel LayOut()
    {
        // Keep these captions in the same order as subPanels below. SetMode receives only the
        // index: "Spawn" sends 4, which is also the place of the Spawn panel.
        dialog.navButtons = Choices(
            4, dialog.SetMode, "Currency", "Progress", "Board", "Time", "Spawn", "Skins", "Events", "Save");
        Array.ForEach(dialog.navButtons, button => button.OverriddenAs(Palette.Orange));
        dialog.subPanels = [Currencies(), Progress(), Board(), Time(), Spawn(new()), Skins(new()), Events(), Save()];
        var readouts = Row(KeyGap,
            Readout("Level index", out dialog.devourerLevel), Readout("Max level", out dialog.devourerMaxLevel),
            Readout("Feat tier", out dialog.taskLevel), Readout("Prestige", out dialog.prestigelevel));
        return Dialog(dialog, "Cheats", Grid(4, dialog.navButtons), readouts, Overlay(dialog.subPanels));
    }

    /// <summary>
    /// The joined delegate runs the cheat first and UpdatePanel second, so the refresh sees the
    /// cheat's result.
    /// </summary>
    Stack Keys(int columns, params IEnumerable<(string Caption, Action Cheat)> keys) =>
        Grid(columns, keys.Select(key => Key(key.Caption, key.Cheat + dialog.UpdatePanel, columns)));

    UIPanel Currencies() => Tab(
        Grid(4, CheatManager.Handouts.Select((handout, number) =>
        {
            // The star stands in both when the currency is not found and when it has no icon.
            var picture = game.currencyManager.FindCurrencyByID(handout.Currency)?.GetEntityIcon() ?? Art.Get("IconStar");
            var amount = Figure("+" + GameClass.ConvertToNiceNumber(handout.Amount), 130, 32);
            var contents = Row(4, new Image(picture).Sized(60, 60), amount);
            var button = new GameButton { onPress = () => cheats.IncreaseCurrencies(number) };
            return Button(button, contents, KeyWidth(4), KeyHeight).Named(handout.Currency.ToString());
        })),
        Keys(2, ("Some of each", cheats.IncreaseAllCurrencies), ("Lose it all", cheats.ResetAllCurrencies)));

    /// <summary>
    /// Slots count from 0 and captions from 1, so "Do Feat 1" completes slot 0. The casts give the
    /// lambdas a delegate type inside the tuples.
    /// </summary>
    UIPanel Progress() => Tab(
        Keys(3,
            ("Level +1", cheats.GrantDevourerLevel), ("Level +10", () => cheats.GrantMultipleDevourerLevels(10)),
            ("All levels", cheats.GrantAllDevourerLevels)),
        Keys(4, Enumerable.Range(0, TaskManager.TasksPerTier)
            .Select(slot => ($"Do Feat {slot + 1}", (Action)(() => cheats.CompleteTask(slot))))),
        Keys(2,
            ("Next tier", cheats.GrantNextTaskUnlock), ("All tier rewards", cheats.GrantAllTaskUnlock),
            ("Meet craving", cheats.CompleteCraving), ("Finish tutorial", cheats.CompleteTutorial),
            ("Max level up", cheats.IncreaseDevourerMaxLevel), ("Reset max level", cheats.ResetDevourerMaxLevel),
            ("Prestige +1", cheats.IncreasePrestigeLevel), ("Reset prestige", cheats.ResetPrestigeLevel)));

    /// <summary>
    /// SpawnChampion gets the champion's position in this list, so the key is tied to the list's
    /// order as it was during layout.
    /// </summary>
    UIPanel Board() => Tab(
        Keys(3, game.characterManager.champions
            .Select((champion, number) => (champion.GetEntityName(), (Action)(() => cheats.SpawnChampion(number))))),
        Keys(2, ("Clear board", cheats.ClearBoard), ("Empty Vurizi", cheats.ClearVurizi)));

    UIPanel Time() => Tab(
        Keys(3,
            ("New 8 hours", cheats.SetNewEightHours), ("New day", cheats.SetNewDay), ("New week", cheats.SetNewWeek),
            ("Away 1h", () => cheats.IncreaseOfflineTime(1)), ("Away 8h", () => cheats.IncreaseOfflineTime(8)),
            ("Away 24h", () => cheats.IncreaseOfflineTime(24))));

    UIPanel Events() => Tab(
        Keys(2, ("Start the event", () => cheats.StartEvent(0)), ("Finish the event", cheats.FinishEvent)),
        Keys(2, game.seasonalManager.seasonalEntities
            .Select((season, number) => ("Start " + season.GetEntityName(), (Action)(() => cheats.StartSeasonalEvent(number))))),
        Keys(2, ("Next request", cheats.CompleteSeasonalRequest), ("Merge finds +10", () => cheats.IncreaseMergeCounter(10))));

    UIPanel Save() => Tab(Keys(2, ("Force cloud save", cheats.SaveToTheCloudInstant), ("Erase the save", cheats.ClearData)));

    UIPanel Spawn(UIDeveloperSpawnPanel panel)
    {
        // The panel is created by the caller, because these buttons need its SetSpawnList before
        // the panel has any content.
        panel.gameButtons = Choices(
            4, panel.SetSpawnList, "Creatures", "People", "Stations", "Items", "Loot", "Relics", "Event", "Seasonal");
        var spawn = Button("Place it", cheats.SpawnEntity, 400, Palette.Green);
        return Browser(panel, cheats.DecreaseSpawnNumber, cheats.IncreaseSpawnNumber, spawn);
    }

    UIPanel Skins(UIDeveloperSkinPanel panel)
    {
        panel.gameButtons = Choices(3, panel.SetSkinList, "Ombrelix", "Tip Stone", "Devourer");
        var contents = Row(panel.lockIcon = Icon(64, "IconLock"), panel.lockText = Title(width: 240, size: 40));
        // The cast turns the method into a delegate that can be joined. The lock is toggled first,
        // then the panel is refreshed.
        var toggle = new GameButton { onPress = (Action)cheats.ToggleLockSkin + panel.UpdatePanel };
        // The result is not needed: this dresses the toggle itself, which is then handed to
        // Browser.
        Button(toggle, contents, 400, ButtonHeight, Palette.Green);
        return Browser(panel, cheats.DecreaseSkinNumber, cheats.IncreaseSkinNumber, toggle);
    }

    /// <summary>
    /// Wraps a panel around its choice buttons, the shown entry between two arrows, and one action
    /// button. The caller must set gameButtons first, since they are laid out here. Each arrow
    /// changes the selection before it refreshes the panel.
    /// </summary>
    static UIPanel Browser(UIDeveloperBrowserPanel panel, Action previous, Action next, GameButton action)
    {
        var shown = panel.mainPanel = new();
        shown.Around(Column(4, shown.mainName = Title(width: 600, size: 40), Portrait(shown, 280)));
        return panel.Around(Column(24,
            Grid(4, panel.gameButtons),
            Row(
                IconButton("IconArrowLeft", previous + panel.UpdatePanel),
                Overlay(shown),
                IconButton("IconArrowRight", next + panel.UpdatePanel)),
            action));
    }
}
