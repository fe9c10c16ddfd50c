namespace Ombrelix.Engine.Audio.Synthesis;

/// <summary>The notes of a clip in order of their start. Every length is in frames.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, int Frames, bool IsLoop, int EchoFrames, float EchoFeedback)
{
    public float Seconds => (float)Frames / Mixer.SampleRate;
}
