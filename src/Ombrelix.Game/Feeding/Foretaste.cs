namespace Ombrelix.Game.Feeding;

/// <summary>
/// What a meal would do if it were eaten now: how much of its currency counts (towards the next level, for Food, or
/// into the store), how much of that a craving it completes adds, and how much the cap or the level-up throws away.
/// </summary>
public readonly record struct Foretaste(string Currency, float Counts, float Craving, float Lost)
{
    /// <summary>Everything the meal is worth, counted or not.</summary>
    public float Total => Counts + Lost;

    /// <summary>What the meal does, in a few words, as it is said over the Devourer while the meal is held there.</summary>
    public string Describe() =>
        Lost > 0 ? $"+{Nice(Counts)} {Currency} counts, {Nice(Lost)} lost"
        : Craving > 0 ? $"+{Nice(Counts)} {Currency} with the craving"
        : $"+{Nice(Counts)} {Currency}";

    static string Nice(float amount) => GameClass.ConvertToNiceNumber(amount);
}
