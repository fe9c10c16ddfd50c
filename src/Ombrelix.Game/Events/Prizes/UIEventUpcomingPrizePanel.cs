/*
 * Shows the prize at a fixed offset from the claimer's next tier, and hides its holder when there
 * is none. UpdateProgressBars can run alone, so that the colour of the needed score follows the
 * event's score as it rises.
 */
namespace Ombrelix.Game.Events.Prizes;

/// <summary>One prize of the track, so many tiers ahead, with the score that it takes.</summary>
public sealed class UIEventUpcomingPrizePanel : UIPanel
{
    /// <summary>
    /// 0 stands for the next prize to be claimed.
    /// </summary>
    public int prizeOffset;
    public Node panelHolder = null!;

    EventPrizeClaimer Claimer => (EventPrizeClaimer)activeGameEntity!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() => Claimer.GetNextReward(prizeOffset) as PhysicalEntity;

    public override void UpdatePanel()
    {
        var prize = Claimer.GetNextReward(prizeOffset);
        panelHolder.Active = prize is not null;
        if (prize is null)
            return;
        ShowIcon(prize);
        secondaryText?.Text = prize.GetEntityName();
        UpdateProgressBars();
    }

    public override void UpdateProgressBars()
    {
        var needed = Claimer.GetNextScore(prizeOffset);
        mainName?.Text = ConvertToNiceNumber(needed);
        mainName?.Color = GetColor(needed <= GetEventManager().GetEventScore() ? ColorID.CanAfford : ColorID.CannotAfford);
    }
}
