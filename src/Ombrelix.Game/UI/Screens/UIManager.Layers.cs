namespace Ombrelix.Game.UI.Screens;

// What lies behind and over the screens: the dimming, the toast and the black-out.
public sealed partial class UIManager
{
    public Image background = null!;
    public Image blackOut = null!;
    public Image mainScreenMessagePanel = null!;
    public Label mainScreenMessageText = null!;

    Tween? mainScreenSequencePanel;
    Tween? mainScreenSequenceText;

    const float ToastClearance = 12;

    /// <summary>
    /// Where a low toast stands over a room: on the card of the selected thing, for the usual place is in the Devourer's
    /// arch, and the Devourer is what a refused drop was aimed at.
    /// </summary>
    public float roomToastY = 420;

    // A text field lets go of the focus as Enter sends what was typed, so the answer asks where the focus just was.
    Node? focusedLastFrame;

    // Where the control stood that opened the dialog on show, on the screen behind it: a claim rebuilds its card, and the
    // control may be gone by the time the dialog closes.
    (UIClass Screen, (Vector2 Low, Vector2 High) Area)? dialogOpener;

    int hushed;
    string? hushedText;
    bool toastIsHigh;
    UIClass? toastScreen;
    UIConfirmPanel? toastDialog;
    long toastFrame;

    /// <summary>Asks something that may answer with a toast, and shows none.</summary>
    public T Hushed<T>(Func<T> ask) => Hushed(ask, out _);

    /// <summary>Asks something that may answer with a toast, shows none, and says what the last one would have said.</summary>
    public T Hushed<T>(Func<T> ask, out string? said)
    {
        var outer = hushedText;
        hushed++;
        hushedText = null;
        try
        {
            return ask();
        }
        finally
        {
            hushed--;
            said = hushedText;
            hushedText = outer;
        }
    }

    /// <summary>Shows a toast, in place of any that is still showing.</summary>
    public void ShowMainScreenMessage(string text, bool high)
    {
        if (hushed > 0)
        {
            hushedText = text;
            return;
        }
        var overCard = !high && activeUI is { uiType: UIType.Gameworld };
        var overDialog = activeUI == GetConfirmationUI();
        mainScreenMessageText.Text = text;
        MeasureToastLooks();
        toastIsHigh = high;
        PlaceToast(fresh: true);
        mainScreenSequencePanel?.Kill();
        // Over the card's words, and over the screen behind a dialog, the panel is darker, so that the toast reads clearly
        // over the words under it.
        var hold = GetToastHoldSeconds(text);
        mainScreenSequencePanel = FadeInAndOut(mainScreenMessagePanel, overCard || overDialog ? .9f : .6f, hold);
        mainScreenSequenceText?.Kill();
        mainScreenSequenceText = FadeInAndOut(mainScreenMessageText, 1, hold);
        (toastScreen, toastDialog, toastFrame) = (ScreenUnderToast, OpenDialog, Scene.Frame);
    }

    // The screen a toast speaks of: a dialog's is the screen it was opened over, for what the dialog refused or sent is
    // told there once it closes.
    UIClass? ScreenUnderToast => activeUI == GetConfirmationUI() ? screenBehindDialog : activeUI;

    UIConfirmPanel? OpenDialog => activeUI is UIConfirmation { activeConfirmPanel: { } dialog } ? dialog : null;

    // A toast is about the screen or the dialog it was raised on; one still showing after the player has gone to another
    // screen, or opened a dialog over its own, would seem to be about that one, so it makes way at once. Closing the
    // dialog that raised it leaves it over the screen that it speaks of, and a screen or dialog that opens with the press
    // that raised the toast is its own.
    void EndToastOfAnotherScreen()
    {
        var dialog = OpenDialog;
        if (ScreenUnderToast == toastScreen && (dialog is null || dialog == toastDialog))
            return;
        (toastScreen, toastDialog) = (ScreenUnderToast, dialog);
        if (Scene.Frame - toastFrame > 1)
            FadeToastOut();
    }

    /// <summary>Takes down the toast if it says this, as when what it said no longer holds.</summary>
    public void TakeBackToast(string text)
    {
        if (mainScreenMessageText.Text == text)
            FadeToastOut();
    }

    void FadeToastOut()
    {
        mainScreenSequencePanel?.Kill();
        mainScreenSequencePanel = mainScreenMessagePanel.Tween().Fade(0, .15f);
        mainScreenSequenceText?.Kill();
        mainScreenSequenceText = mainScreenMessageText.Tween().Fade(0, .15f);
    }

