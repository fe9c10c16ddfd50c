namespace Ombrelix.Game.Feeding.Cravings;

/// <summary>Tells which station a craved creature comes from.</summary>
public sealed class UIConfirmPanelDevourerRequestRequiredStation : UIConfirmPanel
{
    public override void UpdatePanel()
    {
        if (activeGameEntity is not PhysicalEntity creature)
            return;
        var stationID = GetLairManager().entityParser.GetRequiredStationEntityID(creature.GetEntityFamilyForParser());
        if (GetStationManager().FindStationByID(stationID) is not { } station)
            return;
        ShowIcon(station);
        mainDesc!.Text =
            $"This {creature.GetEntityName()} can be spawned from a {station.GetPlayerFacingLevel()}+ {station.GetEntityName()}.";
    }
}
