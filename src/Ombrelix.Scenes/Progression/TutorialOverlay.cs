namespace Ombrelix.Scenes.Progression;

/// <summary>The speakers and their bubbles, and the instruction line. It is built after the screens.</summary>
static class TutorialOverlay
{
    const float StageY = -560;

    public static void Build(MainBuilder main)
    {
        var overlay = main.UI.Manager.uITutorial = new UITutorial { uiID = UIID.Tutorial };
        overlay.mainButton = new Button(Boxes.Flat) { Color = Palette.Ink.WithAlpha(.55f), Name = "Continue" }.Fill();
        overlay.mainButton.Clicked += main.Game.tutorialManager.ProgressTutorial;
        overlay.leftHolder = Speaker(-1, out overlay.leftCharacter, out overlay.leftSpeechBubble, out overlay.leftText);
        overlay.rightHolder = Speaker(1, out overlay.rightCharacter, out overlay.rightSpeechBubble, out overlay.rightText);
        overlay.devourerAnimator = new Animator().Sized(800, 600);
        overlay.devourerText = Body("", 700, lines: 2, size: 42).Tinted(Palette.Ink);
        var deed = new Image(SpeechBubbles.Box).Sized(780, 170).At(0, 210).With(
            SpeechBubbles.Tail().At(0, -85), overlay.devourerText);
        overlay.devourerHolder = Group(Glow(Palette.Blood.Base, 1000), overlay.devourerAnimator, deed).At(0, StageY + 120);
        overlay.mainTutorialPanel = overlay.mainButton.Hidden().With(
            new Image(Boxes.Flat) { Color = Palette.Ink.WithAlpha(.9f) }.Sized(1200, 700).Pin(Edge.Bottom),
            overlay.leftHolder, overlay.rightHolder, overlay.devourerHolder,
            Figure("Tap to continue", size: 34).Tinted(Palette.Violet.Light).At(0, -880));
        overlay.instructionText = Title(width: 1000, size: 40).Tinted(Palette.Gold.Light);
        overlay.instructionPanel = new InstructionPlate().Sized(1060, 84).Hidden().With(
            new Image(new BoxSprite(42, new(Palette.Ink), new(Palette.Gold.Base, 4), new(Palette.Panel.Shade, 8))).Fill(),
            overlay.instructionText);
        main.UI.TutorialLayer.Add(
            UIBuilder.WithCanvas(overlay, overlay.instructionPanel, TutorialHands.Build(main), overlay.mainTutorialPanel));
    }

    const float PortraitSize = 370;
    static readonly float PortraitX = Viewport.Width / 2 - PortraitSize / 2 - 20;

    /// <param name="side">-1 for the left and 1 for the right.</param>
    static Node Speaker(int side, out Animator portrait, out Node bubble, out Label text)
    {
        // A picture may reach the edge of its box, as the Queen Bee's cape does, so the box keeps clear of the view's.
        portrait = Icon(PortraitSize).At(side * PortraitX, StageY);
        text = Body("", 620, lines: 5, size: 42).Tinted(Palette.Ink);
        var tail = SpeechBubbles.Tail().At(side * 345, -20);
        tail.Rotation = side * 90;
        bubble = new Image(SpeechBubbles.Box).Sized(690, 330).At(side * -190, StageY).With(tail, text);
        return Group(Glow(Palette.Violet.Base, 560).At(side * PortraitX, StageY), portrait, bubble);
    }

    /// <summary>Keeps out of the way: it lies along the ledge of a room, and over the title of any other screen.</summary>
    sealed class InstructionPlate : GameClass, IUpdatable
    {
        public void Update() =>
            (Y, Height) = GetUIManager().activeUI is { uiType: not UIType.Gameworld } ? (934, 126) : (330, 84);
    }
}
