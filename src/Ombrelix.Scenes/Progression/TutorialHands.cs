namespace Ombrelix.Scenes.Progression;

/// <summary>The pointing hands. Each leads through the controls of its errand, taking the first that is on show.</summary>
static class TutorialHands
{
    /// <summary>
    /// What the player is asked to read or reach while the tutorial guides them: its instruction line, and what each hand
    /// on show points at or drags between. Asked once a frame, so the list is kept.
    /// </summary>
    public static Func<IEnumerable<Node>> InSight(MainBuilder main)
    {
        var overlay = main.UI.Manager.uITutorial;
        var hands = main.UI.TutorialLayer.Subtree().OfType<Image>().Where(node => node is PointingHand or DragHand).ToList();
        List<Node> sights = [];
        return () =>
        {
            sights.Clear();
            if (overlay.instructionPanel.IsActiveInScene)
                sights.Add(overlay.instructionPanel);
            foreach (var hand in hands)
            {
                if (!hand.Enabled || !hand.IsActiveInScene)
                    continue;
                if (hand is PointingHand { Target: { } target })
                    sights.Add(target);
                else if (hand is DragHand { Drag: var (from, to) })
                    sights.AddRange([from, to]);
            }
            return sights;
        };
    }

    public static Node Build(MainBuilder main)
    {
        var game = main.Game;
        var screens = game.uiManager;
        return Group(
            Hand(TutorialPointerID.TaskButton, () => Opener(UIID.Tasks) ?? Claim() ?? WayBack(UIID.Tasks)),
            Hand(TutorialPointerID.CloseButton, () => WayBack(UIID.Main) ?? Grave()),
            Hand(TutorialPointerID.Skull, () => OnShow<UIInventoryPanel>().FirstOrDefault()?.mainButton),
            Hand(TutorialPointerID.DevourerUI, () => Opener(UIID.Devourer) ?? WayBack(UIID.Devourer)),
            Hand(TutorialPointerID.BuildButton, () => Opener(UIID.Build) ?? Offer(IsAffordableGrave)),
            new DragHand(DragOfTheStep).Named("Drag"));

        // The steps that ask for a drag show it, between the first two things that it can be done with.
        (Node, Node)? DragOfTheStep()
        {
            if (game.tutorialManager.activeTutorialEntity is not null || !screens.IsActiveUI(UIID.Main)
                || game.dungeonManager.GetRoom() != Room.Dungeon || DragAndDropInProgress())
                return null;
            return (TutorialSteps)game.tutorialManager.GetMasterTutorialProgress() switch
            {
                TutorialSteps.CollectedFirstFeatReward => Pair(EntityID.ItemBones),
                TutorialSteps.RibCageMade => Pair(EntityID.ItemRibcage) ?? Pair(EntityID.ItemBones),
                TutorialSteps.DevourerSummoned => ToDevourer(EntityID.ItemBones),
                TutorialSteps.BuiltGrave or TutorialSteps.MadeLevel2Grave =>
                    Pair(EntityID.StationGrave2) ?? Pair(EntityID.StationGrave1),
                _ => null,
            };
        }

        bool DragAndDropInProgress() => game.DraggedInstance is not null;

        (Node, Node)? Pair(EntityID entityID) =>
            game.dungeonManager.GetAllEntitiesOnGameBoard([entityID]) is [var first, var second, ..]
                ? (first.dungeonTile, second.dungeonTile)
                : null;

        (Node, Node)? ToDevourer(EntityID entityID) =>
            game.dungeonManager.FindEntityOnGameBoard(entityID, randomise: false) is { } food
            && game.devourerManager.activeDevourer is { IsActiveInScene: true } devourer
                ? (food.dungeonTile, devourer.boxCollider)
                : null;

        Node Hand(TutorialPointerID pointerID, Func<Node?> target)
        {
            // Back has Statistics close above it on some screens: come at it from its free side.
            var hand = new PointingHand(target, node => node == screens.backButton, InstructionLine).Hidden();
            var pointer = new TutorialPointer { tutorialPointerID = pointerID, hand = hand }.With(hand);
            game.tutorialManager.tutorialPointers.Add(pointer);
            return pointer.Named(pointerID.ToString());
        }

        Label? InstructionLine() => screens.uITutorial.instructionText;

        IEnumerable<T> OnShow<T>() where T : Node =>
            screens.activeUI?.Subtree().OfType<T>().Where(node => node is { IsActiveInScene: true, IsGoing: false }) ?? [];

        bool InRoom() => screens.activeUI?.uiType == UIType.Gameworld;

        Node? Opener(UIID uiID) => OnShow<OpenUIButton>().FirstOrDefault(button =>
            InRoom() && button.uiToOpen == uiID && (uiID != UIID.Devourer || button.setMode == UIDevourer.LevelMode));

        Node? WayBack(UIID unlessOn) =>
            !screens.IsActiveUI(unlessOn) && screens.backButton.IsActiveInScene ? screens.backButton : null;

        Node? Claim() => Offer(entity => entity is TaskEntity or TaskHolder && entity.CanAfford());

        Node? Offer(Func<GameEntity, bool> match) => InRoom()
            ? null
            : OnShow<UIPanel>().FirstOrDefault(panel => panel.activeGameEntity is { } entity && match(entity))?.mainButton;

        static bool IsAffordableGrave(GameEntity entity) => entity.entityID == EntityID.StationGrave1 && entity.CanAfford();

        Node? Grave() =>
            screens.IsActiveUI(UIID.Main) && game.tutorialManager.GetMasterTutorialProgress() == (int)TutorialSteps.TasksRead
                ? game.dungeonManager.FindEntityOnGameBoard(EntityID.StationGrave1, randomise: false)
                : null;
    }
}
