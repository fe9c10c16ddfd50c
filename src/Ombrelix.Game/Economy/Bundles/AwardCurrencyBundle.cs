namespace Ombrelix.Game.Economy.Bundles;

/// <summary>A reward. It stays at its first level unless told to follow its entity.</summary>
public class AwardCurrencyBundle : CurrencyBundle
{
    public bool deriveLevelFromLinkedEntity;

    public virtual bool AlwaysFirstLevel() => !deriveLevelFromLinkedEntity;

    public override int GetLinkedLevel() => AlwaysFirstLevel() ? 0 : base.GetLinkedLevel();
}
