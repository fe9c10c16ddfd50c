namespace Ombrelix.Game.UI.Displays;

/// <summary>
/// The runes of a row that has no room for each of them: one amount, of whichever rune last came or went, the first of
/// <see cref="runes"/> until one does. Runes are fed and spent with no bar of their own, so this is where the player
/// sees what a meal of them brought and what a building took.
/// </summary>
public sealed class OwnedRuneDisplay : OwnedCurrencyDisplay
{
    public EntityID[] runes = [];

    readonly Dictionary<EntityID, int> seen = [];

    public override void UpdateCurrencyAmount()
    {
        if (LastChanged() is { } rune && rune != currencyID)
            UpdateOwnedCurrency(rune);
        else
            base.UpdateCurrencyAmount();
    }

    // Compares each rune with what it held the last time any currency changed, which covers a change made while the
    // display was hidden too: it looks again as it is shown.
    EntityID? LastChanged()
    {
        EntityID? changed = null;
        foreach (var rune in runes)
        {
            if (GetCurrencyManager().FindCurrencyByID(rune) is not { } currency)
                continue;
            var quantity = currency.GetQuantity();
            if (seen.TryGetValue(rune, out var before) && before != quantity)
                changed ??= rune;
            seen[rune] = quantity;
        }
        return changed;
    }
}