    /// <summary>
    /// Puts a new toast in its place for what is in sight now; and each frame while it shows, since a dialog may open or
    /// grow under it, or a screen change, and it must not come to hide them. A toast that is still free where it stands
    /// stays there: one that jumped whenever something opened would be lost by the eye that was reading it.
    /// </summary>
    void PlaceToast(bool fresh)
    {
        if (fresh)
        {
            var overCard = !toastIsHigh && activeUI is { uiType: UIType.Gameworld };
            mainScreenMessagePanel.At(0, toastIsHigh ? 620 : overCard ? roomToastY : 420);
            BesidePressedControl();
            RiseAboveDialogTitle();
            RiseAboveInstructionLine();
        }
        KeepToastClear(fresh);
    }

    // An answer to a screen's control, a refusal, a code's or news of what a claim sent, is read where the player is
    // looking, at the control, so its search for a place starts there; an answer to a dialog's button that closed the
    // dialog is read at the control that opened it. Over a room the toast keeps to the card, and over a dialog to its
    // title, which says what was refused.
    void BesidePressedControl()
    {
        toastAnswers = null;
        if (activeUI is { uiType: UIType.Gameworld } or UIConfirmation)
            return;
        var pressed = Scene.Input.Focused as Node ?? focusedLastFrame;
        (Vector2 Low, Vector2 High)? answered = pressed is { IsActiveInScene: true } ? AreaOf(pressed, pressed.Size)
            : dialogOpener is var (screen, area) && screen == activeUI ? area : null;
        if (answered is not var (low, high))
            return;
        toastAnswers = (low.Y, high.Y);
        mainScreenMessagePanel.WorldPosition = mainScreenMessagePanel.WorldPosition with { Y = (low.Y + high.Y) / 2 };
    }

    // A toast over a dialog is mostly a refusal of that dialog's button, and the title says what is refused, so a toast
    // that would cover the title of an open dialog stands just above it, or just below where the view has no room above.
    void RiseAboveDialogTitle()
    {
        var dialog = GetConfirmationUI();
        if (!dialog.IsActiveInScene || dialog.activeConfirmPanel is null || !dialog.titleBar.IsActiveInScene)
            return;
        var toast = mainScreenMessagePanel.WorldPosition;
        // The bar is pinned by its edge, so its middle is where its rectangle says, not its position.
        var (low, high) = AreaOf(dialog.titleBar, dialog.titleBar.Size);
        var title = (low.Y + high.Y) / 2;
        // A quick refusal comes while the frame still grows, so the toast keeps clear of where the title comes to rest.
        if (dialog.uIAnimationElements is [{ Scale.Y: > 0 } frame, ..])
            title = frame.WorldPosition.Y + (title - frame.WorldPosition.Y) / frame.Scale.Y;
        var reach = (high.Y - low.Y + mainScreenMessagePanel.Height) / 2 + ToastClearance;
        if (MathF.Abs(toast.Y - title) >= reach)
            return;
        var above = title + reach;
        var fits = above + mainScreenMessagePanel.Height / 2 <= Viewport.Height / 2;
        mainScreenMessagePanel.WorldPosition = toast with { Y = fits ? above : title - reach };
    }

    // The toast is drawn in front of the tutorial's line, which says what to do next, so a toast that would half cover it
    // starts its search for a place just above it.
    void RiseAboveInstructionLine()
    {
        if (uITutorial is not { instructionPanel: { IsActiveInScene: true } line })
            return;
        var toast = mainScreenMessagePanel.WorldPosition;
        var reach = (line.Height + mainScreenMessagePanel.Height) / 2 + ToastClearance;
        var lineY = line.WorldPosition.Y;
        if (MathF.Abs(toast.Y - lineY) < reach)
            mainScreenMessagePanel.WorldPosition = toast with { Y = lineY + reach };
    }

    public void FadeIn()
    {
        FadeOut();
        blackOut.Tween().Wait(.1f).Fade(0, .5f);
    }

    public void FadeOut()
    {
        blackOut.KillTweens();
        blackOut.Alpha = 1;
    }

    /// <summary>
    /// How long a toast stays at full strength: long enough to be read, at a little under twenty letters a second, so a
    /// word is a glance and a sentence of why a button refused is not gone before its end.
    /// </summary>
    public static float GetToastHoldSeconds(string text) => Math.Clamp(.4f + text.Length / 18f, .7f, 6);

    static Tween FadeInAndOut(Graphic graphic, float alpha, float hold) =>
        graphic.Tween().Fade(alpha, .2f).Wait(hold).Fade(0, .5f);

    // A screen over the world is the view's whole picture: where its body is bare, its own dark shows, and no faint
    // lair through it.
    void ShowBackground(bool fast)
    {
        background.BlocksPointer = true;
        background.Tween().Fade(1, fast ? .1f : .3f);
    }

    void HideBackground()
    {
        background.BlocksPointer = false;
        background.Tween().Fade(0, .2f);
    }
}
