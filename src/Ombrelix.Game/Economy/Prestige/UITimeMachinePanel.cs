namespace Ombrelix.Game.Economy.Prestige;

/// <summary>Shows how the Time Shards of a prestige add up and what they would achieve, with the button that starts it.</summary>
public sealed class UITimeMachinePanel : UIPanel
{
    public Label baseAmount = null!;
    public Label featsBonusAmount = null!;
    public Label legendariesBonusAmount = null!;
    public Label otherBonusAmount = null!;
    public Label totalAmount = null!;
    public Label shardGoalText = null!;
    public Label shardGoalAmount = null!;
    public Label noShardGoalText = null!;

    /// <summary>In the place of the shard goal, under the button, while Vurizi holds what the button would refuse for.</summary>
    public Label vuriziText = null!;
    public Node canPrestigePanel = null!;
    public Node cannotPrestigePanel = null!;
    public Node shardGoalPanel = null!;
    public Node noShardGoalPanel = null!;

    Vector2? vuriziRest;

    bool IsFirstPrestige => GetPrestigeManager().GetPrestigeLevel() == 0;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var prestige = GetPrestigeManager();
        canPrestigePanel.Active = prestige.CanPrestige();
        cannotPrestigePanel.Active = !canPrestigePanel.Active;
        if (!canPrestigePanel.Active)
            return;
        baseAmount.Text = ConvertToNiceNumber(prestige.GetBasePrestigeBonus());
        featsBonusAmount.Text = Percentage(prestige.GetFeatsPrestigeBonus());
        legendariesBonusAmount.Text = Percentage(prestige.GetLegendaryPrestigeBonus());
        otherBonusAmount.Text = Percentage(prestige.GetOtherPrestigeBonus());
        totalAmount.Text = ConvertToNiceNumber(prestige.GetTotalPrestigeAmount());
        UpdateShardGoalPanel();
        ShowWhatVuriziHolds();
    }

    // A full Vurizi is said before the two questions, not after them, and under the button that it stops rather than in a
    // toast over the sums: the line stays while Vurizi holds anything, the button looks shut, and a press on it makes the
    // line jump out where the player is already looking.
    // Vurizi may have filled since the last refresh, so a press that finds the button still open asks again.
    public override void OnPressPrimary()
    {
        if (!OnPressRefused())
            ShowConfirmPanel(
                IsFirstPrestige ? ConfirmID.PrestigeKeepLose : ConfirmID.PrestigeKeepLosePostPrestige,
                activeGameEntity, ConfirmPanelType.Alien);
    }

    /// <summary>Says so under the button when Vurizi keeps the machine shut; tells whether it does.</summary>
    public bool OnPressRefused()
    {
        ShowWhatVuriziHolds();
        if (!vuriziText.Active)
            return false;
        var rest = vuriziRest ??= vuriziText.Position;
        vuriziText.KillTweens();
        vuriziText.Scale = Vector2.One;
        vuriziText.Tween().Move(rest, 0).Scale(1.08f, .12f).Punch(new(24, 0), .5f, vibrations: 6).Scale(1, .25f).Move(rest, 0);
        PlayGenericUISound(GenericUISounds.Button_Cancel);
        return true;
    }

    void ShowWhatVuriziHolds()
    {
        var held = GetPrestigeManager().GetNumberHeldInVurizi();
        vuriziText.Active = held > 0;
        mainButton?.SetInteractability(held == 0);
        if (held == 0)
            return;
        shardGoalPanel.Active = noShardGoalPanel.Active = false;
        vuriziText.Text = $"Vurizi is holding {ConvertToFullNumber(held)} {(held == 1 ? "thing" : "things")}. "
            + "Remove everything from Vurizi before using the Time Machine.";
    }

    static string Percentage(float factor) => ConvertToNiceNumber(factor * 100) + "%";

    bool ShowNoShardPanel() => IsFirstPrestige || GetPrestigeManager().devourerMaxLevel.IsQuantityMax();

    void UpdateShardGoalPanel()
    {
        var prestige = GetPrestigeManager();
        noShardGoalPanel.Active = ShowNoShardPanel();
        shardGoalPanel.Active = !noShardGoalPanel.Active;
        if (noShardGoalPanel.Active)
        {
            noShardGoalText.Text = IsFirstPrestige
                ? $"Activating the Time Machine will {prestige.GetShardGoalPrize()}"
                : "The Devourer's Max Lvl is 100 and cannot be raised any further... nice one!";
            return;
        }
        var (total, goal) = (prestige.GetTotalPrestigeAmount(), prestige.GetShardGoal());
        shardGoalText.Text =
            $"Earn at least {ConvertToNiceNumber(goal)} Time Shards on this activation to {prestige.GetShardGoalPrize()}";
        shardGoalAmount.Text = $"{ConvertToNiceNumber(total)}/{ConvertToNiceNumber(goal)}";
        shardGoalAmount.Color = total < goal ? GetColorManager().cannotAfford : Color.White;
    }
}
