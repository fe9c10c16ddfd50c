/*
 * Parses the smallest pieces of a score and throws a FormatException that quotes the text when one
 * is malformed or out of range. Instrument folds its settings through Set, which checks each value
 * with Number; Key and Hertz lead from a written note to its frequency in two stages, so that
 * callers can shift keys in between.
 */
using System.Globalization;
using Ombrelix.Engine.Audio.Synthesis;

namespace Ombrelix.Engine.Audio.Notation;

/// <summary>How numbers, pitches and instruments are written in a score.</summary>
static class Spelling
{
    /// <summary>
    /// Both limits are allowed. NaN parses but fails the comparisons, so it is refused too. The
    /// invariant culture keeps the point as decimal sign on every machine.
    /// </summary>
    public static float Number(string text, float min, float max) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException(FormattableString.Invariant($"\"{text}\" is not a number from {min} to {max}."));

    /// <summary>The key of a note such as <c>F#4</c>, counted in semitones; middle C is 60.</summary>
    public static int Key(string text)
    {
        // One capital letter, at most one sign and a single digit for the octave.
        if (text is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '9' and var octave])
            throw new FormatException($"\"{text}\" is not a note, a chord or a phrase.");
        // The position of the letter in the string is its distance from C in semitones, with
        // blanks for the black keys. F#4 gives 12 * 5 + 5 + 1 = 66.
        return 12 * (octave - '0' + 1) + "C D EF G A B".IndexOf(letter) + sign switch { "#" => 1, "b" => -1, _ => 0 };
    }

    /// <summary>
    /// Key 69 is 440 Hz and key 81, an octave up, is 880. Dividing by 12f matters: whole-number
    /// division would lose the semitones.
    /// </summary>
    public static float Hertz(int key) => 440 * float.Exp2((key - 69) / 12f);

    /// <summary>
    /// Starts from the defaults of Instrument and changes a copy for each setting, so a setting
    /// written twice takes its last value.
    /// </summary>
    public static Instrument Instrument(string waveform, IEnumerable<string> settings) =>
        Enum.TryParse<Waveform>(waveform, ignoreCase: true, out var parsed)
            ? settings.Aggregate(new Instrument(parsed), Set)
            : throw new FormatException($"\"{waveform}\" is not a waveform.");

    /// <summary>
    /// Attack, decay, release and resonance have lower limits above zero because the synthesis
    /// divides by them.
    /// </summary>
    static Instrument Set(Instrument instrument, string setting) => setting.Split('=') switch
    {
        ["level", var value] => instrument with { Level = Number(value, 0, 2) },
        ["pan", var value] => instrument with { Pan = Number(value, -1, 1) },
        ["echo", var value] => instrument with { Echo = Number(value, 0, 1) },
        ["attack", var value] => instrument with { Attack = Number(value, .001f, 10) },
        ["decay", var value] => instrument with { Decay = Number(value, .001f, 60) },
        ["sustain", var value] => instrument with { Sustain = Number(value, 0, 1) },
        ["release", var value] => instrument with { Release = Number(value, .001f, 10) },
        ["tone", var value] => instrument with { Tone = Number(value, 0, 50) },
        ["sweep", var value] => instrument with { Sweep = Number(value, 0, 50) },
        ["resonance", var value] => instrument with { Resonance = Number(value, .1f, 20) },
        ["vibrato", var value] => instrument with { Vibrato = Number(value, 0, 12) },
        ["rate", var value] => instrument with { Rate = Number(value, 0, 100) },
        ["detune", var value] => instrument with { Detune = Number(value, 0, 24) },
        ["clang", var value] => instrument with { Clang = Number(value, 0, 10) },
        ["ratio", var value] => instrument with { Ratio = Number(value, .1f, 20) },
        _ => throw new FormatException($"\"{setting}\" is not a setting of a voice."),
    };
}
