/*
 * Counts taps up to TapsToExhaust, then raises the exhausted level and starts a cool-down that is
 * measured in cycles of production. RestFor starts, shortens and ends a rest, and writes the
 * cool-down, the tap count and the animator flag together so that they agree.
 */
namespace Ombrelix.Game.Entities.Necromancers;

// Tapping tires the Necromancer out, and each time in one day it takes longer to recover.
public sealed partial class Necromancer
{
    public const int TapsToExhaust = 250;

    const string TapsKey = "NecromancerTapTracking";
    const string LevelKey = "NecromancerExhaustedLevel";
    const string CoolDownKey = "NecromancerExhaustedCoolDown";

    public int GetTapTracking() => GetSaveManager().GetSaveInt(TapsKey);

    public void SetTapTracking(int taps) => GetSaveManager().SetSaveInt(TapsKey, taps);

    /// <summary>How often it has been exhausted today.</summary>
    public int GetCurrentExhaustedLevel() => GetSaveManager().GetSaveInt(LevelKey);

    public void SetCurrentExhaustedLevel(int exhaustions) => GetSaveManager().SetSaveInt(LevelKey, exhaustions);

    /// <summary>The cycles of production until it has recovered.</summary>
    public int GetExhaustedCoolDown() => GetSaveManager().GetSaveInt(CoolDownKey);

    public void SetExhaustedCoolDown(int cycles) => GetSaveManager().SetSaveInt(CoolDownKey, cycles);

    public bool IsExhausted() => GetExhaustedCoolDown() > 0;

    public void SetExhausted(bool state) => mainAnimator?.SetBool("Exhausted", state);

    /// <summary>
    /// Gives the length of the rest in cycles: level 1 gives 2, level 12 gives 13, level 13 gives
    /// 15, and from level 24 it stays at 360, an hour at ten seconds a cycle.
    /// </summary>
    public int GetExhaustedThresholds() => GetCurrentExhaustedLevel() switch
    {
        <= 12 and var exhaustions => exhaustions + 1,
        13 => 15,
        14 => 20,
        15 => 25,
        16 => 30,
        17 => 40,
        18 => 50,
        19 => 60,
        20 => 90,
        21 => 120,
        22 => 150,
        23 => 180,
        _ => 360,
    };

    public void IncreaseTapTracking()
    {
        SetTapTracking(GetTapTracking() + 1);
        if (GetTapTracking() < TapsToExhaust)
            return;
        // The level rises before the rest is looked up, so a first exhaustion lasts 2 cycles and
        // not 1.
        SetCurrentExhaustedLevel(GetCurrentExhaustedLevel() + 1);
        RestFor(GetExhaustedThresholds());
    }

    public void DecreaseExhaustedCooldown(int amount)
    {
        // RestFor also clears the tap count, so without this check each cycle of production would
        // wipe the taps gathered so far.
        if (IsExhausted())
            RestFor(Math.Max(0, GetExhaustedCoolDown() - amount));
    }

    public void ResetExhaustSytem()
    {
        SetCurrentExhaustedLevel(0);
        RestFor(0);
    }

    void RestFor(int cycles)
    {
        // Zero cycles end the rest: IsExhausted turns false and the animator flag is cleared.
        SetExhaustedCoolDown(cycles);
        SetTapTracking(0);
        SetExhausted(cycles > 0);
    }
}
