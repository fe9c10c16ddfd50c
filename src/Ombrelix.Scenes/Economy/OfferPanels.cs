/*
 * Builds the panels that show offers and the dialogs that confirm a claim. For picks a layout;
 * Bundle, Tile and Boost each create the panel object, store labels and buttons in its fields
 * while laying out those same nodes, and wrap the result with Around. Spotlit, Contents and
 * ClaimButton also write into the panel they are given, so a layout that leaves one out leaves
 * those fields unset. Build registers a dialog for each listed ID, and Claimed reuses the bundle
 * pieces inside it.
 */
namespace Ombrelix.Scenes.Economy;

/// <summary>How offers look in a shop, and in the dialog that follows a claim.</summary>
public static class OfferPanels
{
    /// <summary>As many items as a bundle has room for, counting the thing that it features.</summary>
    public const int MostItems = 3;

    /// <summary>
    /// These heights fit together in Bundle: the banner starts 16 below the top and ends at 270,
    /// while the contents, 220 high and 20 above the bottom, start at 280. Changing one of them
    /// closes or widens that gap of 10.
    /// </summary>
    const float BundleHeight = 520;
    const float BannerHeight = 254;
    const float SlotWidth = 176;
    const float SlotHeight = 220;

    /// <summary>
    /// Only the IDs listed here get a dialog from Build. One without its own title in the switch
    /// there reads "All Yours!", as UnlockedBundleBig does.
    /// </summary>
    static readonly ConfirmID[] Dialogs =
    [
        ConfirmID.UnlockedBundleBig, ConfirmID.UnlockedBundleWeekly, ConfirmID.UnlockedBundleCurrency,
        ConfirmID.UnlockedShopBoost, ConfirmID.UnlockedAllShopBoost, ConfirmID.UnlockedRemoveAds,
    ];

    static readonly Sprite Shine = new GlowSprite(Color.White.WithAlpha(.45f));

    public static void Build(UIBuilder ui)
    {
        foreach (var confirmID in Dialogs)
        {
            ui.Dialog<UIConfirmUnlockedBundlePanel>(confirmID, dialog => Claimed(dialog, confirmID switch
            {
                ConfirmID.UnlockedBundleWeekly => "Do Come Again!",
                ConfirmID.UnlockedBundleCurrency => "Shiny!",
                ConfirmID.UnlockedShopBoost => "Boosted!",
                ConfirmID.UnlockedAllShopBoost => "Thrice Boosted!",
                ConfirmID.UnlockedRemoveAds => "Silence at Last",
                _ => "All Yours!",
            }, hasContents: confirmID != ConfirmID.UnlockedRemoveAds));
        }
    }

    /// <summary>The dialog that shows what an offer has just given.</summary>
    public static UIConfirmPanel Claimed(UIConfirmUnlockedBundlePanel dialog, string title, bool hasContents = true)
    {
        // A research panel whatever was claimed, because it has the slot for a featured entity as
        // well as all that a plain bundle has.
        var panel = ResearchPanel(ConfirmPanelType.Store);
        panel.banner = new Image().Sized(DialogWidth, 380).With(Spotlit(panel, 370));
        // Called even when hasContents is false, because it also fills the panel's dropDisplay,
        // infoButtons and their labels; only the row's place in the column is dropped.
        var contents = Contents(panel);
        // Leaving this dialog for an explanation would lose the way back to the shop.
        foreach (var button in contents.Subtree().OfType<Button>())
            button.BlocksPointer = false;
        dialog.bundlePanel = panel.Around(Column(
            panel.banner, panel.mainName = Title(width: DialogWidth, size: 52).Tinted(Palette.Gold.Base), Description(panel),
            hasContents ? contents.Sized(DialogWidth, SlotHeight) : null));
        return Notice(dialog, title, dialog.bundlePanel, Space(0, 10));
    }

    /// <summary>The row that pages through a group of bundles.</summary>
    internal static UIPanel Holder()
    {
        // The group starts empty. ShopBuilder collects the bundle panels in the MultipleIAPHolder
        // that uses this row as its own panel.
        var panel = new UIBundleHolderPanel { holder = Group() };
        panel.leftArrow = IconButton("IconArrowLeft", panel.OnPressPrimary, 92).At(-486, 96);
        panel.rightArrow = IconButton("IconArrowRight", panel.OnPressSecondary, 92).At(486, 96);
        return panel.Sized(FullWidth, BundleHeight).With(panel.holder, panel.leftArrow, panel.rightArrow);
    }

