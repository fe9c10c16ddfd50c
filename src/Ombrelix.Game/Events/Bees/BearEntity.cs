namespace Ombrelix.Game.Events.Bees;

/// <summary>An enemy that is lured into the event's room for the honey that it leaves behind.</summary>
public sealed class BearEntity : CombatEntity
{
    public override EatWarning GetEatWarning() => EatWarning.Strong;

    public override string GetEatWarningText() => "Are you absolutely sure? Bears give a lot of Honey when defeated in combat.";
}
