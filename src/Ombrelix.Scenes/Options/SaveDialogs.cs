/*
 * Registers five dialogs about saved games: the choice between the cloud copy and the local one,
 * two steps of a restart, and two notices that name a path. Build only lays them out; the dialog
 * classes fill in the labels and act on the buttons. Labels with empty text are therefore stored
 * on the dialog, as are the wordings it may need to switch between. Conflict is the largest, and
 * builds its two halves with Side.
 */
namespace Ombrelix.Scenes.Options;

/// <summary>
/// The dialogs that can replace a save: the choice between it and the cloud copy, and the restart; and the two that tell
/// what has become of one.
/// </summary>
static class SaveDialogs
{
    /// <summary>
    /// The width of one half of the choice. The texts and the button of 370 inside it are kept
    /// narrower than this.
    /// </summary>
    const float SideWidth = 430;

    public static void Build(UIBuilder ui)
    {
        ui.Dialog<UIConfirmOverrideCloudData>(ConfirmID.OverrideData, Conflict);
        // Both steps of the restart use the same dialog class, but each fills in a different
        // field: this one the note about the cloud, the second the input field. Code in that class
        // must allow for either step.
        ui.Dialog<UIConfirmRestartGamePanel>(ConfirmID.Restart1, dialog => Notice(
            dialog, "Restart game",
            Icon(220, "IconRestart"),
            Body("Start again from an empty lair? Every minion, Feat, Gem and prestige will be lost.", DialogWidth, 3, 38),
            dialog.cloudOffText = Body(UIConfirmRestartGamePanel.CloudOff, DialogWidth, lines: 2)
                .Tinted(Palette.Gold.Light)));
        // The word to type comes from the dialog class, so changing it there changes this prompt
        // as well.
        ui.Dialog<UIConfirmRestartGamePanel>(ConfirmID.Restart2, dialog => Notice(
            dialog, "Are you sure?",
            Icon(180, "IconWarning", Motion.Pulse),
            Body($"Type {UIConfirmRestartGamePanel.RestartWord} to erase this game.", DialogWidth, 1, 38),
            dialog.inputField = Field(520, "Type here", 12),
            Body("When you are then offered the cloud copy, keep this computer's game to finish.", DialogWidth)));
        ui.Dialog<UIConfirmSaveNoticePanel>(ConfirmID.DamagedSave, dialog => FileNotice(
            dialog, "Save damaged",
            "Your saved game could not be read, so a new one has begun. The old file is kept as it was, here:", 3,
            Body("This is only said once.", DialogWidth, lines: 1)));
        // The number is how many lines the text may take. This warning is longer than the one
        // above and gets 4 instead of 3, so check it when the words change.
        ui.Dialog<UIConfirmSaveNoticePanel>(ConfirmID.LostDataFolder, dialog => FileNotice(
            dialog, "Not saving",
            "The game's folder was deleted or moved while it was playing. So that it replaces nothing, this game is no longer saved to:", 4,
            Body("Whatever is played from now on is lost when the game closes.", DialogWidth)));
    }

    // A warning that names a file or folder, so that the player can find it.
    static UIConfirmPanel FileNotice(UIConfirmSaveNoticePanel dialog, string title, string words, int lines, Node after) => Notice(
        dialog, title,
        Icon(180, "IconWarning", Motion.Pulse),
        Body(words, DialogWidth, lines, 36),
        Path(dialog),
        after);

    /// <summary>
    /// Empty until the dialog puts the path in. It has room for two lines, since a path can be
    /// long.
    /// </summary>
    static Node Path(UIConfirmSaveNoticePanel dialog) =>
        Hollow(DialogWidth, 110).With(dialog.location = Body("", DialogWidth - 40, 2, 30).Tinted(Palette.Gold.Light));


    /// <summary>
    /// One dialog serves three cases: a cloud game that is ahead, one that is damaged and one that
    /// is too large. The wording of each is stored on the dialog, and the layout starts out with
    /// that of the first case.
    /// </summary>
    static UIConfirmPanel Conflict(UIConfirmOverrideCloudData dialog)
    {
        const string ahead = "The cloud holds a game that this computer has not seen, which may have been played elsewhere. Which shall go on?";
        const string replaced = "The other one is replaced, though a game replaced here stays in its data folder.";
        (dialog.aheadQuestion, dialog.aheadFootnote) = (ahead, replaced);
        dialog.damagedTitle = "Cloud copy damaged";
        // The {0} is a placeholder for the name under which the unreadable copy is kept, so it
        // must survive any rewording.
        dialog.damagedQuestion =
            "The game in the cloud cannot be read. It is kept as it is in the cloud, and in this computer's data folder as {0}.";
        (dialog.damagedStamp, dialog.damagedDevice) = ("Cannot be read", "Kept as it is");
        dialog.damagedFootnote = "Left, it stays in the cloud, and this computer plays without the cloud until it starts again.";
        dialog.tooLargeQuestion =
            "The game in the cloud is far larger than any game, so it can neither be read nor kept aside. It is left as it is.";
        dialog.tooLargeStamp = "Too large to read";
        // Here keeping the local game does replace the cloud's, unlike in the damaged case, where
        // the cloud copy is left alone. The two footnotes are not interchangeable.
        dialog.tooLargeFootnote = "Kept, this computer's game replaces it in the cloud. Left, it stays, and is asked about at each start.";
        (dialog.loadChoice, dialog.leaveChoice) = ("Load cloud", "Leave it");
        (dialog.savedFormat, dialog.detailsFormat) = ("Saved {0}", "Devourer Lvl {0}\nPrestige {1}\nPlayed: {2}");
        dialog.notCounted = "not counted yet";
        // The left button is the primary action and takes the cloud's side, the right one is the
        // secondary and keeps this computer's. The left caption is stored as cloudChoice because
        // it can change between "Load cloud" and "Leave it"; the right one stays as it is.
        return Notice(
            dialog, "Two saved games",
            dialog.question = Body(ahead, 860, 3, 36),
            Row(
                Side(
                    "Cloud", "IconCloud", Choice(dialog.cloudChoice = Title("Load cloud", 334, 40), dialog.OnPressPrimary, Palette.Green),
                    out dialog.cloudSaveTimeStamp, out dialog.cloudSaveDevice, out dialog.cloudDetails),
                Side(
                    "This computer", "WindowIcon", Choice(Title("Keep this one", 334, 40), dialog.OnPressSecondary, Palette.Orange),
                    out dialog.localSaveTimeStamp, out dialog.localSaveDevice, out dialog.localDetails)),
            dialog.footnote = Body(replaced, 860, lines: 2));
    }

    static GameButton Choice(Label caption, Action onPress, Hue hue) =>
        Button(new GameButton { onPress = onPress }, caption, 370, ButtonHeight, hue);

    /// <summary>
    /// The labels are handed back through out parameters so that the caller can store them on the
    /// dialog, once for each side. Details gets three lines because detailsFormat has two line
    /// breaks: level 12 and prestige 3 give "Devourer Lvl 12", "Prestige 3" and the time played.
    /// </summary>
    static Node Side(string title, string picture, GameButton choice, out Label timeStamp, out Label device, out Label details) =>
        Hollow(SideWidth, 680).With(Column(10,
            Title(title, SideWidth - 40),
            Icon(120, picture),
            details = Body("", SideWidth - 40, 3, 30),
            timeStamp = Body("", SideWidth - 20, 2, 30).Tinted(Palette.Gold.Light),
            device = Body("", SideWidth - 40, 2, 30),
            choice));
}
