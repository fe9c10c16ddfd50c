namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Tells where a craved creature comes from: the station to start at, and the merges up to it.</summary>
public sealed class UIConfirmPanelDevourerRequestRequiredStation : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        if (activeGameEntity is not PhysicalEntity creature)
            return;
        var origin = GetLairManager().entityParser.Trace(creature, GetStationManager().stations);
        if (origin.Start is { } start)
            ShowIcon(start.Stations[0]);
        mainDesc!.Text = origin.Describe();
    }
}
