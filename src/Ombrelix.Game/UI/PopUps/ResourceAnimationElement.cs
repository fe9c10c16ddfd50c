/*
 * Plays a splash and a sound for a produced resource. ShowResource picks the animation trigger
 * from the ID alone and then calls PlaySound, which also looks at the current room, so a splash
 * can run without a sound. SetUpAnimator supplies the set in which those triggers are played.
 */
namespace Ombrelix.Game.UI.PopUps;

/// <summary>The splash and the sound of something producing a resource.</summary>
public sealed class ResourceAnimationElement : GameClass
{
    public Animator resourceSplashAnimator = null!;

    /// <summary>For Mana and souls, Slime, Dark Energy and honey, in that order.</summary>
    public AudioClip[] resourceSounds = [];

    public void SetUpAnimator(AnimationSet? set) => resourceSplashAnimator.Set = set;

    public void UpdateSortingOrder(int number) => resourceSplashAnimator.SortingOrder = number + 2;

    public void ShowResource(EntityID currencyID)
    {
        var trigger = currencyID switch
        {
            EntityID.CurrencyMana => "Mana",
            EntityID.CurrencySlime => "Slime",
            EntityID.CurrencyDarkEnergy => "DarkEnergy",
            EntityID.CurrencyEvent1Honey => "Honey",
            EntityID.StationSoulConverter1 => "Soul",
            _ => null,
        };
        if (trigger is not null)
            resourceSplashAnimator.SetTrigger(trigger);
        PlaySound(currencyID);
    }

    public void PlaySound(EntityID currencyID)
    {
        // The room and the ID must both match: honey gives 3 in the event room but -1 in the
        // dungeon. The soul converter shares clip 0 with Mana, though its splash has a trigger of
        // its own.
        var index = (GetRoom(), currencyID) switch
        {
            (Room.Dungeon, EntityID.CurrencyMana or EntityID.StationSoulConverter1) => 0,
            (Room.Dungeon, EntityID.CurrencySlime) => 1,
            (Room.Dungeon, EntityID.CurrencyDarkEnergy) => 2,
            (Room.Event, EntityID.CurrencyEvent1Honey) => 3,
            _ => -1,
        };
        // ElementAtOrDefault answers null for -1 and for an index past the end, so an unmatched
        // pair or a short array plays nothing.
        if (resourceSounds.ElementAtOrDefault(index) is { } clip)
            PlayLairSound(clip);
    }
}
