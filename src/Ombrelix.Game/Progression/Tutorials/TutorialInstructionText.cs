namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>What the player is asked to do at one step.</summary>
public sealed class TutorialInstructionText : GameClass
{
    public TutorialSteps tutorialStep;
    public string tutorialText = "";

    public string GetString() => tutorialText;
}
