/*
 * Builds the views of an inventory: the skull button, the card of a selected container, its info
 * page, its shop row and the dialog for buying it. Each method creates a panel object, makes the
 * nodes, stores them in the panel's fields and returns the panel wrapped around the finished
 * layout. Alternative states, such as owned and not owned, are built together and held in separate
 * fields. Press handlers are methods of the panel or slot itself, so that object has to exist
 * before its button.
 */
namespace Ombrelix.Scenes.Lair;

/// <summary>Vurizi's button, and the panels of the Crate and the Cage.</summary>
public static class InventoryPanels
{
    const int SlotRows = 3, SlotColumns = 4;
    const float SlotSize = 210;

    /// <summary>As many as a container can ever have.</summary>
    public const int Slots = SlotRows * SlotColumns;

    static readonly Sprite LockedSlot = Boxes.Rimmed(new(Palette.Panel.Base, Palette.Panel.Shade, Palette.Ink));

    /// <summary>
    /// The open state has a condition and the closed one has none, which leaves the closed picture
    /// for when Open is false.
    /// </summary>
    static readonly AnimationSet Jaws = new(
        new(Art.Get("InventoryMain_Open"), Motion.Squash, Period: 1.2f) { When = animator => animator.GetBool("Open") },
        new(Art.Get("InventoryMain")));

    public static void Build(UIBuilder ui) => ui.Dialog<UIConfirmContainerPanel>(ConfirmID.PurchaseContainer, dialog => Dialog(
        dialog, "",
        Showcase(dialog),
        Description(dialog),
        Row(Figure("Slots:", 130, 40), dialog.secondaryText = Figure("", 170, 40))));

    /// <summary>The button of the bottom row that gives up what the main or the event inventory holds.</summary>
    public static UIInventoryPanel Skull(EntityID inventoryID)
    {
        var panel = new UIInventoryPanel
        {
            inventoryID = inventoryID,
            skull = new Animator(Jaws).Sized(150, 150).At(0, 8),
            shine = Glow(Palette.Gold.Light, 170).At(0, -16),
            openSound = Sounds.Get("VuriziOpen"),
            closeSound = Sounds.Get("VuriziClose"),
        };
        // The icon sits in a holder of its own, so the two can be moved or hidden separately. Both
        // must be set before the button below, which takes the holder as part of its face.
        panel.iconHolder = Group(panel.mainIcon = Icon(104)).At(0, -16);
        panel.mainButton = Button(
            new GameButton { onPress = panel.OnPressPrimary, buttonPressSound = GenericUISounds.Place },
            Group(panel.skull, panel.shine, panel.iconHolder), RoomButtonWidth, RoomButtonHeight, Palette.Orange);
        return panel.Around(panel.mainButton.Named("Vurizi"));
    }

    /// <summary>The panel of a selected container.</summary>
    public static UIPanel Selected()
    {
        var fill = Figure(width: 150, size: 52);
        // PlainInfo has to run first: the label it leaves in secondaryText then becomes mainDesc,
        // and the fill figure takes its place. The tuple reads its right side before it assigns,
        // so the old label is not lost in the swap.
        var panel = PlainInfo(new UIContainerInfoPanel(), Stat("Holds", fill, 170));
        (panel.mainDesc, panel.secondaryText) = (panel.secondaryText, fill);
        return panel;
    }

    /// <summary>A container's page of the info screen.</summary>
    public static UIPanel Contents()
    {
        var panel = new UIContainerContentsInfoPanel { recoverText = Body("", 960) };
        panel.longDescText = Body("", 840, lines: 3).Left();
        // Slots are numbered from 0 to 11 and cut into rows of four in that order, so slot 6
        // stands in the second row, third from the left.
        panel.uIInventoryContents = [.. Enumerable.Range(0, Slots).Select(number => Slot(panel, number))];
        panel.ownedPanel = Column([.. panel.uIInventoryContents.Chunk(SlotColumns).Select(row => Row(row))]).At(0, -300);
        // Before it is bought, the page shows the row of empty slots that buying it brings.
        var emptyRow = Row([.. Enumerable.Range(0, SlotColumns).Select(_ => EmptySlot())]);
        // The shift keeps the text panel centred at -40 however tall the slots are. The column is
        // 120 + 30 + 210 = 360 high and centred at -40 - 120 = -160, so its top is at 20 and the
        // middle of the 120 high panel at -40.
        panel.purchasePanel = Column(30, Panel(640, 120).With(panel.containerSlotsText = Title(width: 600)), emptyRow)
            .At(0, -40 - (30 + SlotSize) / 2);
        var heading = Card(Row(Portrait(panel), Column(4, panel.mainName = Title(width: 840).Left(), panel.longDescText)));
        panel.holder = Group(heading.At(0, 270), panel.recoverText.At(0, 92), panel.ownedPanel, panel.purchasePanel);
        return panel.Sized(FullWidth, 1090).With(panel.holder);
    }

    /// <summary>A container's row in the shop.</summary>
    public static UIPanel ShopRow(Sprite? card = null)
    {
        const float textWidth = 560;
        var panel = new UIContainerPanel { notOwnedText = Body("", textWidth, lines: 1), reclaimText = Figure(size: 32).Sized(230, 100) };
        panel.purchaseButton = PriceButton(panel, new GameButton { onPress = panel.OnPressPrimary }, width: 260);
        // The reclaim text lies on the purchase button itself, so the button must be made first.
        panel.reclaimPanel = panel.purchaseButton.mainButton.Add(panel.reclaimText.At(0, 5));
        panel.purchasePanel = panel.notOwnedText.Left().Tinted(Palette.Gold.Base);
        // The caption, the gap and the figure add up to textWidth, so this line is as wide as the
        // not-owned text that shares its place in the overlay below.
        panel.ownedPanel = Row(Figure("Slots:", 110).Left(), panel.secondaryText = Figure(width: textWidth - 110 - Gap).Left());
        var text = Column(4,
            panel.mainName = Title(width: textWidth, size: 42).Left(),
            panel.mainDesc = Body("", textWidth, size: 31).Left(),
            Overlay(panel.purchasePanel, panel.ownedPanel));
        return panel.Around(Card(Row(InfoPortraitButton(panel, 176), text, panel.purchaseButton), card));
    }

    /// <summary>
    /// Only a picture: it has no slot number and no button, unlike what Slot makes.
    /// </summary>
    static Node EmptySlot() => new Image(Boxes.Card).Sized(SlotSize, SlotSize).With(Body("Empty", 160, lines: 1));

    static UIInventoryContents Slot(UIPanel page, int number)
    {
        var slot = new UIInventoryContents
        {
            slotNumber = number,
            mainPanel = page,
            lockedState = new Image(LockedSlot).Sized(SlotSize, SlotSize).With(Icon(90, "IconLock")),
            emptyState = Body("Empty", 160, lines: 1),
            unlockedContents = Icon(SlotSize - 36),
        };
        // Nested states: the locked and unlocked faces share one place, and within the unlocked
        // face the word and the icon share another. The initializer must have finished, since its
        // fields are read here.
        slot.unLockedState = new Image(Boxes.Card).Sized(SlotSize, SlotSize).With(slot.emptyState, slot.unlockedContents);
        var face = Group(slot.lockedState, slot.unLockedState);
        slot.mainButton = BareButton(new GameButton { onPress = slot.OnPressPrimary }, face, SlotSize, SlotSize);
        return slot.Around(slot.mainButton.Named($"Slot{number}"));
    }
}
