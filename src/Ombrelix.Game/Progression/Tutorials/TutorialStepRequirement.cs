namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>Asks that the tutorial has reached a step.</summary>
public sealed class TutorialStepRequirement : Requirement
{
    public TutorialSteps tutorialSteps;

    public override bool CheckRequirementsSpecific() =>
        GetTutorialManager().CheckMasterTutorialProgress(tutorialSteps, greaterThan: true);
}
