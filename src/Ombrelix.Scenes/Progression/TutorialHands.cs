namespace Ombrelix.Scenes.Progression;

/// <summary>The pointing hands. Each leads through the controls of its errand, taking the first that is on show.</summary>
static class TutorialHands
{
    /// <summary>
    /// What the player is asked to read or reach while the tutorial guides them: its instruction line, and what each hand
    /// on show points at or drags between. Asked once a frame, so the list is kept.
    /// </summary>
    public static Func<IReadOnlyList<Node>> InSight(MainBuilder main)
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
                {
                    sights.Add(from);
                    sights.Add(to);
                }
            }
            return sights;
        };
    }

    // The open dialog and its frame, not the dialog in a frame of its own that waits behind the wash.
    static bool IsInDialog(Node node, UIConfirmation host)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above == host.dialogBehind)
                return false;
            if (above == host)
                return true;
        }
        return false;
    }

    public static Node Build(MainBuilder main)
    {
        var game = main.Game;
        var screens = game.uiManager;
        return Group(
            Hand(TutorialPointerID.TaskButton, () => Opener(UIID.Tasks) ?? Claim() ?? WayBack(UIID.Tasks)),
            Hand(TutorialPointerID.CloseButton, () => WayBack(UIID.Main) ?? game.tutorialManager.GetStepTapInRoom()),
            Hand(TutorialPointerID.Skull, () => OnShow<UIInventoryPanel>().FirstOrDefault()?.mainButton),
            Hand(TutorialPointerID.DevourerUI, () => Opener(UIID.Devourer) ?? WayBack(UIID.Devourer)),
            Hand(TutorialPointerID.BuildButton, () => Opener(UIID.Build) ?? Offer(TutorialManager.IsBuildToPoint)),
            new DragHand(game.tutorialManager.GetStepDrag).Named("Drag"));

        Node Hand(TutorialPointerID pointerID, Func<Node?> target)
        {
            // Back has Statistics close above it on some screens: come at it from its free side.
            var hand = new PointingHand(() => Unveiled(target()), node => node == screens.backButton, InstructionLine).Hidden();
            var pointer = new TutorialPointer { tutorialPointerID = pointerID, hand = hand }.With(hand);
            game.tutorialManager.tutorialPointers.Add(pointer);
            return pointer.Named(pointerID.ToString());
        }

        Label? InstructionLine() => screens.uITutorial.instructionText;

        // What a hand points at on the screen behind a dialog waits under the dialog's veil with the rest of that screen,
        // so the hand waits out of sight until the dialog is closed, and only points at what the dialog itself holds.
        Node? Unveiled(Node? target) =>
            target is not null && screens.activeUI is UIConfirmation { screenWash.Active: true } host && !IsInDialog(target, host)
                ? null
                : target;

        IEnumerable<T> OnShow<T>() where T : Node =>
            screens.activeUI?.Subtree().OfType<T>().Where(node => node is { IsActiveInScene: true, IsGoing: false }) ?? [];

        bool InRoom() => screens.activeUI?.uiType == UIType.Gameworld;

        Node? Opener(UIID uiID) => OnShow<OpenUIButton>().FirstOrDefault(button =>
            InRoom() && button.uiToOpen == uiID && (uiID != UIID.Devourer || button.setMode == UIDevourer.LevelMode));

        Node? WayBack(UIID unlessOn) =>
            !screens.IsActiveUI(unlessOn) && screens.backButton.IsActiveInScene ? screens.backButton : null;

        Node? Claim() => Offer(TutorialManager.IsClaimToPoint);

        Node? Offer(Func<GameEntity, bool> match) => InRoom()
            ? null
            : OnShow<UIPanel>().FirstOrDefault(panel => panel.activeGameEntity is { } entity && match(entity))?.mainButton;
    }
}