    internal static Sprite Banner(Color colour) => new BoxSprite(24,
        new(Palette.Ink), new(colour.Mix(Palette.Ink, .3f), 4), new(colour, 4, Bottom: 14),
        new(colour.Mix(Color.White, .25f), 18, Top: -6, Height: 7));

    /// <summary>
    /// Bundle is the fallback layout. Within it the offer's class, not its layout, decides on the
    /// research panel, which adds a featured slot and a line about the boost.
    /// </summary>
    internal static UIPanel For(IAPItem offer, OfferLayout layout, Sprite card) => layout switch
    {
        OfferLayout.Tile => Tile(offer, card),
        OfferLayout.Boost => Boost(offer, card),
        _ => Bundle(offer is IAPItemResearch ? ResearchPanel(offer.confirmPanelType) : new UIIAPBundlePanel(), card),
    };

    /// <summary>
    /// The featured thing gets the same kind of slot as the info buttons. Its caption is kept as
    /// confirmButtonText, while its worth label stays in the slot without a field of its own.
    /// </summary>
    static UIIAPResearchBundlePanel ResearchPanel(ConfirmPanelType look)
    {
        var button = new ConfirmButton { confirmID = ConfirmID.ViewWithIconAndDesc, confirmPanelType = look };
        return new() { confirmButton = Slot(button, out var caption, out _), confirmButtonText = caption };
    }

    static UIPanel Bundle(UIIAPBundlePanel panel, Sprite card)
    {
        const float textWidth = 550;
        var description = Body("", textWidth, lines: 3).Left().Tinted(Color.White);
        var note = Figure(width: textWidth, size: 31).Left().Tinted(Palette.Gold.Light);
        (panel.mainDesc, panel.limitedAmount) = (description, note);
        var text = Column(6, panel.mainName = Title(width: textWidth, size: 54).Left(), description, note);
        panel.banner = new Image().Sized(FullWidth - 32, BannerHeight).With(Spotlit(panel, 244).At(-290, 6), text.At(155, 0));
        // For a plain bundle the cast gives null, so no label is made, and boost adds neither
        // height nor text. For a research bundle the panel grows by the label's height; the label
        // starts 274 below the top, and the contents, pinned to the bottom, move clear of it.
        var boost = (panel as UIIAPResearchBundlePanel)?.boostDescription = Body("", FullWidth - 60).Tinted(Palette.Gold.Light);
        return panel.Around(Panel(FullWidth, BundleHeight + (boost?.Height ?? 0), card).With(
            panel.banner.Pin(Edge.Top, 0, -16),
            boost?.Pin(Edge.Top, 0, -BannerHeight - 20),
            Contents(panel).Sized(752, SlotHeight).Aligned(Edge.Left).Pin(Edge.BottomLeft, 22, 20),
            ClaimButton(panel, 280, 150).Pin(Edge.BottomRight, -22, 26)));
    }

    static UIPanel Tile(IAPItem offer, Sprite card)
    {
        const float width = 305;
        var panel = new UIIAPPanel { dropDisplay = Rewards() };
        panel.dropDisplay.Scale = new(1.25f);
        // Reads bannerSprite straight away, so the offer must have its banner before its panel is
        // built. OfferBuilder.Dress sets it before it sets the panel function.
        var picture = new Image(offer.bannerSprite).Sized(width, 230).With(Spotlit(panel, 220));
        panel.mainName = Title(width: width, size: 36);
        return panel.Around(Card(Column(10, panel.mainName, picture, panel.dropDisplay, ClaimButton(panel, width)), card, 22));
    }

