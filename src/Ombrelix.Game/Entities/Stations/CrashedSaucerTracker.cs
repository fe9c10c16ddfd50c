namespace Ombrelix.Game.Entities.Stations;

/// <summary>Which of three resources the saucers and shield bots are tuned to, and for how many more uses.</summary>
public sealed class CrashedSaucerTracker : GameEntity
{
    const int Resources = 3, FewestUses = 80, ExtraUses = 40;

    int UsesLeft
    {
        get => GetSaveManager().GetSaveInt(GetSaveString() + "UseTracker");
        set => GetSaveManager().SetSaveInt(GetSaveString() + "UseTracker", value);
    }

    /// <summary>The quantity, kept within bounds whatever the save holds.</summary>
    public int GetResourceIndex() => Math.Clamp(GetQuantity(), 0, Resources - 1);

    public override void Initialize()
    {
        if (UsesLeft == 0)
            SetRandomCurrency();
    }

    /// <summary>Tunes to one of the two other resources.</summary>
    public void SetRandomCurrency()
    {
        UsesLeft = FewestUses + Random.Below(ExtraUses);
        SetQuantity((GetResourceIndex() + Random.Range(1, Resources)) % Resources);
    }

    /// <summary>Counts one use, and answers whether that has changed the resource.</summary>
    public bool IncreaseSaucerUse()
    {
        if (--UsesLeft > 0)
            return false;
        GetTaskManager().IncreaseTaskValue(1, TaskType.CrashedSaucerChange);
        SetRandomCurrency();
        return true;
    }
}
