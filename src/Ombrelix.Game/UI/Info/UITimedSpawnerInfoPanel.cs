namespace Ombrelix.Game.UI.Info;

/// <summary>A chicken's panel: the kinds of egg that it lays, and the time to the next.</summary>
public sealed class UITimedSpawnerInfoPanel : UIInfoPanel
{
    public Node egg1 = null!;
    public Node egg2 = null!;
    public Node egg3 = null!;

    public override void UpdatePanel()
    {
        base.UpdatePanel();
        var level = GetPhysicalEntity().level;
        egg1.Position = new(level <= 1 ? 220 : 190, level <= 3 ? 20 : 30);
        egg2.Active = level > 1;
        egg3.Active = level > 3;
    }

    public override void UpdateProgressBars() =>
        ShowCountdown(((TimedSpawnerEntity)GetPhysicalEntity()).GetSpawnTime(), "No Room");
}
