/*
 * Registers two dialogs: the credits, with a row of animated creatures over a list of makers, and
 * the request for a rating. Both are laid out from the static data and small helpers here, and
 * parts that the dialog must reach later are stored on it while the layout is being built.
 */
namespace Ombrelix.Scenes.Options;

/// <summary>The credits, and the request for a rating.</summary>
static class AboutDialogs
{
    const float CreditsWidth = 840;

    /// <summary>
    /// Names of pictures, each looked up through Art.Get when the dialog is built. Another name
    /// adds another creature of 150 to the row.
    /// </summary>
    static readonly string[] Cast =
        ["CreatureSkeleton7", "CreatureImp1", "CharacterNecromancer", "CreatureBat1", "CreatureGuzzler1"];

    static readonly (string Part, string Makers)[] Credits =
    [
        ("Game, pictures and music", "The Ombrelix authors"),
        ("Window, input and sound", "SDL 3, through ppy.SDL3-CS"),
        ("Drawing", "Skia, through SkiaSharp and Svg.Skia"),
        ("Runtime and command line", ".NET and System.CommandLine"),
        ("Typeface", "Open Sans, from Uno.Fonts.OpenSans"),
    ];

    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmPanelCredits>(ConfirmID.Credits, dialog => Notice(
            dialog, "Credits",
            Row(dialog.animators = [.. Cast.Select(Bowing)]),
            Column(8, [.. Credits.Select(Credit)]),
            Body("Thank you for feeding the Devourer.", CreditsWidth, 1, 36)));
        ui.Dialog<UIConfirmRatePanel>(ConfirmID.RateUs, dialog => Dialog(
            dialog, "Still hungry",
            dialog.devourerAnimator = Icon(380),
            Row(8, [.. Enumerable.Range(0, 5).Select(_ => Icon(96, "IconStar", Motion.Pulse))]),
            Body("The Devourer has never tasted a star. If you like the game, will you feed it a few?", DialogWidth, 3, 36),
            dialog.mainButton = Button("Rate the game", dialog.OnPressPrimary, 440, Palette.Green)));
    }

    /// <summary>
    /// Both states use the same picture. The second is a copy of the first with a quicker motion,
    /// started by the trigger "Icon"; its 1.2 seconds hold three hops of .4.
    /// </summary>
    static Animator Bowing(string picture)
    {
        var idle = new AnimationState(Art.Get(picture), Motion.Squash, 2);
        return new Animator(new(idle, idle with { Motion = Motion.Hop, Period = .4f, Trigger = "Icon", Duration = 1.2f }))
            .Sized(150, 150);
    }

    /// <summary>
    /// The part played stands small and golden over its makers. Both labels are 40 narrower than
    /// the frame, which leaves 20 at each side.
    /// </summary>
    static Node Credit((string Part, string Makers) credit) => Hollow(CreditsWidth, 120).With(Column(0,
        Body(credit.Part, CreditsWidth - 40, 1, 31).Tinted(Palette.Gold.Light),
        Figure(credit.Makers, CreditsWidth - 40, 38)));
}
