/*
 * Lays out the Feats list and the dialog with a Feat's hint. Build first gives the task manager's
 * entities the factories of their rows, then makes the screen with its two tabs, and last
 * registers the dialog. A tier is one panel, with its reward card on top and the cards of its
 * Feats below. The helpers store a control in a field of its panel in the same expression that
 * places it, so a control moved elsewhere must keep its assignment.
 */
namespace Ombrelix.Scenes.Progression;

/// <summary>The layouts of the Feats screen and of a Feat's hint.</summary>
static class FeatScreen
{
    const float PortraitSize = 200;
    const float ButtonWidth = 230;
    /// <summary>
    /// What the portrait and the button leave of a card: the row has three columns, hence two gaps,
    /// and padding on both sides.
    /// </summary>
    const float TextWidth = FullWidth - 2 * Padding - PortraitSize - ButtonWidth - 2 * Gap;

    static readonly Sprite TierCard = Boxes.Rimmed(Palette.Panel with { Light = Palette.Gold.Base });

    public static void Build(MainBuilder main)
    {
        var manager = main.Game.taskManager;
        manager.noTasksInfoText.uiPanelOverride = () => Message(new UIPanel());
        manager.prestigeToProgress.uiPanelOverride = () => TimeMachineLayouts.Hint(devourerLevel: false);
        // Covers the holders that are in the list now; one added later would have no layout from
        // here.
        manager.taskHolders.ForEach(holder => holder.uiPanelOverride = () => Tier(new()));

        var screen = new UITasks { refreshEachTimeOnUpdate = false };
        var stats = Button(new ConfirmButton { confirmID = ConfirmID.Stats }, "Statistics", 340);
        var page = new Page("Feats") { Icon = "IconFeats", Tabs = ["To Do", "Bestiary"], Footer = stats };

        // Every row but the spacer brings its own panel.
        main.UI.ListScreen(UIID.Tasks, screen, page, () => new UIPanel().Sized(FullWidth, 1));
        // The tab buttons stand in gameButtons in the order of the page's Tabs, 0 for To Do and 1
        // for Bestiary, and are there once ListScreen has run.
        screen.taskNotificationPoint = screen.gameButtons[0].Add(Dot());
        screen.bestiaryNotificationPoint = screen.gameButtons[1].Add(Dot());
        screen.gameButtons[1].requirement = main.Game.bestiaryManager.bestiaryRequirement;

        main.UI.Dialog<UIConfirmTaskHintPanel>(ConfirmID.TaskHint, dialog => Notice(
            dialog, null, Icon(220, "CharacterTipStoneLobby", Motion.Squash), Description(dialog, lines: 5)));
    }

    static UITaskHolderPanel Tier(UITaskHolderPanel panel)
    {
        panel.devourerIcon = Icon(PortraitSize * 1.4f, "SkinDevourerDefault_Stage1_Idle", Motion.Squash).At(0, 36);
        panel.infoButton = IconButton(new InfoButton { uiPanel = panel }, "IconInfo", 90);
        panel.mainButton = Button("Unlock", panel.OnPressPrimary, ButtonWidth, Palette.Orange);
        var text = Column(6,
            panel.mainName = Title(width: TextWidth, size: 48).Left().Tinted(Palette.Gold.Base),
            panel.mainDesc = Figure(width: TextWidth, size: 38).Left(),
            panel.secondaryText = Body("", TextWidth, lines: 1).Left());
        var reward = Portrait(panel, PortraitSize).With(panel.devourerIcon, LevelBadge(panel).Pin(Edge.Bottom, 0, -14));
        var buttons = Column(panel.infoButton, panel.mainButton).Aligned(Edge.Right);
        // TasksPerTier also sets how many slots FeatBuilder registers, so cards and slots agree in
        // number. The list must be full before the column below spreads it.
        for (var i = 0; i < TaskManager.TasksPerTier; i++)
            panel.taskPanels.Add(Feat(new()));
        return panel.Around(Column([Card(Row(reward, text, buttons), TierCard), .. panel.taskPanels]));
    }

    static UITaskPanel Feat(UITaskPanel panel)
    {
        var text = Column(4,
            panel.mainName = Title(width: TextWidth, size: 42).Left(),
            panel.mainDesc = Body("", TextWidth).Left(),
            panel.progressBar = Bar(TextWidth));
        // Claim, the tick and Hint are stacked in one place at the end of the row. The Claim
        // button is both purchasePanel and mainButton, so whatever hides the one hides the other.
        panel.purchasePanel = panel.mainButton = Button("Claim", panel.OnPressPrimary, ButtonWidth, Palette.Green);
        panel.ownedPanel = Icon(ButtonHeight, "IconConfirm");
        panel.completedPanel = Overlay(panel.purchasePanel, panel.ownedPanel);
        var hint = new ConfirmButton { confirmID = ConfirmID.TaskHint, uiPanel = panel };
        panel.notCompletedPanel = Button(hint, "Hint", ButtonWidth);
        var reward = Hollow(PortraitSize, PortraitSize).With(
            Figure("Reward", PortraitSize - 30, 30).Tinted(Palette.Violet.Light).Pin(Edge.Top, 0, -8),
            panel.mainIcon = Icon(140).At(0, -18));
        return panel.Around(Card(Row(reward, text, Overlay(panel.completedPanel, panel.notCompletedPanel))));
    }

    static UIPanel Message(UIPanel panel) => panel.Around(Card(
        Column(Showcase(panel, 300), panel.mainName = Title(width: DialogWidth), Description(panel)), padding: 60));
}
