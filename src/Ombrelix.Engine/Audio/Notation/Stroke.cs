namespace Ombrelix.Engine.Audio.Notation;

/// <summary>Keys that are struck together. Those from 1 to 9, below the lowest note, stand for places in a chord.</summary>
sealed record Stroke(double Beat, double Beats, int[] Keys, int Slide = 0, int Shift = 0, float Level = 1)
{
    const int LastPlace = 9;

    public bool IsSoundingAt(double beat) => beat > Beat - Phrase.Tolerance && beat < Beat + Beats - Phrase.Tolerance;

    public int Pick(int keyOrPlace) =>
        keyOrPlace > LastPlace ? keyOrPlace
        : keyOrPlace <= Keys.Length ? Keys[keyOrPlace - 1] + Shift
        : throw new FormatException("The figure picks a note that a chord lacks.");
}
