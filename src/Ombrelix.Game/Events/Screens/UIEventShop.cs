namespace Ombrelix.Game.Events.Screens;

/// <summary>An event's prizes, boosts and trades. Once the event is over it is the room's screen, with prizes only.</summary>
public sealed class UIEventShop : UIClassDisplayObjects
{
    public EventTimeRemainingDisplay eventTimeRemainingDisplay = null!;
    public Node topPanels = null!;
    public Node bottomButtons = null!;
    public Node exitEventButton = null!;
    public ScoreCurrencyDisplay eventScore = null!;

    (bool IsOver, int Stage) shownPhase;

    (bool IsOver, int Stage) Phase => (GetEventManager().IsEventOver(), GetEventManager().GetEventStage());

    IReadOnlyList<GameEntity> Wares => GetEventManager().GetEntityListBySlotID(GetMode());

    public override int GetMode() => Phase.IsOver ? (int)EventList.Overview : base.GetMode();

    public override bool ShowBottomBar() => !Phase.IsOver;

    public override bool ShowBackButton() => !Phase.IsOver;

    public override void BuildListOfEntities(IReadOnlyList<GameEntity> list) => base.BuildListOfEntities(Wares);

    public override void OpenPanel()
    {
        base.OpenPanel();
        GetUIManager().lastUI = null;
        GetEventManager().MoveCameraToRoom(buildMode: false);
    }

    public override void UpdatePanel(bool onOpen)
    {
        // A purchase keeps the player's place in the list, unless it changes what is listed.
        refreshEachTimeOnUpdate = !Wares.SequenceEqual(entitiesToBuild);
        base.UpdatePanel(onOpen);
        shownPhase = Phase;
        exitEventButton.Active = shownPhase.IsOver;
        topPanels.Active = bottomButtons.Active = !shownPhase.IsOver;
        // Once over, the prizes that are left are all there is to see, and they stand in the middle of the screen.
        if (listObjectsBuilder.listObjects.scrollRect is { } list)
        {
            (list.CanScroll, list.CentresShortContent) = (!shownPhase.IsOver, shownPhase.IsOver);
            list.Offset = list.Offset;
        }
        eventTimeRemainingDisplay.UpdateTime();
        eventScore.UpdateConfirmButton();
    }

    public override void UpdatePanelOnSecond()
    {
        eventTimeRemainingDisplay.UpdateTime();
        listObjectsBuilder.listObjects.RefreshProgressBars();
        if (Phase == shownPhase)
            return;
        UpdatePanel(onOpen: false);
        GetUIManager().UpdateBottomBar(animate: false);
    }
}
