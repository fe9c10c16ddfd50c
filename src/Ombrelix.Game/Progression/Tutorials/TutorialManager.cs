namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>Leads a newcomer with a saved step, dialogues that play once, an instruction line and pointing hands.</summary>
public sealed partial class TutorialManager : Manager
{
    public readonly List<TutorialEntity> tutorialEntities = [];

    /// <summary>The speakers, each with its portrait at the same place in <see cref="tutorialCharacterAnimators"/>.</summary>
    public readonly List<EntityID> tutorialCharacterIDs = [];
    public readonly List<AnimationSet> tutorialCharacterAnimators = [];

    /// <summary>A save that meets this has no more need of the tutorial.</summary>
    public Requirement tutorialCompleteRequirement = null!;

    /// <summary>The dialogue on screen. It is not saved: one that was cut short plays again when next offered.</summary>
    public TutorialEntity? activeTutorialEntity;

    /// <summary>
    /// What the dialogue on show is about, when something on the board brought it on: the Zombie just made, the Ice Rune
    /// just placed. The speakers leave it in sight.
    /// </summary>
    public PhysicalEntity? talkedAbout;

    int tutorialProgress;
    (PhysicalEntity? Entity, double At) newest;

    public override void InitializeManager()
    {
        if (tutorialCompleteRequirement.CheckRequirements())
            SetMasterTutorialProgress((int)TutorialSteps.Finished);
        CheckTutorialBoardChecks();
        OfferCutShortDialoguesAgain();
        UpdatePointers();
    }

    // These dialogues are offered only once, at a level-up or a Feat, so a game closed during one would never hear it
    // again (and the first level-up's would never reach its step). Each is offered again while its moment lasts.
    void OfferCutShortDialoguesAgain()
    {
        var level = GetDevourerManager().devourerLevel.GetQuantity() + 1;
        if (Step == TutorialSteps.CheckedDevourerPage && level > 1)
            PlayTutorial(TutorialID.TutorialDevourerLevel2);
        if (activeTutorialEntity is not null)
            return;
        var due = Step == TutorialSteps.UnlockedGrave ? TutorialID.TutorialCanBuildGraves
            : level == 3 ? TutorialID.TutorialCravings
            : level == 5 ? TutorialID.TutorialPeasant
            : TutorialID.None;
        PlayTutorial(due);
    }

    public override void LoadData(DataTable table) =>
        tutorialEntities.ForEach(dialogue => dialogue.LoadData(table[dialogue.tutorialID.ToString()]));

    public TutorialEntity? FindTutorialEntityById(TutorialID tutorialID) =>
        tutorialEntities.Find(dialogue => dialogue.tutorialID == tutorialID);

    public TutorialEntity? GetActiveTutorialEntity() => activeTutorialEntity;

    /// <summary>The index of the line on screen.</summary>
    public int GetTutorialProgress() => tutorialProgress;

    public void SetTutorialProgress(int line) => tutorialProgress = line;

    /// <summary>Hears of whatever comes onto a board, which a dialogue offered in the same moment is about.</summary>
    public void NoteNewOnBoard(PhysicalEntity entity) => newest = (entity, Scene.Time);

    // What came onto the board as the dialogue was offered, or else what the player has selected, such as a tip stone.
    PhysicalEntity? FindTalkedAbout() =>
        newest.At == Scene.Time && newest.Entity.Alive() is { } placed
            ? placed
            : GetLairManager().GetActiveRoomManager().GetActiveTile()?.linkedEntity;

    /// <summary>Offers a dialogue, which plays if it is due and takes the place of any other.</summary>
    public bool PlayTutorial(TutorialID tutorialID)
    {
        if (FindTutorialEntityById(tutorialID) is not { } dialogue || !dialogue.ShouldTutorialBePlayed())
            return false;

        // Some screens offer their dialogue with every refresh, which must not send the reader back.
        if (dialogue == activeTutorialEntity)
            return true;

        // The prestige sequence would wait for ever for a dialogue that had been pushed aside.
        if (activeTutorialEntity is TutorialEntityTurnOnTimeMachine)
            return false;
        GetConversationManager().StopConversation(stopForGood: true);
        activeTutorialEntity = dialogue;
        talkedAbout = FindTalkedAbout();
        SetTutorialProgress(0);
        Refresh();
        GetUIManager().uITutorial.StartTutorial();
        return true;
    }

    /// <summary>Goes on to the next line, or past the last.</summary>
    public void ProgressTutorial()
    {
        if (activeTutorialEntity is not { } dialogue)
            return;
        SetTutorialProgress(tutorialProgress + 1);
        if (dialogue.HasTutorialEntityBeenCompleted(tutorialProgress))
            TutorialCompleted(dialogue);
        else
            GetUIManager().UpdateTutorial();
    }

    public bool IsConversationSpeakerDevourer() => Speaker == EntityID.CharacterDevourer;

    /// <summary>The portrait of whoever speaks the line on screen, dressed as it is on the board.</summary>
    public AnimationSet? GetTutorialAnimatorOverrideController() =>
        GetSkinManager().GetWornPortrait(Speaker)
        ?? tutorialCharacterAnimators.ElementAtOrDefault(tutorialCharacterIDs.IndexOf(Speaker));

    public bool GetTutorialFacing() => activeTutorialEntity?.GetConversationFacing(tutorialProgress) ?? true;

    EntityID Speaker => activeTutorialEntity?.GetConversationSpeaker(tutorialProgress) ?? EntityID.None;

    // The dialogue leaves the screen before it completes, since completing may start another.
    void TutorialCompleted(TutorialEntity dialogue)
    {
        (activeTutorialEntity, talkedAbout) = (null, null);
        SetTutorialProgress(0);
        dialogue.CompleteTutorial();
        Refresh();
    }

    void Refresh()
    {
        GetUIManager().UpdateTutorial();
        UpdatePointers();
    }
}
