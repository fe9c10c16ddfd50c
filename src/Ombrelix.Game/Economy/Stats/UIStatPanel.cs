namespace Ombrelix.Game.Economy.Stats;

/// <summary>A statistic, with its value in place of a description.</summary>
public sealed class UIStatPanel : UIPanel
{
    public override void UpdatePanel()
    {
        base.UpdatePanel();
        if (activeGameEntity is StatEntity stat)
            mainDesc?.Text = stat.GetValueText();
    }
}
