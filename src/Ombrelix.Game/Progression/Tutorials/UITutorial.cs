namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>The overlay in front of every screen: a dialogue while one plays, and otherwise the instruction line.</summary>
public sealed class UITutorial : UIClass
{
    const float ButtonDelay = .5f;

    public Node mainTutorialPanel = null!;
    public Node instructionPanel = null!;
    public Label instructionText = null!;
    public Node leftHolder = null!;
    public Node rightHolder = null!;
    public Node devourerHolder = null!;
    public Animator leftCharacter = null!;
    public Animator rightCharacter = null!;
    public Animator devourerAnimator = null!;
    public Label devourerText = null!;
    public Node leftSpeechBubble = null!;
    public Node rightSpeechBubble = null!;
    public Label leftText = null!;
    public Label rightText = null!;

    /// <summary>Covers the whole view, so that any tap goes on to the next line.</summary>
    public Button mainButton = null!;

    public override void UpdatePanel(bool onOpen)
    {
        var tutorial = GetTutorialManager();
        var dialogue = tutorial.GetActiveTutorialEntity();
        instructionText.Text = tutorial.GetTutorialInstructionString();
        instructionPanel.Active = dialogue is null && instructionText.Text != "";
        mainTutorialPanel.Active = dialogue is not null;
        if (dialogue is not null)
            ShowLine(tutorial, dialogue.GetConversationString(tutorial.GetTutorialProgress()));
    }

    /// <summary>Ignores taps for a moment, or a player who is busy tapping would never see the first line.</summary>
    public void StartTutorial()
    {
        mainButton.Interactable = false;
        StopRoutines();
        StartRoutine(ShowButtons());
    }

    public void ActivateButtons() => mainButton.Interactable = true;

    IEnumerable<Wait> ShowButtons()
    {
        yield return Wait.Seconds(ButtonDelay);
        ActivateButtons();
    }

    /// <summary>
    /// The Devourer has no words: its line names the face that it pulls and, after a colon, says what it does, so that
    /// the beat is not a picture without a word.
    /// </summary>
    public static (string Face, string Deed) SplitDevourerLine(string line) =>
        line.IndexOf(':') is var colon and >= 0 ? (line[..colon], line[(colon + 1)..].Trim()) : (line, "");

    void ShowLine(TutorialManager tutorial, string line)
    {
        devourerHolder.Active = tutorial.IsConversationSpeakerDevourer();
        leftHolder.Active = !devourerHolder.Active && tutorial.GetTutorialFacing();
        rightHolder.Active = !devourerHolder.Active && !leftHolder.Active;
        if (devourerHolder.Active)
        {
            var (face, deed) = SplitDevourerLine(line);
            GetDevourerManager().Portray(devourerAnimator, face);
            devourerText.Text = deed;
            return;
        }
        var (character, text) = leftHolder.Active ? (leftCharacter, leftText) : (rightCharacter, rightText);
        text.Text = line;
        character.Set = tutorial.GetTutorialAnimatorOverrideController();
        character.SetTrigger("Icon");
    }
}
