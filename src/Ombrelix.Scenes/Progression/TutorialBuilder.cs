namespace Ombrelix.Scenes.Progression;

/// <summary>The dialogues of tutorials.csv with their speakers' portraits, and the lines of tutorial-instructions.csv.</summary>
static class TutorialBuilder
{
    static readonly ClassMap<TutorialEntity> Classes = new()
    {
        [nameof(SeasonalTutorialEntity)] = (_, _) => new SeasonalTutorialEntity(),
        [nameof(TutorialEntity)] = (_, _) => new(),
        [nameof(TutorialEntityTurnOnTimeMachine)] = (_, row) =>
            new TutorialEntityTurnOnTimeMachine { end = row.GetKey<TutorialID>() != TutorialID.TutorialTimeMachineTurnOn },
        [nameof(TutorialEntityStartEvent)] = (main, row) => new TutorialEntityStartEvent
        {
            eventID = main.Table("events").Rows.First(each => each.GetString("cutscene") == row.Key).ID,
        },
        [nameof(TutorialEntityUnlockEventDoor)] = (_, _) => new TutorialEntityUnlockEventDoor(),
    };

    public static void Build(MainBuilder main)
    {
        var table = main.Table("tutorials");
        var manager = main.Game.tutorialManager = main.Add(new TutorialManager(), table);
        foreach (var row in table.Rows)
        {
            AddDialogue(main, manager, row);
            AddPortraits(manager, row);
        }
        foreach (var row in main.Table("tutorial-instructions").Rows)
            AddInstructions(manager, row);

        // This is the reward of the first tier of Feats that the tutorial says nothing about.
        var complete = manager.Add(new EntityRequirement { orPrestige = true });
        main.Wire(() => complete.requirementEntity = main.Find<BonusEntity>(EntityID.BonusFoulChickenUnlock));
        manager.tutorialCompleteRequirement = complete;
    }

    // A step may have several lines, each on a line of the table of its own, the one for a screen, a tier of Feats, a
    // Feat done or a visitor in the Dungeon first; the first that suits is shown. A line that names none of them suits
    // any, as does every line of a table whose column is missing, which the content check names.
    static void AddInstructions(TutorialManager manager, TableRow row)
    {
        string Named(string column, int line) => row.GetStringArray(column).ElementAtOrDefault(line) ?? "";
        foreach (var (line, text) in row.GetStringArray("tutorialText").Index())
        {
            manager.tutorialInstructionText.Add(manager.Add(new TutorialInstructionText
            {
                tutorialStep = row.GetKey<TutorialSteps>(),
                tutorialText = text,
                screen = NameOrNone<UIID>(row, "screen", Named("screen", line)),
                featTier = NameOrNone<EntityID>(row, "featTier", Named("featTier", line)),
                featDone = NameOrNone<TaskType>(row, "featDone", Named("featDone", line)),
                when = NameOrNone<InstructionWhen>(row, "when", Named("when", line)),
                onBoard = NameOrNone<EntityID>(row, "onBoard", Named("onBoard", line)),
            }));
        }
    }

    static T NameOrNone<T>(TableRow row, string column, string name) where T : struct, Enum
    {
        if (name == "")
            return default;
        if (Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value))
            return value;
        row.Report(column, $"\"{name}\" is no {typeof(T).Name}");
        return default;
    }

    static void AddDialogue(MainBuilder main, TutorialManager manager, TableRow row)
    {
        if (Classes.Create(main, row) is not { } dialogue)
            return;
        dialogue.tutorialID = row.GetKey<TutorialID>();
        dialogue.requirementStep = row.GetEnum<TutorialSteps>("requirementStep", TutorialSteps.None);
        dialogue.grantedStep = row.GetEnum<TutorialSteps>("grantedStep", TutorialSteps.None);
        manager.tutorialEntities.Add(manager.Add(dialogue.Named(row.Key)));
    }

    static void AddPortraits(TutorialManager manager, TableRow row)
    {
        foreach (var speaker in row.GetEntityIDArray("conversationID").Except(manager.tutorialCharacterIDs).ToList())
        {
            var picture = Art.Find(speaker.ToString());
            if (picture is null)
                row.Report("conversationID", $"there is no picture of {speaker}");
            manager.tutorialCharacterIDs.Add(speaker);
            manager.tutorialCharacterAnimators.Add(Portrait(picture));
        }
    }

    /// <summary>A speaker's face: it hops as each line begins, and breathes while it is read.</summary>
    public static AnimationSet Portrait(Picture? picture) => new(
        new AnimationState(picture, Motion.Hop, Period: .25f) { Trigger = "Icon", Duration = .25f },
        new AnimationState(picture, Motion.Squash, Period: 1.6f));
}
