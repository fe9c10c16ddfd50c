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

    int hushed;

    /// <summary>Asks something that may answer with a toast, and shows none.</summary>
    public T Hushed<T>(Func<T> ask)
    {
        hushed++;
        try
        {
            return ask();
        }
        finally
        {
            hushed--;
        }
    }

    /// <summary>Shows a toast, in place of any that is still showing.</summary>
    public void ShowMainScreenMessage(string text, bool high)
    {
        if (hushed > 0)
            return;
        mainScreenMessagePanel.At(0, high ? 620 : activeUI is { uiType: UIType.Gameworld } ? roomToastY : 420);
        RiseAboveInstructionLine();
        mainScreenMessageText.Text = text;
        mainScreenSequencePanel?.Kill();
        mainScreenSequencePanel = FadeInAndOut(mainScreenMessagePanel, .6f);
        mainScreenSequenceText?.Kill();
        mainScreenSequenceText = FadeInAndOut(mainScreenMessageText, 1);
    }

    // The tutorial's overlay is drawn in front of the toast, so a toast that the instruction line would half cover moves up
    // until it clears the line.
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

    static Tween FadeInAndOut(Graphic graphic, float alpha) => graphic.Tween().Fade(alpha, .2f).Wait(.7f).Fade(0, .5f);

    void ShowBackground(bool fast)
    {
        background.BlocksPointer = true;
        background.Tween().Fade(.95f, fast ? .1f : .3f);
    }

    void HideBackground()
    {
        background.BlocksPointer = false;
        background.Tween().Fade(0, .2f);
    }
}
