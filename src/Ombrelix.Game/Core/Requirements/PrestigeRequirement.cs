/*
 * Passes when the prestige level is at least prestigeNumber; the entity and quantity that it
 * inherits play no part in the check or in the text.
 */
namespace Ombrelix.Game.Core.Requirements;

/// <summary>Asks for a number of prestiges.</summary>
public sealed class PrestigeRequirement : EntityRequirement
{
    public int prestigeNumber;

    public override string GetLockedText() => prestigeNumber == 1
        ? "This opens after your first trip in the Time Machine."
        : $"This opens after {ConvertToFullNumber(prestigeNumber)} trips in the Time Machine.";

    public override bool CheckRequirementsSpecific() => GetPrestigeManager().GetPrestigeLevel() >= prestigeNumber;
}
