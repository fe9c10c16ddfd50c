namespace Ombrelix.Game.Economy.Prestige;

/// <summary>Counts the trips through the Time Machine.</summary>
public sealed class PrestigeManager : Manager
{
    const string LevelKey = "PrestigeLevel";

    public int GetPrestigeLevel() => GetSaveManager().GetSaveInt(LevelKey);

    public void SetPrestigeLevel(int level) => GetSaveManager().SetSaveInt(LevelKey, level);

    public void IncreasePrestigeLevel(int amount) => SetPrestigeLevel(GetPrestigeLevel() + amount);
}
