/*
 * Reads the saved setting anew for each effect before passing it to SoundManager, so a toggle
 * counts from the next effect on. With sound off the request is dropped, not kept for later.
 * Effects already sounding are not stopped here.
 */
namespace Ombrelix.Game.Core;

// Effects go through these, so that they are heard only while sound is on.
public abstract partial class GameClass
{
    public bool IsSoundOn() => GetSoundManager().IsSoundOnNow();

    public bool IsMusicOn() => GetSoundManager().IsMusicOnNow();

    public void PlayUISound(AudioClip? clip)
    {
        if (IsSoundOn())
            GetSoundManager().PlayUIClip(clip);
    }

    public void PlayLairSound(AudioClip? clip)
    {
        if (IsSoundOn())
            GetSoundManager().PlayLairClip(clip);
    }

    public void PlayGenericUISound(GenericUISounds sound)
    {
        if (IsSoundOn())
            GetSoundManager().PlayGenericUIClip(sound);
    }

    public void PlayGenericLairSound(GenericLairSounds sound)
    {
        if (IsSoundOn())
            GetSoundManager().PlayGenericLairClip(sound);
    }
}
