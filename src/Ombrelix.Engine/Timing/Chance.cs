namespace Ombrelix.Engine.Timing;

/// <summary>The game's one source of randomness. The same seed gives the same draws.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from 0 up to but excluding the bound; 0 when the bound is 0 or less.</summary>
    public int Below(int bound) => Range(0, bound);

    /// <summary>A whole number from the minimum up to but excluding the bound; the minimum when there is none.</summary>
    public int Range(int min, int bound) => bound <= min ? min : random.Next(min, bound);

    public float Range(float min, float max) => min + Unit() * (max - min);

    /// <summary>A number from 0 to 1.</summary>
    public float Unit() => random.NextSingle();

    public bool OneIn(int count) => Below(count) == 0;

    /// <summary>Succeeds with the given probability: never at 0, always at 1.</summary>
    public bool Roll(float chance) => chance > 0 && Unit() <= chance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>The index of one of the weights, each as likely as it is heavy; -1 when they weigh nothing.</summary>
    public int Weighted(int[] weights)
    {
        var roll = Below(weights.Sum());
        return Array.FindIndex(weights, weight => (roll -= weight) < 0);
    }
}
