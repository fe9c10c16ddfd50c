/*
 * Turns the words of a written line into a Phrase, going from left to right and placing each word
 * at the beat where the phrase so far ends. Names are looked up in the chords and phrases stored
 * by then, so they must be stored before a line that uses them is read. A line with "over" is read
 * as two phrases, a figure and the chords that it picks its numbered notes from.
 */
using System.Text.RegularExpressions;

namespace Ombrelix.Engine.Audio.Notation;

/// <summary>Reads written notes, and keeps the chords and phrases that they may name.</summary>
sealed partial class PhraseReader
{
    public Dictionary<string, int[]> Chords { get; } = [];

    public Dictionary<string, Phrase> Phrases { get; } = [];

    public float BeatsToABar { get; set; } = 4;

    public Phrase Read(float stepsToABeat, string[] words)
    {
        // The right side goes through this same method, so it may hold another "over". Chords take
        // one beat a step, whatever the pace of the figure: at 4 steps to a beat, "1 2 3 2 over Am
        // F" plays a one-beat figure twice.
        var over = Array.IndexOf(words, "over");
        if (over >= 0)
            return Read(stepsToABeat, words[..over]).Over(Read(1, words[(over + 1)..]));

        var phrase = new Phrase();
        foreach (var word in words)
        {
            if (word == "|")
                CheckBarLine(phrase);
            else
                Append(phrase, word, 1.0 / stepsToABeat);
        }
        return phrase;
    }

    void CheckBarLine(Phrase phrase)
    {
        // With 4 beats to a bar, 3.5 beats make .875 of a bar; that is .125 from a whole one, so
        // bar 1 is reported. A line before the first note passes, since zero is whole.
        var bars = phrase.Beats / BeatsToABar;
        if (Math.Abs(bars - Math.Round(bars)) > Phrase.Tolerance)
            throw new FormatException($"Bar {Math.Max(1, (int)Math.Round(bars))} has the wrong number of steps.");
    }

    void Append(Phrase phrase, string word, double step)
    {
        if (Word().Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{word}\" cannot be read.");
        float Part(string name, float absent, float min, float max) =>
            parts[name].Success ? Spelling.Number(parts[name].Value, min, max) : absent;

        // The shift stays apart from the keys, because places 1 to 9 must keep their values until
        // a chord is there to pick from.
        var (body, shift, level) = (parts["body"].Value, (int)Part("shift", 0, -48, 48), Part("level", 1, 0, 2));
        // A named phrase brings its own length, and the step is then ignored.
        var piece = Phrases.GetValueOrDefault(body) ?? OneStep(body, step);
        for (var times = Part("times", 1, 1, 999); times > 0; times--)
        {
            // For "-" the piece is a step without strokes: the last stroke grows here, and the end
            // of the phrase moves on by the same step below.
            if (body == "-")
                Hold(phrase, step);
            phrase.Strokes.AddRange(piece.Strokes.Select(stroke =>
                stroke with { Beat = phrase.Beats + stroke.Beat, Shift = stroke.Shift + shift, Level = stroke.Level * level }));
            phrase.Beats += piece.Beats;
        }
    }

    static void Hold(Phrase phrase, double step)
    {
        // Looks at the middle of the step just written, so a note that a rest has followed can no
        // longer be held.
        if (phrase.Strokes is not [.., var last] || !last.IsSoundingAt(phrase.Beats - step / 2))
            throw new FormatException("There is no note for \"-\" to hold.");
        phrase.Strokes[^1] = last with { Beats = last.Beats + step };
    }

    Phrase OneStep(string body, double step)
    {
        var phrase = new Phrase { Beats = step };
        // "C4>G4" is one stroke on C4 with a slide of 7 semitones.
        if (body.Split('>') is [var from, var to])
            phrase.Strokes.Add(new Stroke(0, step, [Spelling.Key(from)], Slide: Spelling.Key(to) - Spelling.Key(from)));
        else if (body is not ("." or "-"))
            phrase.Strokes.Add(new Stroke(0, step, Chords.GetValueOrDefault(body) ?? [.. body.Split('/').Select(KeyOrPlace)]));
        return phrase;
    }

    /// <summary>
    /// The lowest note that can be written, Cb0, is key 11, so places and keys cannot be confused.
    /// </summary>
    static int KeyOrPlace(string text) => text is [>= '1' and <= '9' and var place] ? place - '0' : Spelling.Key(text);

    /// <summary>
    /// "C4+12@.5*2" is C4 an octave up, at half level, played twice. The parts after the body may
    /// be left out but not reordered.
    /// </summary>
    [GeneratedRegex(@"^(?<body>[.-]|[\w#/>]+)(?<shift>[+-]\d+)?(@(?<level>[\d.]+))?(\*(?<times>\d+))?$")]
    private static partial Regex Word();
}
