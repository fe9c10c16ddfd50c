using Ombrelix.Game.Core.Start;

namespace Ombrelix.Scenes.Start;

/// <summary>The title picture, with the terms or the loading bar below it.</summary>
static class StartScene
{
    const string Terms =
        "Ombrelix is free. It never takes money, and its adverts are make-believe.\n\n"
        + "Your lair is saved on this computer. Nothing is sent anywhere unless you set a cloud address yourself.\n\n"
        + "The Devourer will eat most of what you love.";

    const float LedgeY = -70;

    public static void Build(Scene scene)
    {
        scene.Camera.Background = Palette.Ink;
        var start = new LoadMainScene();
        start.With(start.permissionsScreen = TermsScreen(start).At(0, -570), start.loadingScreen = LoadingScreen(start).At(0, -520));

        // The room's wall and ground stand in the world, which a wide window shows beside the view too, laid out in the
        // view's units as the screens are; what stands in the room is the canvas's.
        scene.World.With(new Magnifier(2 * scene.Camera.OrthographicSize / Viewport.Height).With(Room()));
        scene.Canvas.With(Backdrop(), start);
    }

    // Wall, ledge and ground go on beside the view as far as the widest screens reach.
    const int Columns = 40;

    static Node Room() => Group(
        Tiled("DungeonGround", 200, 200, rows: 5).At(0, LedgeY - 500),
        Tiled("DungeonWall", 200, 200, rows: 6).At(0, LedgeY + 600),
        Tiled("DungeonLedge", 200, 28, rows: 1).At(0, LedgeY),
        TorchLight().At(-440, LedgeY + 480),
        TorchLight().At(440, LedgeY + 480));

    // The ledge runs in front of the arch's foot, as in the room.
    static Node Backdrop() => Group(
        new Image(Art.Get("DungeonArch")).Sized(696, 600).At(0, LedgeY + 300),
        Tiled("DungeonLedge", 200, 28, rows: 1, columns: 4).At(0, LedgeY),
        Torch().At(-440, LedgeY + 440),
        Torch().At(440, LedgeY + 440),
        Icon(580, "SkinDevourerDefault_Stage4_Open", Motion.Squash, 2.4f).At(0, LedgeY + 205),
        Icon(270, "CharacterNecromancer", Motion.Squash).At(410, LedgeY + 115),
        Mirrored(Icon(210, "CreatureSkeleton3", Motion.Sway, 1.7f)).At(-420, LedgeY + 88),
        Glow(Palette.Violet.Base.WithAlpha(.6f), 1000).Sized(1140, 520).At(0, 780),
        Icon(960, "Logo", Motion.Bob, 5).At(0, 790),
        Figure("Merge minions. Feed the Devourer.", size: 42).Tinted(Palette.Gold.Base).At(0, 605));

    static Image Tiled(string picture, float width, float height, int rows, int columns = Columns) =>
        new Image(new TiledSprite(Art.Get(picture), new(width, height))).Sized(columns * width, rows * height);

    // A torch's light spills past the view's edge, so it is the room's.
    static Image TorchLight() => Glow(Palette.Gold.Shade.WithAlpha(.45f), 460);

    static Image Torch() => Icon(190, "Torch", Motion.Squash, .7f);

    static Image Mirrored(Image image)
    {
        image.FlipX = true;
        return image;
    }

    static Image TermsScreen(LoadMainScene start)
    {
        var checkbox = start.checkboxButton = new GameButton
        {
            Name = "I Agree",
            onPress = start.CheckBox,
            unpressedState = Boxes.Raised(Palette.Bone),
            pressedState = Boxes.Sunk(Palette.Bone),
            overrideUnpressedState = Ticked(Boxes.Raised(Palette.Green)),
            overridePressedState = Ticked(Boxes.Sunk(Palette.Green)),
        };
        start.checkboxAnimator = Icon(90, "IconArrowRight", Motion.Shake, 2.4f);
        start.playButtonAnimator = Icon(76, "CurrencyFood", Motion.Hop, .7f);
        start.playButtonText = Title(width: 760, size: 48);
        start.playButton = Button(
            new GameButton { Name = "Play", onPress = start.GrantPermission },
            Row(start.playButtonAnimator, start.playButtonText), 920, 140, Palette.Green);

        return Card(Column(22,
            Title("Terms of the lair", size: 54),
            Well(Body(Terms, 900, lines: 8, size: 35), padding: 24),
            Row(start.checkboxAnimator, BareButton(checkbox, null, 100, 100), Title("I Agree", 220).Left()),
            start.playButton), padding: 44);
    }

    static LayeredSprite Ticked(Sprite box) => new(box, Art.Get("IconConfirm"), 16);

    static Image LoadingScreen(LoadMainScene start)
    {
        start.progressBar = Bar(860, 84, Palette.Orange);
        start.progressBar.isPercent = true;
        var parade = Row(40,
            Icon(190, "ItemBones", Motion.Hop, .9f),
            Icon(190, "ItemRibcage", Motion.Hop, 1),
            Icon(190, "CreatureSkeleton1", Motion.Hop, 1.1f));
        return Card(Column(30, parade, Title("Waking the Devourer...", size: 54), start.progressBar), padding: 60);
    }
}
