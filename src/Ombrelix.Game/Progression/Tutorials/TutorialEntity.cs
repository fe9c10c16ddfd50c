namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>One dialogue. It is unlocked once it has been read to the end, and then not played again.</summary>
public class TutorialEntity : GameEntity
{
    public TutorialID tutorialID;

    /// <summary>The only step at which it plays; any, when none.</summary>
    public TutorialSteps requirementStep;
    public TutorialSteps grantedStep;
    public string[] conversationStrings = [];
    public EntityID[] conversationSpeakers = [];
    public bool[] isLeft = [];

    public override bool IsTutorial() => true;

    public override string GetSaveString() => tutorialID.ToString();

    public override void LoadData(TableRow row)
    {
        conversationStrings = row.GetStringArray("conversationText");
        conversationSpeakers = row.GetEntityIDArray("conversationID");
        isLeft = row.GetBoolArray("isLeft");
        if (conversationSpeakers.Length == conversationStrings.Length && isLeft.Length == conversationStrings.Length)
            return;
        row.Report("conversationText", "every line needs a speaker and a side");

        // Only the lines that have all three are played, and a dialogue left with none is not.
        var lines = Math.Min(conversationStrings.Length, Math.Min(conversationSpeakers.Length, isLeft.Length));
        (conversationStrings, conversationSpeakers, isLeft) = (conversationStrings[..lines], conversationSpeakers[..lines], isLeft[..lines]);
    }

    public bool ShouldTutorialBePlayed() =>
        conversationStrings.Length > 0
        && !IsUnlocked()
        && (requirementStep == TutorialSteps.None
            || GetTutorialManager().CheckMasterTutorialProgress(requirementStep, greaterThan: false));

    public void CompleteTutorial()
    {
        Unlock();
        GetTutorialManager().IncreaseMasterTutorialProgress((int)grantedStep);
        OnTutorialComplete();
    }

    public virtual void OnTutorialComplete() { }

    public string GetConversationString(int line) => conversationStrings[line];

    public EntityID GetConversationSpeaker(int line) => conversationSpeakers[line];

    /// <summary>Whether the line's speaker stands on the left.</summary>
    public bool GetConversationFacing(int line) => isLeft[line];

    public bool HasTutorialEntityBeenCompleted(int line) => line >= conversationStrings.Length;
}
