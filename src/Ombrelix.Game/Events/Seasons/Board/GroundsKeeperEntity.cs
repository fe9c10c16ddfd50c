/*
 * Describes a character that does not count as spawnable and that answers any attempt to feed it
 * with its own refusal text.
 */
namespace Ombrelix.Game.Events.Seasons.Board;

/// <summary>The resident of the Seasonal room.</summary>
public sealed class GroundsKeeperEntity : CharacterEntity
{
    public string notEdibleText = "";

    public override bool IsSpawnableCharacter() => false;

    public override bool Edible() => Refuse(notEdibleText);

    public override string GetSecondaryText() => "A grouchy, sugar addicted gardener.";
}
