namespace Ombrelix.Game.Progression.Tutorials;

/// <summary>How far the tier of Feats under way has come, for the lines that say what is left of it.</summary>
public enum InstructionWhen
{
    Always,

    /// <summary>Every Feat of the tier has reached its goal, whether or not it is claimed yet.</summary>
    FeatsDone,

    /// <summary>Every Feat of the tier is claimed, and the tier waits to be unlocked.</summary>
    TierReady,
}
