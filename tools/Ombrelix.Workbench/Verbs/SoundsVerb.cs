/*
 * Renders each sound in the library, writes it as a WAV file and then judges its loudest sample.
 * The file is written first, so that a sound that fails can still be listened to.
 */
using System.Runtime.InteropServices;

namespace Ombrelix.Workbench.Verbs;

/// <summary>Saves every theme and effect as a WAV file, and fails on one that clips or is silent.</summary>
sealed class SoundsVerb : IVerb
{
    public Command Define(TextWriter output)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the WAV files go" };
        var command = new Command("sounds", "Save every theme and effect as WAV") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder), output));
        return command;
    }

    static int Run(DirectoryInfo folder, TextWriter output)
    {
        folder.Create();
        var findings = new Findings(output);
        foreach (var name in Sounds.Library.Names)
        {
            var file = Path.Combine(folder.FullName, name + ".wav");
            findings.Examine(file, () =>
            {
                var samples = Sounds.Get(name).Render();
                SaveWave(samples, file);
                // The peak counts in both directions: 1 or more clips, and .01 or less is silent.
                // Max throws on an empty array, which Findings records as a fault.
                return samples.Max(MathF.Abs) switch { >= 1 => ["clips"], > .01f => [], _ => ["is silent"] };
            });
        }
        return findings.Conclude();
    }

    static void SaveWave(float[] samples, string file)
    {
        const short Pcm = 1, FrameBytes = sizeof(short) * Mixer.Channels;
        // Clamped before the cast, as a sample of 1.5 would become 49150, more than a short can
        // hold; it is written as 32767 instead.
        var whole = Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        var data = MemoryMarshal.AsBytes(whole.AsSpan());
        using var wave = new BinaryWriter(File.Create(file));
        wave.Write("RIFF"u8);
        // The size leaves out the eight bytes up to its own end: 4 for WAVE, 24 for the format
        // chunk and 8 for the data chunk's header make 36, and the samples follow.
        wave.Write(36 + data.Length);
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(Pcm);
        wave.Write((short)Mixer.Channels);
        wave.Write(Mixer.SampleRate);
        wave.Write(Mixer.SampleRate * FrameBytes);
        wave.Write(FrameBytes);
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(data.Length);
        wave.Write(data);
    }
}
