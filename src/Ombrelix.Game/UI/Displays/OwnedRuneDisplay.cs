namespace Ombrelix.Game.UI.Displays;

/// <summary>
/// The runes of a row that has no room for each of them: one amount at a time, of whichever rune last came or went,
/// and otherwise of each rune the player holds in turn, so that one kind never hides the others. Runes are fed and
/// spent with no bar of their own, so this is where the player sees what a meal of them brought and what a building
/// took; a tap describes the rune shown, beside every other one held.
/// </summary>
public sealed class OwnedRuneDisplay : OwnedCurrencyDisplay
{
    /// <summary>How long each rune is shown before the next one held.</summary>
    public const double TurnSeconds = 2.5;

    // A rune that has just come or gone stays in sight this many turns, long enough to read what changed.
    const int TurnsAfterChange = 2;

    public EntityID[] runes = [];

    readonly Dictionary<EntityID, int> seen = [];
    int turnsToWait;

    public override void UpdateCurrencyAmount()
    {
        if (LastChanged() is { } rune)
        {
            turnsToWait = TurnsAfterChange;
            if (rune != currencyID)
            {
                UpdateOwnedCurrency(rune);
                return;
            }
        }
        base.UpdateCurrencyAmount();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (HasGameManager)
            StartRoutine(TakeTurns());
    }

    IEnumerable<Wait> TakeTurns()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnSeconds);
            if (turnsToWait > 0)
                turnsToWait--;
            else if (NextHeld() is { } next && next != currencyID)
                UpdateOwnedCurrency(next);
        }
    }

    // The rune after the one shown, among those the player has, round to the first.
    EntityID? NextHeld()
    {
        var held = runes.Where(rune => GetCurrencyManager().FindCurrencyByID(rune)?.GetQuantity() > 0).ToArray();
        return held.Length == 0 ? null : held.FirstOrDefault(rune => Array.IndexOf(runes, rune) > Array.IndexOf(runes, currencyID), held[0]);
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
