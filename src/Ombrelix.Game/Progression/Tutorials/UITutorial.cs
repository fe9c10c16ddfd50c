namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>The overlay in front of every screen: a dialogue while one plays, and otherwise the instruction line.</summary>
public sealed class UITutorial : UIClass, IUpdatable
{
    const float ButtonDelay = .5f;

    double takesPressesFrom;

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
        ShowInstruction(tutorial);
        mainTutorialPanel.Active = dialogue is not null;
        if (dialogue is not null)
            ShowLine(tutorial, dialogue.GetConversationString(tutorial.GetTutorialProgress()));
    }

    // A step's goal may be met, a Feat done or a visitor arrive or be beaten without the step changing, and the line that
    // said what to do then says what is left: so it is asked again every frame, and what screen is in sight with it.
    public void Update()
    {
        if (IsActiveInScene && HasGameManager && GetGameManager().IsInitialized())
            ShowInstruction(GetTutorialManager());
    }

    void ShowInstruction(TutorialManager tutorial)
    {
        instructionText.Text = tutorial.GetTutorialInstructionString();
        instructionPanel.Active = tutorial.GetActiveTutorialEntity() is null && instructionText.Text != "";
    }

    /// <summary>Ignores taps for a moment, or a player who is busy tapping would never see the first line.</summary>
    public void StartTutorial()
    {
        // Until then a press goes through to what lies under the overlay: a hand that was already on its way down when
        // the dialogue came meant the board, and neither loses its drag nor moves on a line that it never saw.
        mainButton.Interactable = mainButton.BlocksPointer = false;
        takesPressesFrom = Scene.Time + ButtonDelay;
        StopRoutines();
        StartRoutine(ShowButtons());
    }

    public void ActivateButtons() => mainButton.Interactable = mainButton.BlocksPointer = true;

    /// <summary>Whether the press under way began before the dialogue could be seen, so that it is the player's and not the dialogue's.</summary>
    public bool IsPressFromBefore() => Scene.Input.PressTime < takesPressesFrom;

    IEnumerable<Wait> ShowButtons()
    {
        yield return Wait.Seconds(ButtonDelay);
        // A drag that began before the dialogue is dropped where the player aims it, not on the overlay.
        while (IsPressFromBefore())
            yield return Wait.NextFrame;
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
