namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks for a number of prestiges.</summary>
public sealed class PrestigeRequirement : EntityRequirement
{
    public int prestigeNumber;

    public override bool CheckRequirementsSpecific() => GetPrestigeManager().GetPrestigeLevel() >= prestigeNumber;
}
