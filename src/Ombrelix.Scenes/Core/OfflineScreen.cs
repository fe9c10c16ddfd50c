/*
 * Lays out the screen for a returning player and keeps references on UIOffline to the nodes that
 * make it up. Build makes one store panel for each entry of Resources, then the time away, the
 * double button, the event summaries and, apart from them, the update banner. Presses that need a
 * manager go through lambdas that ask the screen for it at that moment, so no manager is looked up
 * that way while building.
 */
namespace Ombrelix.Scenes.Core;

/// <summary>The screen that greets a player who has been away.</summary>
static class OfflineScreen
{
    static readonly EntityID[] Resources =
        [EntityID.CurrencyMana, EntityID.CurrencySlime, EntityID.CurrencyDarkEnergy, EntityID.CurrencyGold];

    // Four stores side by side fill the width.
    const float PanelWidth = 250;
    /// <summary>
    /// With four panels the row takes 4 × 250 + 3 × 27 = 1081 units, so a fifth resource or a wider
    /// panel changes the fit.
    /// </summary>
    const float PanelGap = 27;

    public static void Build(UIBuilder ui)
    {
        var screen = ui.Manager.offlineUI = new UIOffline
        {
            resourcePanels = [.. Resources.Select(Resource)],
            tutorialID = TutorialID.TutorialOffline,
        };
        screen.offlineTime = Title(width: 600, size: 84).Tinted(Palette.Gold.Base);
        screen.countedText = Body("", 600, 1, 32).Tinted(Palette.Gold.Light);
        var absence = Column(0, Body("The minions were left alone for", 600, 1, 38), screen.offlineTime, screen.countedText);

        // The row fills from the left, so the screen centres it by the number of resources alone.
        screen.panelStep = PanelWidth + PanelGap;
        // panelStep is 250 + 27 = 277, the distance between the left edges of neighbouring panels.
        // It comes from the same two constants as this row, and must keep doing so for the
        // centring to agree with the layout.
        screen.mainPanel = Row(PanelGap).Sized(FullWidth, 640).Aligned(Edge.Left).With(screen.resourcePanels);
        // Assignments inside the arguments both place a node and keep it on the screen object. The
        // double button and the full-stores text share one spot, and the text starts hidden.
        var content = Column(34,
            ui.TitleBar("Welcome back", icon: "IconClock"),
            Row(10,
                screen.ombrelixPortrait = Icon(220, "CharacterNecromancer", Motion.Squash), absence,
                Column(4,
                    Overlay(
                        screen.doubleButton = DoubleButton(screen),
                        screen.storesFullText = Body("Full up: nothing to double", 230, 3, 34).Tinted(Palette.Gold.Base).Hidden()),
                    screen.doublesText = Body("", 260, 2, 30))),
            Space(FullWidth, 640).With(screen.mainPanel),
            screen.eventSummaryPanel = EventCards.Summary(),
            screen.seasonalEventSummaryPanel = SeasonPanels.Summary(ui));
        var banner = UpdateBanner(ui, screen).At(0, 850);
        // Only the content is given to Expanding; the banner is passed separately and stays out of
        // it.
        ui.Screen(UIID.Offline, screen, banner, content.At(0, -60).Expanding(screen.uIAnimationElements)).returnable = false;
    }

    static Node UpdateBanner(UIBuilder ui, UIOffline screen)
    {
        var update = screen.newUpdateButton = new OpenLinkButton { generalLink = ui.Manager.Services.Settings.GamePageLink };
        screen.newUpdateNoMoreWarningsPanel =
            Button("Skip this version", () => screen.GetSaveManager().DoNotWarnAboutThisUpdateAgain(), 420);
        return screen.newUpdatePanel = Panel(FullWidth, 270, Boxes.Rimmed(Look.Gold.Frame)).With(Column(10,
            screen.newUpdateMessage = Body("", 980, 2, 36),
            Row(
                Button(update, "Update", hue: Palette.Green),
                Button("Later", screen.CloseNewUpdatePanel),
                screen.newUpdateNoMoreWarningsPanel)));
    }

    static GameButton DoubleButton(UIOffline screen) => Button(
        new GameButton { onPress = () => screen.GetOfflineManager().PurchaseDoubleOffline() },
        Column(0, Icon(76, "IconAdvert"), Title("Double it", 200, 38)), 230, 170, Palette.Green);

    static UIOfflinePanel Resource(EntityID currencyID)
    {
        var panel = new UIOfflinePanel { resourceID = currencyID, verticalProgressBar = VerticalBar(170, 400) };
        panel.mainName = Title(size: 46).Sized(PanelWidth - 30, 124);
        panel.fullText = Figure("", PanelWidth - 30, 34).Tinted(Palette.Gold.Base);
        return panel.Around(Panel(PanelWidth, 640).With(Column(panel.verticalProgressBar, panel.mainName, panel.fullText)));
    }
}
