/*
 * Compares every tutorial dialogue with a table of the steps that it must require and grant, then
 * puts each of its lines into the real text bubble to see whether it fits. The game is started
 * past the tutorial and shared by all dialogues, and each line overwrites the bubble's text. A
 * last pass looks for steps that have no instruction.
 */
using static Ombrelix.Game.Progression.Tutorials.TutorialID;
using static Ombrelix.Game.Progression.Tutorials.TutorialSteps;

namespace Ombrelix.Workbench.Checks;

/// <summary>A dialogue at the wrong step, or a step without its instruction, leaves a newcomer with no way on.</summary>
public sealed class DialoguesCheck : ICheck
{
    const TutorialSteps Any = TutorialSteps.None;

    /// <summary>
    /// The steps form a chain across dialogues: RibCageMade, granted by TutorialMerge2, is what
    /// TutorialMerge3 requires. A change to one row may therefore need a change to another.
    /// </summary>
    static readonly Dictionary<TutorialID, (TutorialSteps Required, TutorialSteps Granted)> Steps = new()
    {
        [TutorialOpening] = (Any, GameStarted),
        [TutorialFeatsOpened] = (GameStarted, TasksRead),
        [TutorialGrave] = (TasksRead, Any),
        [TutorialGraveComplete] = (TasksRead, TappedGrave),
        [TutorialCollectReward] = (ClaimedFirstFeatReward, Any),
        [TutorialMerge1] = (CollectedFirstFeatReward, Any),
        [TutorialMerge2] = (CollectedFirstFeatReward, RibCageMade),
        [TutorialMerge3] = (RibCageMade, SkeletonMade),
        [TutorialFeatsCompleted] = (ClaimedAllFeatRewards, Any),
        [TutorialDevourerLevel] = (BoneFed, CheckedDevourerPage),
        [TutorialDevourerLevel2] = (Any, LevelledUpDevourer),
    };

    public string Name => "Every dialogue is written, fits its bubble and plays at its step";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.PastTutorial(new() { Content = content, AllowErrors = true });
        var instructed = game.Tutorial.tutorialInstructionText.Select(instruction => instruction.tutorialStep);
        // Any and Finished are exempt from having an instruction, and the first TutorialID is not
        // looked up as a dialogue.
        return
        [
            .. Enum.GetValues<TutorialID>().Skip(1).SelectMany(id => FaultsOf(game, id).Select(fault => $"{id}: {fault}")),
            .. Enum.GetValues<TutorialSteps>().Except([Any, Finished, .. instructed])
                .Select(step => $"{step} has no instruction"),
        ];
    }

    static IEnumerable<string> FaultsOf(TestGame game, TutorialID tutorialID)
    {
        if (game.Tutorial.FindTutorialEntityById(tutorialID) is not { } dialogue)
        {
            yield return "it is not written";
            yield break;
        }
        // An ID without a row gets the default pair, so its dialogue is still compared and may not
        // bring in a step unnoticed.
        var steps = Steps.GetValueOrDefault(tutorialID);
        if ((dialogue.requirementStep, dialogue.grantedStep) != steps)
            yield return $"it must require the step {steps.Required} and grant {steps.Granted}";
        var bubble = game.UI.uITutorial.leftText;
        // Without an animated icon this is null, and the test for a face below is then passed over
        // instead of failing.
        var faces = game.Manager.devourerManager.GetCurrentDevourer().GetAnimatedIcon()?.States.Select(state => state.Trigger);
        foreach (var (speaker, line) in dialogue.conversationSpeakers.Zip(dialogue.conversationStrings))
        {
            // Every line is split, but the parts count only when the Devourer speaks. The face is
            // then checked by name and only the rest is shown; other speakers' lines are shown
            // whole.
            var (face, deed) = UITutorial.SplitDevourerLine(line);
            var isDevourer = speaker == EntityID.CharacterDevourer;
            var words = isDevourer ? deed : line;
            (isDevourer ? game.UI.uITutorial.devourerText : bubble).Text = words;
            // Overflows is read after the text is set, since it must judge this line and not the
            // one before. A line with an unknown face is reported for that alone.
            if (isDevourer && faces?.Contains(face) == false)
                yield return $"the Devourer has no face named {face}";
            else if (words == "" || (isDevourer ? game.UI.uITutorial.devourerText : bubble).Overflows)
                yield return $"\"{line}\" does not suit a bubble";
        }
    }
}