    static UIPanel Boost(IAPItem offer, Sprite card)
    {
        const float textWidth = 540;
        // OfferBuilder sets awardCurrencyBundle only for a row with "dropType1", so a boost
        // without currencies has no pill and a wider description.
        var hasExtras = offer.awardCurrencyBundle is not null;
        var panel = new UIShopBoostPanel { dropDisplay = Rewards(stacked: true).At(220, 0) };
        // The gems that come with the boost sit in a labelled pill, so they read as part of the offer.
        if (hasExtras)
            panel.dropDisplay.Add(new Image(new BoxSprite(24, Palette.Ink)).Sized(108, 152).At(0, 16)
                .With(Figure("Bonus", size: 30).Tinted(Palette.Gold.Light).At(0, 50))).SendToBack();
        // With extras the text is 430 wide and, from the left edge at -270, ends at 160. The pill,
        // 108 wide and centred at 220, begins at 166, so the two do not touch.
        panel.mainDesc = Body("", hasExtras ? textWidth - 110 : textWidth, lines: 3, 31).Left().Pin(Edge.Left);
        var text = Column(4,
            panel.mainName = Title(width: textWidth, size: 42).Left(),
            Space(textWidth, panel.mainDesc.Height).With(panel.mainDesc, panel.dropDisplay));
        var picture = new Image(offer.bannerSprite).Sized(196, 196).With(Spotlit(panel, 190));
        return panel.Around(Card(Row(picture, text, ClaimButton(panel, 260, 140)), card));
    }

    /// <summary>
    /// Stores one icon as both mainIcon and animatedIcon, so a second call for the same panel would
    /// replace the first icon in its fields.
    /// </summary>
    static Node Spotlit(UIPanel panel, float size) => Group(
        new Image(Shine).Sized(size, size), Rays(size), panel.mainIcon = panel.animatedIcon = Icon(size * .88f));

    static Stack Contents(UIIAPBundlePanel panel)
    {
        (panel.infoText, panel.infoWorth) = (new Label[MostItems], new Label[MostItems]);
        // The two label arrays must exist first, because each Slot writes into them through its
        // out arguments. The collection expression runs the Select at once, so button i and its
        // two labels share the index i, from 0 to 2.
        panel.infoButtons =
            [.. Enumerable.Range(0, MostItems).Select(i => Slot(new InfoButton(), out panel.infoText[i], out panel.infoWorth[i]))];
        var currencies = Hollow(200, SlotHeight).With(panel.dropDisplay = Rewards(stacked: true));
        panel.dropDisplay.Scale = new(1.15f);
        // Currencies of 200, three slots of 176 and three gaps of 8 make the 752 that Bundle
        // allows. A featured thing takes one of those slots, which is why MostItems counts it. For
        // a plain bundle the confirmButton entry is null.
        return Row(8, [currencies, (panel as UIIAPResearchBundlePanel)?.confirmButton, .. panel.infoButtons]);
    }

    // Under the picture what it is worth, and under that its name, which may take three lines.
    static T Slot<T>(T button, out Label caption, out Label worth) where T : GameButton
    {
        const float size = 30;
        // Three lines of 30 at 1.25 make 112.5. Centred at -53, the caption runs from about 3 down
        // to -109, just inside the slot's edge at -110. The icon spans 34 to 108, and the worth
        // sits between them.
        caption = Figure(width: SlotWidth - 6, size: size).Sized(SlotWidth - 6, size * 1.25f * 3).At(0, -53);
        // Keeps a name of one line close under the worth instead of in the middle of its
        // three-line space.
        caption.AlignTop = true;
        worth = Figure(width: SlotWidth - 6, size: size).Tinted(Palette.Gold.Light).At(0, 18);
        button.mainIcon = Icon(74).At(0, 71);
        return BareButton(button, Hollow(SlotWidth, SlotHeight).With(button.mainIcon, worth, caption), SlotWidth, SlotHeight);
    }

    /// <summary>
    /// Makes all three faces and stacks them in one place; nothing here chooses which one shows.
    /// The check for a claimed offer counts a panel without an entity as not claimed.
    /// </summary>
    static GameButton ClaimButton(UIIAPPanel panel, float width, float height = ButtonHeight)
    {
        panel.purchasePanel = Title("Free", size: 50);
        panel.ownedPanel = Title("Claimed", size: 40).Tinted(Palette.Slime.Base);
        // The lock and its gap take 64 of the 116, which leaves 26 at each side of the button.
        panel.requirementText = Title(width: width - 116, size: 38);
        panel.lockedPanel = Row(4, Icon(60, "IconLock"), panel.requirementText);
        var faces = Group(panel.purchasePanel, panel.ownedPanel, panel.lockedPanel);
        // A claimed offer is done with: its button reads "Claimed" as a label would.
        return panel.mainButton = Button(new GameButton { onPress = panel.OnPressPrimary }, faces, width, height, Palette.Green)
            .PlateWhileOff(() => panel.activeGameEntity?.IsUnlocked() == true);
    }
}
