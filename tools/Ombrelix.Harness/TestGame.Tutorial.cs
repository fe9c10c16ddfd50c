namespace Ombrelix.Harness;

// The tutorial, and the way round it.
public sealed partial class TestGame
{
    public TutorialManager Tutorial => Manager.tutorialManager;

    public TutorialSteps TutorialStep => (TutorialSteps)Tutorial.GetMasterTutorialProgress();

    /// <summary>The tutorial's dialogue that is on show.</summary>
    public TutorialID Dialogue => Tutorial.activeTutorialEntity?.tutorialID ?? TutorialID.None;

    /// <summary>A new game whose save has the tutorial finished and every dialogue read, so that nothing is in the way.</summary>
    public static TestGame PastTutorial(GameSetup? setup = null) => New(setup).SkipTutorial();

    public TestGame SkipTutorial()
    {
        Tutorial.tutorialEntities.ForEach(dialogue => dialogue.Unlock());
        Tutorial.activeTutorialEntity = null;
        Tutorial.SetMasterTutorialProgress((int)TutorialSteps.Finished);
        Save.SaveLocal(saveEvenIfEmpty: true);
        return this;
    }

    /// <summary>Taps through the dialogue on show, and any that follow from it.</summary>
    public void ReadDialogue()
    {
        while (Dialogue != TutorialID.None)
            ReadLine();
    }

    public void ReadLine()
    {
        RunUntil(() => UI.uITutorial.mainButton.Interactable);
        Tap(UI.uITutorial.mainButton);
    }
}
