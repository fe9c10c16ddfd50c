/*
 * Lays out the options as one column: switches, cloud card, links, cheat card and restart. Build
 * wires each button straight to a manager's method or to the ConfirmID of a dialog, and stores on
 * the UIOptions screen the parts that it has to update. The cloud card is a panel of its own with
 * two faces, signed in and signed out.
 */
namespace Ombrelix.Scenes.Options;

/// <summary>The switches, the state of the cloud copy, and the way to the records, the credits and the restart.</summary>
static class OptionsScreen
{
    /// <summary>
    /// Three buttons and the two gaps between them fill the full width exactly, as do two buttons
    /// and one gap for HalfWidth.
    /// </summary>
    const float ThirdWidth = (FullWidth - 2 * Gap) / 3;
    const float HalfWidth = (FullWidth - Gap) / 2;

    public static void Build(MainBuilder main)
    {
        var game = main.Game;
        var screen = new UIOptions { versionNumber = Body("", FullWidth, lines: 1) };
        var body = Column(24,
            Row(
                screen.soundButton = Switch("Sound", "IconSound", game.soundManager.ToggleSound),
                screen.musicButton = Switch("Music", "IconMusic", game.soundManager.ToggleMusic),
                screen.chatButton = Switch("Chatter", "IconChat", game.conversationManager.ToggleChat)),
            screen.uICloudSavePanel = CloudCard(new(), game.achievementManager),
            Row(
                Link(new() { onPress = game.achievementManager.ShowAchievements }, "Achievements", "IconAchievements"),
                Link(new() { onPress = game.achievementManager.ShowLeaderboard }, "Records", "IconLeaderboards")),
            Row(
                Link(new ConfirmButton { confirmID = ConfirmID.Stats }, "Statistics", "IconStats"),
                Link(new ConfirmButton { confirmID = ConfirmID.Credits }, "Credits", "IconCredits")),
            CheatBuilder.RedeemCard(game.cheatManager),
            Link(new ConfirmButton { confirmID = ConfirmID.Restart1 }, "Restart game", "IconRestart", Palette.Blood));
        var page = new Page("Options") { Icon = "IconOptions", Footer = screen.versionNumber };
        // The column is built once, above, and the height that the page offers is ignored.
        main.UI.PageScreen(UIID.Options, screen, page, _ => body.Expanding(screen.uIAnimationElements));
    }

    /// <summary>
    /// The picture for the off state is found by name: "IconSound" needs an "IconSoundOff" beside
    /// it. The button is purple-grey by default and green when overridden, which marks it as on.
    /// </summary>
    static SwitchButton Switch(string caption, string picture, Action toggle)
    {
        var button = new SwitchButton(Art.Get(picture), Art.Get(picture + "Off")) { onPress = toggle, mainIcon = Icon(130) };
        var contents = Column(0, button.mainIcon, Title(caption, ThirdWidth - 40, 42));
        return Button(button, contents, ThirdWidth, 240, Palette.Floor).OverriddenAs(Palette.Green);
    }

    /// <summary>
    /// Without a hue the choice of colour is left to Button; here only the restart passes one, as a
    /// warning.
    /// </summary>
    static GameButton Link(GameButton button, string caption, string picture, Hue? hue = null) =>
        Button(button, Row(Icon(92, picture), Title(caption, HalfWidth - 170, 42)), HalfWidth, 150, hue);

    static UICloudSavePanel CloudCard(UICloudSavePanel panel, AchievementManager achievements)
    {
        const float textWidth = 640;
        var copy = IconButton("IconCopy", null, 120);
        // The combined delegate runs in order: copy the ID, show the toast, then tick the button.
        // If copying throws, neither sign of success appears.
        copy.onPress = Then(panel.CopyIDToClipboard, "ID copied") + (() => Ticked(copy));
        panel.cloudSaveOn = Row(24,
            Icon(190, "IconCloud"),
            Column(6,
                Title("Cloud Save", textWidth, 50).Left().Tinted(Palette.Ice.Light),
                panel.mainName = Figure(width: textWidth, size: 40).Left(),
                panel.timeTillNextSave = Body("", textWidth, 1, 35).Left(),
                panel.secondaryText = Body("", textWidth, 1, 35).Left()),
            copy);
        panel.cloudSaveOff = Row(24,
            Icon(190, "IconCloudOff"),
            Column(
                panel.noCloudSave = Body("", 784, 2, 36),
                Row(
                    Button("Sign in", achievements.AuthenticateUser, 330, Palette.Green),
                    Button("Stay signed out", Then(achievements.DontSignInAnymore, "You will stay signed out"), 420))));
        // Both faces are added to the same panel in the same place, so only one of them should be
        // enabled at a time.
        return panel.Around(Panel(FullWidth, 310).With(panel.cloudSaveOn, panel.cloudSaveOff));

        // Neither button changes anything that can be seen.
        Action Then(Action action, string toast) => action + (() => panel.ShowMainMessage(toast, high: false));
    }

    // The button itself shows that it did something, for a while, since copying changes nothing on the screen.
    static void Ticked(GameButton button)
    {
        // The tweens are stopped first so that an earlier press cannot put the old picture back
        // too soon. With presses at 0 and 1.5 seconds, the tick stays until 3.5 instead of
        // vanishing at 2.
        var icon = button.mainIcon!;
        icon.KillTweens();
        icon.Sprite = Art.Get("IconConfirm");
        icon.Tween().Wait(2).Call(() => icon.Sprite = Art.Get("IconCopy"));
    }

    /// <summary>A button whose picture shows whether it is on.</summary>
    sealed class SwitchButton(Sprite on, Sprite off) : GameButton
    {
        /// <summary>
        /// Lets the base class change its own look first, then swaps the picture to match the same
        /// state, so colour and picture agree.
        /// </summary>
        public override void OverrideButton(bool state)
        {
            base.OverrideButton(state);
            OverrideSprite(state ? on : off);
        }
    }
}
