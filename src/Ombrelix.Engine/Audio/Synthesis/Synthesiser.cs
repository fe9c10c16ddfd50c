/*
 * Renders a score in blocks, keeping a list of the voices that sound and one echo for all of them.
 * Seek must supply a score before anything else is used; it only notes the jump, and the next
 * Render clears the old sound. RenderBlock then starts the notes that fall due, mixes the voices
 * and moves Frame on.
 */
using System.Runtime.InteropServices;

namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>Plays a score. Notes and echoes ring on across the end of a loop, so it has no seam.</summary>
sealed class Synthesiser
{
    const int BlockFrames = 256;

    readonly List<Voice> voices = [];
    readonly Echo echo = new();
    Score score = null!;
    int nextNote;
    bool hasJumped;

    public int Frame { get; private set; }

    public bool IsAtEnd => Frame >= score.Frames;

    public void Seek(Score newScore, int frame) => (score, Frame, hasJumped) = (newScore, frame, true);

    /// <summary>
    /// In a loop of 1000 frames, skipping 300 from frame 900 lands on 200; without a loop it stops
    /// at 1000.
    /// </summary>
    public void Skip(int frames, bool loop) =>
        Seek(score, loop ? (Frame + frames) % score.Frames : Math.Min(Frame + frames, score.Frames));

    /// <summary>Overwrites the buffer with the next frames; with silence, beyond the end.</summary>
    public void Render(Span<float> interleaved, bool loop)
    {
        if (hasJumped)
            FindPlace();
        interleaved.Clear();
        while (interleaved.Length >= Mixer.Channels && (loop || !IsAtEnd))
        {
            // Voices and echo are left alone here, which lets them ring across the seam.
            if (IsAtEnd)
                Frame = nextNote = 0;
            // Cutting the block at the end of the score makes the wrap fall between blocks: 1000
            // frames go as 256, 256, 256 and 232.
            var frames = Math.Min(Math.Min(BlockFrames, interleaved.Length / Mixer.Channels), score.Frames - Frame);
            RenderBlock(interleaved, frames);
            interleaved = interleaved[(frames * Mixer.Channels)..];
        }
    }

    void FindPlace()
    {
        // Going back to the first note lets RenderBlock pass over all the earlier ones and pick
        // up, partway through, those that still sound. Echoes from before the new place are not
        // rebuilt.
        voices.Clear();
        echo.Reset(score);
        (nextNote, hasJumped) = (0, false);
    }

    void RenderBlock(Span<float> mix, int frames)
    {
        for (; nextNote < score.Notes.Count && score.Notes[nextNote].Start < Frame + frames; nextNote++)
        {
            var note = score.Notes[nextNote];
            // At frame 512 a note that starts at 600 gets age -88 and waits 88 frames; after a
            // jump the age may be positive.
            if (note.Start + note.Frames > Frame)
                voices.Add(new Voice(note, Frame - note.Start));
        }

        Span<float> echoInput = stackalloc float[frames];
        // Voice is a struct, so it must be reached by reference, or only a copy would age. The
        // list must not change size during this loop.
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            voice.AddTo(mix, echoInput);
        voices.RemoveAll(voice => voice.IsOver);
        // Runs after all voices have added to its input, and also when none are left, so that the
        // repeats can die away.
        echo.AddTo(mix, echoInput);
        Frame += frames;
    }
}
