namespace Ombrelix.Game.Progression.Conversations;

/// <summary>What has happened to set somebody talking.</summary>
public enum ConversationContext
{
    Normal,
    FedSuccess,
    FedFailure,
    PickUpSelf,
    PickUpOther,
    MergedSelf,
    MergedOther,
    CombatSuccess,
    CombatFailure,
    SpawnItem,
    TapOmbrelix,
    Panic,
}
