namespace Ombrelix.Game.Feeding;

/// <summary>
/// What a meal of Food would do if it were eaten now: the Food that counts towards the next level, how much of that a
/// craving it completes adds, and the Food that the level-up it buys would throw away.
/// </summary>
public readonly record struct Foretaste(float Counts, float Craving, float Lost)
{
    /// <summary>Everything the meal is worth, counted or not.</summary>
    public float Total => Counts + Lost;

    /// <summary>What the meal does, in a few words, as it is said over the Devourer while the meal is held there.</summary>
    public string Describe() =>
        Lost > 0 ? $"+{Nice(Counts)} Food counts, {Nice(Lost)} lost"
        : Craving > 0 ? $"+{Nice(Counts)} Food with the craving"
        : $"+{Nice(Counts)} Food";

    static string Nice(float amount) => GameClass.ConvertToNiceNumber(amount);
}
