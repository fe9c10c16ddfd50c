namespace Ombrelix.Scenes.Feeding;

/// <summary>The panels that show cravings and the blocks on them.</summary>
public static class CravingLayouts
{
    const float ShineSeconds = .7f;

    /// <summary>The small card beside the Devourer.</summary>
    public static UIDevourerRequestInfoPanel Card()
    {
        const float width = 192, height = 228;
        var panel = new UIDevourerRequestInfoPanel().Sized(width, height);
        var shine = new AnimationState(Art.Get("EffectSparkle"), Motion.Burst, ShineSeconds) { Trigger = "Shine", Duration = ShineSeconds };
        panel.eyeShine = new Animator(new(shine)).Sized(220, 220).At(0, 24);
        panel.devourerNotMaxedPanel = Group(
            panel.mainIcon = panel.animatedIcon = Icon(150).At(0, 28),
            panel.secondaryText = Figure(width: 160, size: 40).At(0, -74),
            LevelBadge(panel).At(0, height / 2));
        panel.devourerMaxedPanel = Group(Icon(120, "IconStar").At(0, 28), Figure("Full", 160, 40).At(0, -74)).Hidden();
        panel.toggleButton = IconButton("IconSwap", panel.ToggleSlots, 90).At(width / 2 + 45, height / 2 - 70).Hidden();
        var opener = DevourerScreen.Opener(UIDevourer.CravingsMode);
        opener.unpressedState = opener.pressedState = Boxes.Card;
        var faces = Group(panel.devourerNotMaxedPanel, panel.devourerMaxedPanel, panel.eyeShine);
        return panel.With(BareButton(opener, faces, width, height).Named("Craving card"), panel.toggleButton);
    }

    /// <summary>A slot on the Devourer's screen.</summary>
    public static UIDevourerRequestPanel Slot(DevourerRequestSlot slot)
    {
        const float portrait = 220, textWidth = 500;
        var panel = new UIDevourerRequestPanel
        {
            bonusDevourerRequestSlots = slot.entityRequirement?.requirementEntity as BonusDevourerRequestSlots,
            requiredStationButton = IconButton(new ConfirmButton { confirmID = ConfirmID.DevourerRequestRequiredStation }, "IconQuestion"),
        };
        panel.slotUnlocked = Layout.Card(Row(
            Portrait(panel, portrait).With(LevelBadge(panel).Pin(Edge.Bottom, 0, -14)),
            Column(panel.mainName = Title(width: textWidth).Left(), panel.progressBar = Bar(textWidth, 66)),
            Captioned("Reward", panel.dropDisplay = Rewards(stacked: true)),
            panel.requiredStationButton));
        panel.slotLocked = Panel(panel.slotUnlocked.Width, panel.slotUnlocked.Height, Boxes.Rimmed(Palette.Panel with { Base = Palette.Panel.Shade }))
            .With(Row(Icon(120, "IconLock"), Column(0,
                Body("Another craving at", textWidth, 1, 36).Left(), panel.secondaryText = Title(width: textWidth).Left())));
        return panel.Around(Overlay(panel.slotUnlocked, panel.slotLocked));
    }

    /// <summary>A row with the switch for one family.</summary>
    public static UIBlockDevourerRequestPanel Block()
    {
        var panel = new UIBlockDevourerRequestPanel { checkMark = Icon(72, "IconConfirm"), crossMark = Icon(72, "IconBlock") };
        panel.ownedPanel = panel.mainButton =
            Button(new GameButton { onPress = panel.OnPressPrimary }, Group(panel.checkMark, panel.crossMark), 240, 130, Palette.Teal);
        panel.purchasePanel = Hollow(240, 130).With(panel.secondaryText = Body("", 224, 3, 30));
        panel.confirmButton = IconButton(
            new ConfirmButton { confirmID = ConfirmID.DevourerRequestRequiredStation, confirmPanelType = ConfirmPanelType.Alien },
            "IconQuestion", 100, Palette.Teal);
        var controls = Row(Space(100, 100).With(panel.confirmButton), Overlay(panel.ownedPanel, panel.purchasePanel));
        return EntityRow(panel, controls, Boxes.Rimmed(Look.Teal.Frame));
    }

    /// <summary>The count of blocks in use, to stand over their rows.</summary>
    public static UIBlockDevourerOverviewPanel BlockOverview()
    {
        var panel = new UIBlockDevourerOverviewPanel();
        return panel.Sized(480, 70).With(
            new Image(Boxes.Track).Fill(), Row(Icon(60, "IconBlock"), Figure("Blocked", 190), panel.secondaryText = Figure(width: 110)));
    }
}
