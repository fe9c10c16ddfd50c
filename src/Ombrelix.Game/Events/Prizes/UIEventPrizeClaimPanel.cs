/*
 * Shows how near the score is to the next prize, and offers the way out of an event that is over.
 * UpdatePanel ties the upcoming prizes to the claimer and then calls UpdateProgressBars, which
 * refreshes the score, the buttons and the closing notice and can also run alone. The secondary
 * press asks EventManager to finish the event.
 */
namespace Ombrelix.Game.Events.Prizes;

/// <summary>The prize track: the next prize, those after it, and once the event is over the way to complete it.</summary>
public sealed class UIEventPrizeClaimPanel : UIPanel
{
    public UIEventUpcomingPrizePanel[] upcomingPrizes = [];
    public Node claimButton = null!;
    public Node allClaimedPanel = null!;
    public Node scoreConversionPanel = null!;
    public Label scoreConversion = null!;
    public Node postEventPanel = null!;
    public Label postEventText = null!;
    public Node postEventCompleteEventButton = null!;

    EventPrizeClaimer Claimer => (EventPrizeClaimer)activeGameEntity!;

    public override void UpdatePanel()
    {
        Array.ForEach(upcomingPrizes, panel => panel.BuildPanel(Claimer));
        UpdateProgressBars();
    }

    // The score rises while the player looks on.
    public override void UpdateProgressBars()
    {
        var manager = GetEventManager();
        var (score, next) = (manager.GetEventScore(), Claimer.GetNextScore(0));
        mainName!.Text = $"{ConvertToNiceNumber(score)}/{ConvertToNiceNumber(next)}";
        mainName.Color = GetColor(Claimer.CanAfford() ? ColorID.CanAfford : ColorID.CannotAfford);
        mainButton!.SetInteractability(Claimer.CanAfford());
        // Set only once, but the text reads the claimer whenever it is asked for, so it keeps up
        // with the next prize.
        mainButton.withheldText ??= () => $"This prize opens at a score of {ConvertToNiceNumber(Claimer.GetNextScore(0))}.";
        // Depends only on whether a prize is left; whether the score suffices is shown by the main
        // button.
        claimButton.Active = Claimer.GetNextReward(0) is not null;
        allClaimedPanel.Active = !claimButton.Active;
        scoreConversion.Text = ConvertToNiceNumber(manager.ScoreModifier());
        Array.ForEach(upcomingPrizes, panel => panel.UpdateProgressBars());
        // Once no prize is left the next score is 0 and CanAfford holds, so the claim button has
        // to be asked as well.
        UpdatePostEventPanel(canClaim: claimButton.Active && Claimer.CanAfford());
    }

    public override void OnPressPrimary()
    {
        base.OnPressPrimary();
        // A claim moves the track on, which changes the prizes shown here.
        GetUIManager().UpdatePanels();
    }

    /// <summary>
    /// Has no effect while the event still has time left.
    /// </summary>
    public override void OnPressSecondary() => GetEventManager().FinishEvent(checkEventIsOver: true);

    void UpdatePostEventPanel(bool canClaim)
    {
        postEventPanel.Active = GetEventManager().IsEventOver();
        scoreConversionPanel.Active = !postEventPanel.Active;
        // Offered as soon as the score reaches no further prize, even if higher tiers remain
        // unclaimed.
        postEventCompleteEventButton.Active = !canClaim;
        postEventText.Text = canClaim
            ? "The event is over, collect all remaining prizes to complete it."
            : "The event is over, you've collected all available rewards. Press the button below to complete it.";
    }
}
