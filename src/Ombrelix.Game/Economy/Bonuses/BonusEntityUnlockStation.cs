namespace Ombrelix.Game.Economy.Bonuses;

/// <summary>The right to build a station or to summon a legendary.</summary>
public sealed class BonusEntityUnlockStation : BonusEntitySingle
{
    /// <summary>The tier of Feats that gives it, if one does.</summary>
    public string featRequired = "";
    public GameEntity? entityToUnlock;
    public AnimationSet? animatedIcon;

    public override AnimationSet? GetAnimatedIcon() => animatedIcon;

    public override string GetSecondaryText() => featRequired == "" ? "" : $"Tier {featRequired} Feats";

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        GainLevel();
        AnnounceChange();
    }
}
