namespace Ombrelix.Engine.Audio.Notation;

/// <summary>A run of notes and rests, measured in beats.</summary>
sealed class Phrase
{
    /// <summary>Beats closer than this are the same moment; thirds of a beat never add up exactly.</summary>
    public const double Tolerance = 1e-4;

    public List<Stroke> Strokes { get; } = [];

    public double Beats { get; set; }

    /// <summary>Repeats this figure for as long as the chords last, picking its numbered notes out of them.</summary>
    public Phrase Over(Phrase chords)
    {
        if (Beats == 0)
            throw new FormatException("There is no figure to play over the chords.");
        var played = new Phrase { Beats = chords.Beats };
        for (var start = 0.0; start < chords.Beats - Tolerance; start += Beats)
        {
            foreach (var stroke in Strokes)
            {
                var beat = start + stroke.Beat;
                if (chords.Strokes.Find(chord => chord.IsSoundingAt(beat)) is not { } chord)
                    continue;
                var beats = Math.Min(stroke.Beats, chord.Beat + chord.Beats - beat);
                played.Strokes.Add(stroke with { Beat = beat, Beats = beats, Keys = [.. stroke.Keys.Select(chord.Pick)] });
            }
        }
        return played;
    }
}
