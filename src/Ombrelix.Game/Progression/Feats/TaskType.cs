namespace Ombrelix.Game.Progression.Feats;

/// <summary>What a Feat counts. Some kinds add up reports of deeds; the rest measure the game as it stands.</summary>
public enum TaskType
{
    None,
    Merge,
    Resources,
    Spawned,
    Build,
    DevourerFeed,
    Tap,
    DevourerLevel,
    DevourerRequest,
    CombatVictory,
    SpellCount,
    OpenChest,
    Own,
    SpellMax,
    CombatFight,
    MerchantTrade,
    CombinedResources,
    UndeadAlienVictory,
    ProtectorDefeat,
    DevourerFeedFull,
    CrashedSaucerChange,
}
