/*
 * Obeys the statements of one sound in order, then builds the Score from what they left behind.
 * Voices, chords, phrases and the bar length take effect as they are met, so they must come before
 * the lines that use them. Tempo, level, echo and loop are applied only in Finish, so the last
 * value given counts for the whole sound, wherever it stands. Positions stay in beats until then,
 * when Frames converts them.
 */
using Ombrelix.Engine.Audio.Synthesis;
using static System.FormattableString;

namespace Ombrelix.Engine.Audio.Notation;

/// <summary>Turns the statements of one sound into its score; the format is in <c>content/audio/README.md</c>.</summary>
sealed class ScoreReader
{
    /// <summary>
    /// Echo repeats at or below this level do not lengthen a sound.
    /// </summary>
    const float Inaudible = .01f;

    readonly PhraseReader phrases = new();
    readonly Dictionary<string, Instrument> voices = [];
    readonly List<(Statement Statement, Instrument Voice, Phrase Phrase)> parts = [];
    float tempo = 60, level = 1, echoBeats, echoFeedback;
    bool isLoop;

    public static Score Read(Statement heading, IEnumerable<Statement> statements)
    {
        // A new reader for each sound keeps voices, chords and tempo from carrying over into the
        // next.
        var reader = new ScoreReader();
        foreach (var statement in statements)
        {
            try
            {
                reader.Obey(statement);
            }
            catch (FormatException fault)
            {
                // The readers below know only the word at fault; the path and line are added here.
                throw statement.Fault(fault.Message);
            }
        }
        return reader.Finish(heading);
    }

    void Obey(Statement statement)
    {
        switch (statement.Words)
        {
            case ["loop"]:
                isLoop = true;
                break;
            case ["tempo", var value]:
                tempo = Spelling.Number(value, 20, 300);
                break;
            case ["bar", var value]:
                phrases.BeatsToABar = Spelling.Number(value, 1, 16);
                break;
            case ["level", var value]:
                level = Spelling.Number(value, 0, 4);
                break;
            case ["echo", var beats, var feedback]:
                (echoBeats, echoFeedback) = (Spelling.Number(beats, .01f, 2), Spelling.Number(feedback, .1f, .8f));
                break;
            case ["voice", var name, var waveform, .. var settings]:
                voices[name] = Spelling.Instrument(waveform, settings);
                break;
            case ["chord", var name, .. var notes]:
                phrases.Chords[name] = [.. notes.Select(Spelling.Key)];
                break;
            // The pace is one word that ends in a colon, such as "4:" for four steps to a beat;
            // the slice takes the colon off.
            case ["phrase", var name, [.. var steps, ':'], .. var words]:
                phrases.Phrases[name] = phrases.Read(Spelling.Number(steps, .01f, 100), words);
                break;
            case ["play", var name, [.. var steps, ':'], .. var words]:
                // The part keeps the instrument itself, so giving the name to another voice later
                // leaves this part as it was.
                var voice = voices.GetValueOrDefault(name) ?? throw new FormatException($"There is no voice called {name}.");
                parts.Add((statement, voice, phrases.Read(Spelling.Number(steps, .01f, 100), words)));
                break;
            default:
                throw new FormatException($"This \"{statement.Words[0]}\" line cannot be read.");
        }
    }

    Score Finish(Statement heading)
    {
        // The synthesiser stops looking at the first note that is not yet due, so the notes must
        // be in order of start.
        List<Note> notes = [.. parts.SelectMany(part => Notes(part.Voice, part.Phrase)).OrderBy(note => note.Start)];
        if (notes.Count == 0)
            throw heading.Fault("This sound has no notes.");
        // A loop is as long as its written beats, and its last notes ring on into the next round.
        // Any other sound lasts until its last note or echo has died away.
        return new Score(notes, isLoop ? LoopFrames() : notes.Max(RingsUntil), isLoop, Frames(echoBeats), echoFeedback);
    }

    IEnumerable<Note> Notes(Instrument voice, Phrase phrase) =>
        from stroke in phrase.Strokes
        from key in stroke.Keys
        select new Note(voice, Frames(stroke.Beat), Frames(stroke.Beats),
            Spelling.Hertz(key + stroke.Shift), Spelling.Hertz(key + stroke.Shift + stroke.Slide), stroke.Level * level);

    int LoopFrames()
    {
        // There is at least one part, because Finish has already refused a sound without notes.
        var beats = parts[0].Phrase.Beats;
        foreach (var (statement, _, phrase) in parts)
        {
            if (Math.Abs(phrase.Beats - beats) > Phrase.Tolerance)
                throw statement.Fault(Invariant($"This lasts {phrase.Beats:0.##} beats, the loop {beats:0.##}."));
        }
        return Frames(beats);
    }

    int RingsUntil(Note note)
    {
        var hasEcho = echoBeats > 0 && note.Instrument.Echo > Inaudible;
        // Counts the repeats until feedback brings the echo down to Inaudible. With an echo of .5
        // and a feedback of .5, .02 is reached after 5.6 halvings, rounded up to 6, and the first
        // repeat makes 7. The test above keeps the ratio below 1 and so the logarithm positive.
        var repeats = hasEcho ? 1 + MathF.Ceiling(MathF.Log(Inaudible / note.Instrument.Echo, echoFeedback)) : 0;
        return note.Start + note.Frames + Frames(repeats * echoBeats);
    }

    /// <summary>
    /// At tempo 120 one beat is half a second of frames. Starts are converted from the beginning of
    /// the phrase, not from the note before, so rounding does not add up.
    /// </summary>
    int Frames(double beats) => (int)Math.Round(beats * 60 / tempo * Mixer.SampleRate);
}
