namespace Ombrelix.Game.Economy.Currencies.Kinds;

/// <summary>What a prestige pays. Its use is kept quiet until there has been one.</summary>
public sealed class CurrencyTimeShard : Currency
{
    public override string GetEntityDesc() =>
        GetPrestigeManager().GetPrestigeLevel() > 0 ? "Fragments of time. Used mainly in Experiments." : "Fragments of time.";
}
