/*
 * Three checks of the game's content: the tutorial's dialogues and steps, the first Feats, and the
 * conversation table. Each starts its own test game on the content it is given, compares what was
 * loaded with the rules written here, and yields one sentence for each breach. The classes share
 * no fields. Texts are judged by setting them one at a time on the game's own bubbles and reading
 * back how they fit.
 */
using static Ombrelix.Game.Progression.Tutorials.TutorialID;
using static Ombrelix.Game.Progression.Tutorials.TutorialSteps;

namespace Ombrelix.Workbench.Checks;

/// <summary>A dialogue at the wrong step, or a step without its instruction, leaves a newcomer with no way on.</summary>
public sealed class DialoguesCheck : ICheck
{
    /// <summary>
    /// As a required step it means that the dialogue waits for nothing; as a granted one, that it
    /// moves nothing on.
    /// </summary>
    const TutorialSteps Any = TutorialSteps.None;

    /// <summary>
    /// Both halves must match exactly: TutorialGrave has to require TasksRead and grant None, so
    /// granting TappedGrave there is a fault.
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
        // The spreads are run to the end while the list is built, before the game is disposed;
        // returning the bare queries would run them too late. Skip(1) drops the lowest TutorialID,
        // and a step counts as instructed if at least one instruction names it.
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
        // A dialogue without an entry gets the default pair, zero for both steps, and is held to
        // that.
        var steps = Steps.GetValueOrDefault(tutorialID);
        if ((dialogue.requirementStep, dialogue.grantedStep) != steps)
            yield return $"it must require the step {steps.Required} and grant {steps.Granted}";
        var bubble = game.UI.uITutorial.leftText;
        // Without an animated icon this is null, the test for a missing face cannot succeed, and
        // the Devourer's lines are judged only as text.
        var faces = game.Manager.devourerManager.GetCurrentDevourer().GetAnimatedIcon()?.States.Select(state => state.Trigger);
        foreach (var (speaker, line) in dialogue.conversationSpeakers.Zip(dialogue.conversationStrings))
        {
            bubble.Text = line;
            if (speaker == EntityID.CharacterDevourer && faces?.Contains(line) == false)
                yield return $"the Devourer has no face named {line}";
            else if (line == "" || bubble.Overflows)
                yield return $"\"{line}\" does not suit a bubble";
        }
    }
}

/// <summary>Before the Devourer comes the Grave gives only five Bones, so the first tier must do with those.</summary>
public sealed class FirstTierCheck : ICheck
{
    public string Name => "The first tier of Feats is done with five Bones";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.PastTutorial(new() { Content = content, AllowErrors = true });
        var tasks = game.Manager.taskManager.taskEntities;
        if (game.Template(EntityID.StationGrave1).GetDropTable()?.entityIDs is not [EntityID.ItemBones])
            yield return "StationGrave1 must drop Bones and nothing else";
        // The list pattern wants a single Spawned task in all, with Bones as its sole entity: a
        // second Spawned task breaks it, whatever it asks for.
        if (tasks.FindAll(task => task.taskType == TaskType.Spawned) is not
            [{ taskEntityIDs: [EntityID.ItemBones], taskGoal: TutorialManager.FirstBones, entityToGrant: EntityID.ItemIceRune1 }])
            yield return "exactly one Feat must ask for five Bones, and give ItemIceRune1";
        foreach (var task in tasks.Where(task => task.entityToGrant == EntityID.ItemBones || !CanBeDone(task)))
            yield return $"\"{task.entityName}\" gives Bones, or cannot be done with four of them and the Necromancer";
    }

    /// <summary>
    /// Two Ribcages pass and three fail; one Skeleton passes and two fail. A merge of anything
    /// else, or a task type not named here, counts as impossible.
    /// </summary>
    static bool CanBeDone(TaskEntity task) => (task.taskType, task.GetMainTaskEntityID()) switch
    {
        (TaskType.Spawned or TaskType.Tap, _) => true,
        (TaskType.Merge, EntityID.ItemRibcage) => task.taskGoal <= 2,
        (TaskType.Merge or TaskType.Own, EntityID.CreatureSkeleton1) => task.taskGoal == 1,
        _ => false,
    };
}

/// <summary>Rows are read in order up to the first gap, so a slip in a key would silence the rest without a word.</summary>
public sealed class ConversationsCheck : ICheck
{
    const int MostLines = 3;

    public string Name => "Every conversation can be heard, and every creature has some";

    public IEnumerable<string> FindFaults(ContentSource content)
    {
        using var game = TestGame.PastTutorial(new() { Content = content, AllowErrors = true });
        var table = game.Manager.importManager.GetTable("conversations");
        var text = game.Manager.conversationManager.conversationBubblePrefab().mainText;
        // A key is an EntityID name and a number from 0, and TakeWhile ends the endless count at
        // the first missing row. With rows 0, 1 and 3 for one name, 0 and 1 are collected and 3 is
        // reported below.
        var keys = Enum.GetNames<EntityID>()
            .SelectMany(name => Enumerable.InfiniteSequence(0, 1).Select(number => table[name + number])
                .TakeWhile(row => row.Exists));
        foreach (var row in table.Rows.Except(keys))
            yield return $"{row.Key} is never read";
        foreach (var line in table.Rows.SelectMany(row => row.GetStringArray("conversationText")))
        {
            text.Text = line;
            if (line == "" || text.LineCount > MostLines)
                yield return $"\"{line}\" does not suit a bubble";
        }
        foreach (var creature in game.Templates.Where(entity => entity is CreatureEntity { conversationHolder: null }))
            yield return $"{creature.entityID} has nothing to say";
    }
}
