namespace Ombrelix.Game.Feeding;

/// <summary>
/// What a meal would do if it were eaten now: how much of its currency counts (towards the next level, for Food, or
/// into the store), how much of that a craving it completes adds, and how much the cap or the level-up throws away.
/// </summary>
public readonly record struct Foretaste(string Currency, float Counts, float Craving, float Lost)
{
    /// <summary>The currency's icon, for a card that names a store by its picture.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The cap of the store that the meal goes into; none for Food, whose bar the level-up empties.</summary>
    public float Cap { get; init; }

    /// <summary>Everything the meal is worth, counted or not.</summary>
    public float Total => Counts + Lost;

    /// <summary>What the meal does, in a few words, as it is said over the Devourer while the meal is held there.</summary>
    public string Describe() =>
        Lost > 0 ? $"+{Nice(Counts)} {Currency} counts, {Nice(Lost)} lost"
        : Craving > 0 ? $"+{Nice(Counts)} {Currency} with the craving"
        : $"+{Nice(Counts)} {Currency}";

    /// <summary>
    /// What a meal of several stores does, as <see cref="Describe"/> for one: what the stores take on one line, and under
    /// it what spills, when any does. A store that takes nothing is named only with what spills, so that the two lines
    /// fit over the mouth however many stores are full.
    /// </summary>
    public static string Describe(IReadOnlyList<Foretaste> stores)
    {
        if (stores is [var only])
            return only.Describe();
        var takes = string.Join(", ", stores.Where(store => store.Counts > 0 || store.Lost == 0).Select(store => $"+{Nice(store.Counts)} {store.Currency}"));
        var spills = stores.Where(store => store.Lost > 0).Select(store => $"{Nice(store.Lost)} {store.Currency}").ToArray();
        var spilt = spills.Length == 0 ? "" : $"{string.Join(", ", spills[..^1])}{(spills.Length > 1 ? " and " : "")}{spills[^1]} lost";
        return string.Join("\n", new[] { takes, spilt }.Where(line => line.Length > 0));
    }

    static string Nice(float amount) => GameClass.ConvertToNiceNumber(amount);
}
