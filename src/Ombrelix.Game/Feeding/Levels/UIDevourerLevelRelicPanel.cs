/*
 * Draws the state of the relic prize it is given: the next unclaimed relic with its level
 * requirement, or a notice that none is left. Prizes are stored by level index, so one is added
 * wherever a level is shown. A press hands over to the base class and then redraws from the prize.
 */
namespace Ombrelix.Game.Feeding.Levels;

/// <summary>Shows the Devourer's next relic prize, and claims it.</summary>
public sealed class UIDevourerLevelRelicPanel : UIPanel
{
    public Label levelRequirementText = null!;
    public Node prizesToClaim = null!;
    public Node noPrizesToClaim = null!;
    public Animator devourerAnimator = null!;

    public override PhysicalEntity? GetPhysicalEntityForInfoPanel() =>
        (activeGameEntity as DevourerLevelRelicPrize)?.GetNextReward() as PhysicalEntity;

    public override void UpdatePanel()
    {
        if (activeGameEntity is not DevourerLevelRelicPrize prize)
            return;
        var devourer = GetDevourerManager();
        var reward = prize.GetNextReward();
        devourerAnimator.Set = devourer.activeDevourer?.GetAnimatedIcon();
        devourerAnimator.SetTrigger(reward is null ? "IconHappy" : "IconIdle");
        prizesToClaim.Active = reward is not null;
        noPrizesToClaim.Active = reward is null;
        if (reward is not null)
            ShowPrize(reward, prize.GetNextRewardNumber() + 1, prize.CanAfford());
        levelText?.Text = devourer.devourerLevel.GetPlayerFacingLevel();
    }

    /// <summary>
    /// A successful claim moves the prize's quantity past the claimed index, so the redraw shows
    /// the next relic; a refused one leaves the quantity, and the same relic, in place.
    /// </summary>
    public override void OnPressPrimary()
    {
        base.OnPressPrimary();
        UpdatePanel();
    }

    void ShowPrize(GameEntity reward, int level, bool isClaimable)
    {
        // Capped so that the count never runs past the requirement: at quantity 11, a level 10
        // prize reads 10/10, not 12/10.
        var reached = Math.Min(GetDevourerManager().devourerLevel.GetQuantity() + 1, level);
        ShowIcon(reward);
        mainName?.Text = reward.GetEntityName();
        mainDesc?.Text = "Requires Devourer lvl " + ConvertToFullNumber(level);
        mainButton?.SetInteractability(isClaimable);
        ownedPanel?.Active = isClaimable;
        purchasePanel?.Active = !isClaimable;
        levelRequirementText.Text = $"{ConvertToFullNumber(reached)}/{ConvertToFullNumber(level)}";
    }
}
