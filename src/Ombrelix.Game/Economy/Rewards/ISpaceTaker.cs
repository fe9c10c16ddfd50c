namespace Ombrelix.Game.Economy.Rewards;

/// <summary>A reward that may take up a tile or a slot, so that several of them can be counted before any is granted.</summary>
public interface ISpaceTaker
{
    /// <summary>Where the reward goes; none when it needs no room.</summary>
    RewardSpace? GetSpace();
}
