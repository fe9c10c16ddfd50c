namespace Ombrelix.Game.Economy.Prestige;

/// <summary>
/// Lists what a prestige keeps and what it takes, and the Time Shards it earns. The first time, it leaves out what the
/// player has not met.
/// </summary>
public sealed class UIConfirmKeepLosePanel : UIConfirmPanel
{
    public Node premiumHolder = null!;
    public Node prestigeHolder = null!;
    public Node cosmicRune = null!;
    public Node deathMoonRune = null!;

    public override bool ShowDenyButton() => true;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var hasPrestiged = GetPrestigeManager().GetPrestigeLevel() > 0;
        prestigeHolder.Active = cosmicRune.Active = hasPrestiged;
        premiumHolder.Y = hasPrestiged ? 20 : -20;
        deathMoonRune.At(hasPrestiged ? 0 : 50, -40);

        // What the player gets for all that is lost belongs beside the list of it, not only on the screen behind.
        secondaryText?.Text = "+" + ConvertToNiceNumber(GetPrestigeManager().GetTotalPrestigeAmount());
    }

    public override bool PressConfirmButton()
    {
        ShowConfirmPanel(ConfirmID.TimeMachineActivation, activeGameEntity, ConfirmPanelType.Alien);
        return false;
    }
}
