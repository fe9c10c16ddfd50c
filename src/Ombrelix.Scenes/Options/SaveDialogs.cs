namespace Ombrelix.Scenes.Options;

/// <summary>The dialogs that can replace a save: the choice between it and the cloud copy, and the restart.</summary>
static class SaveDialogs
{
    const float SideWidth = 430;

    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmOverrideCloudData>(ConfirmID.OverrideData, Conflict);
        ui.Dialog<UIConfirmRestartGamePanel>(ConfirmID.Restart1, dialog => Notice(
            dialog, "Restart game",
            Icon(220, "IconRestart"),
            Body("Start again from an empty lair? Every minion, Feat, Gem and prestige will be lost.", DialogWidth, 3, 38),
            Body("This only works while Cloud Save is active.", DialogWidth, lines: 1).Tinted(Palette.Gold.Light)));
        ui.Dialog<UIConfirmRestartGamePanel>(ConfirmID.Restart2, dialog => Notice(
            dialog, "Are you sure?",
            Icon(180, "IconWarning", Motion.Pulse),
            Body($"Type {UIConfirmRestartGamePanel.RestartWord} to erase this game.", DialogWidth, 1, 38),
            dialog.inputField = Field(520, "Type here", 12),
            Body("When you are then offered the cloud copy, keep this device's game to finish.", DialogWidth)));
    }

    static UIConfirmPanel Conflict(UIConfirmOverrideCloudData dialog)
    {
        const string ahead = "The game in the cloud has been played for longer than the one on this device. Which shall go on?";
        const string replaced = "The other one is replaced, though a game replaced here stays in its data folder.";
        (dialog.aheadQuestion, dialog.aheadFootnote) = (ahead, replaced);
        dialog.damagedTitle = "Cloud copy damaged";
        dialog.damagedQuestion =
            "The game in the cloud cannot be read. It is kept as it is in the cloud, and in this device's data folder as {0}.";
        (dialog.damagedStamp, dialog.damagedDevice) = ("Cannot be read", "Kept as it is");
        dialog.damagedFootnote = "Left, it stays in the cloud, and this device plays without the cloud until it starts again.";
        (dialog.loadChoice, dialog.leaveChoice) = ("Load cloud", "Leave it");
        return Notice(
            dialog, "Two saved games",
            dialog.question = Body(ahead, 860, 3, 36),
            Row(
                Side(
                    "Cloud", "IconCloud", Choice(dialog.cloudChoice = Title("Load cloud", 334, 40), dialog.OnPressPrimary, Palette.Green),
                    out dialog.cloudSaveTimeStamp, out dialog.cloudSaveDevice),
                Side(
                    "This device", "WindowIcon", Choice(Title("Keep this one", 334, 40), dialog.OnPressSecondary, Palette.Orange),
                    out dialog.localSaveTimeStamp, out dialog.localSaveDevice)),
            dialog.footnote = Body(replaced, 860, lines: 2));
    }

    static GameButton Choice(Label caption, Action onPress, Hue hue) =>
        Button(new GameButton { onPress = onPress }, caption, 370, ButtonHeight, hue);

    static Node Side(string title, string picture, GameButton choice, out Label timeStamp, out Label device) =>
        Hollow(SideWidth, 590).With(Column(10,
            Title(title, SideWidth - 40),
            Icon(150, picture),
            timeStamp = Figure(width: SideWidth - 20, size: 32),
            device = Body("", SideWidth - 40, 3, 31),
            choice));
}
