/*
 * Builds the panels for the Devourer's cravings: the card that opens its screen, the slots on that
 * screen, and the rows and count of blocks. Methods create a panel, fill its fields with the nodes
 * that show its state, and return it laid out. States that exclude each other, such as locked and
 * unlocked, are stacked in one place, so the panel's own code has to choose which is visible.
 */
namespace Ombrelix.Scenes.Feeding;

/// <summary>The panels that show cravings and the blocks on them.</summary>
public static class CravingLayouts
{
    const float ShineSeconds = .7f;

    static readonly Sprite LockedBox = Boxes.Rimmed(Palette.Panel with { Base = Palette.Panel.Shade });
    /// <summary>
    /// The burst and the Duration of its state share ShineSeconds, so one Shine trigger lasts .7
    /// seconds and both end together.
    /// </summary>
    static readonly AnimationSet Shine = new(
        new AnimationState(Art.Get("EffectSparkle"), Motion.Burst, ShineSeconds) { Trigger = "Shine", Duration = ShineSeconds });

    /// <summary>The small card beside the Devourer.</summary>
    public static UIDevourerRequestInfoPanel Card()
    {
        var panel = new UIDevourerRequestInfoPanel { secondaryText = Title(width: 170, size: 42) };
        var opener = DevourerScreen.Opener(UIDevourer.CravingsMode).Named("CravingCard");
        // Relies on SideCard putting the card's face first among the button's children; another
        // order there would hang the level tag and the shine on the wrong node.
        var face = SideCard(opener, panel, panel.secondaryText).mainButton.Children[0];
        panel.eyeShine = new Animator(Shine).Sized(220, 220).At(0, 26);
        panel.devourerNotMaxedPanel = face.With(LevelTag(panel).At(0, 104), panel.eyeShine);
        panel.devourerMaxedPanel = Group(Icon(120, "IconStar").At(0, 26), Title("Full", 170, 42).At(0, -72)).Hidden();
        panel.toggleButton = SwapButton(panel.ToggleSlots).Named("NextCraving").At(94, -88);
        // These hang on the button and not on the face, so hiding devourerNotMaxedPanel does not
        // take them along.
        opener.mainButton.With(panel.devourerMaxedPanel, panel.toggleButton);
        return panel.With(opener);
    }

    /// <summary>A slot on the Devourer's screen.</summary>
    public static UIDevourerRequestPanel Slot(DevourerRequestSlot slot)
    {
        // Three slots and the instruction line must fit between the tabs and the bottom bar.
        const float portrait = 190, textWidth = 500;
        // The requirement is read while the panel is built, so the wiring in DevourerBuilder has
        // to have set requirementEntity by then. With no requirement, or an entity of another
        // type, bonusDevourerRequestSlots is null.
        var panel = new UIDevourerRequestPanel
        {
            bonusDevourerRequestSlots = slot.entityRequirement?.requirementEntity as BonusDevourerRequestSlots,
            requiredStationButton =
                IconButton(new ConfirmButton { confirmID = ConfirmID.DevourerRequestRequiredStation }, "IconQuestion"),
        };
        panel.slotUnlocked = Layout.Card(Row(
            Portrait(panel, portrait).With(LevelBadge(panel).Pin(Edge.Bottom, 0, -14)),
            Column(panel.mainName = Title(width: textWidth).Left(), panel.progressBar = Bar(textWidth, 66)),
            Captioned("Reward", panel.dropDisplay = Rewards(stacked: true)),
            panel.requiredStationButton));
        // Takes its size from the unlocked card, which therefore has to be built first; the slot
        // then keeps its size in both states.
        panel.slotLocked = Panel(panel.slotUnlocked.Width, panel.slotUnlocked.Height, LockedBox)
            .With(Row(Icon(120, "IconLock"), Column(0,
                Body("A new craving at", textWidth, 1, 36).Left(), panel.secondaryText = Title(width: textWidth).Left())));
        return panel.Around(Overlay(panel.slotUnlocked, panel.slotLocked));
    }

    /// <summary>A row with the switch for one family.</summary>
    public static UIBlockDevourerRequestPanel Block()
    {
        var panel = new UIBlockDevourerRequestPanel { checkMark = Icon(72, "IconConfirm"), crossMark = Icon(72, "IconBlock") };
        var marks = Group(panel.checkMark, panel.crossMark);
        // The switch is both ownedPanel and mainButton, so whatever hides the one hides the other.
        // The two marks lie on it in the same place.
        panel.ownedPanel = panel.mainButton =
            Button(new GameButton { onPress = panel.OnPressPrimary }, marks, 240, 130, Palette.Teal);
        panel.purchasePanel = Hollow(240, 130).With(panel.secondaryText = Body("", 224, 3, 30));
        panel.confirmButton = IconButton(
            new ConfirmButton { confirmID = ConfirmID.DevourerRequestRequiredStation, confirmPanelType = ConfirmPanelType.Alien },
            "IconQuestion", 100, Palette.Teal);
        // The space of 100 by 100 holds its place in the row even while confirmButton is hidden,
        // so the switch beside it does not shift.
        var controls = Row(Space(100, 100).With(panel.confirmButton), Overlay(panel.ownedPanel, panel.purchasePanel));
        return EntityRow(panel, controls, Boxes.Rimmed(Look.Teal.Frame));
    }

    /// <summary>The count of blocks in use, to stand over their rows.</summary>
    public static UIBlockDevourerOverviewPanel BlockOverview()
    {
        var panel = new UIBlockDevourerOverviewPanel();
        return panel.Sized(480, 70).With(
            new Image(Boxes.Track).Fill(),
            Row(Icon(60, "IconBlock"), Figure("Blocked", 190), panel.secondaryText = Figure(width: 110)));
    }
}
