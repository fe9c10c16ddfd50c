namespace Ombrelix.Harness;

// Feats and statistics. Tiers are counted from 1 and a tier's Feats from 0, as in their table.
public sealed partial class TestGame
{
    public TaskManager Feats => Manager.taskManager;

    /// <summary>The level of the active tier, or 0 without one.</summary>
    public int Tier => Feats.GetActiveTaskHolder()?.tierLevel ?? 0;

    public TaskEntity Feat(int slot) => Feats.taskEntities[slot];

    public double Stat(EntityID statID) => Manager.statManager.FindStatEntityByID(statID)!.GetStatValue();

    /// <summary>Hands over the rewards of every tier below this one, and starts its Feats afresh.</summary>
    public TestGame AtTier(int tier)
    {
        foreach (var holder in Feats.taskHolders.Take(tier - 1))
            holder.reward.Unlock();
        Feats.ResetTaskEntity();
        Feats.SetTaskStat();
        return this;
    }

    /// <summary>Brings these Feats of the active tier to their goals, ready to be claimed.</summary>
    public TestGame WithFeatsDone(params int[] slots)
    {
        foreach (var task in slots.Select(Feat))
        {
            task.SetQuantity(task.taskGoal);
            task.CheckIfComplete();
        }
        return this;
    }

    /// <summary>Taps the claim button of a Feat on the open Feats screen.</summary>
    public void ClaimFeat(int slot) => Tap(PanelOf(Feat(slot).entityID).mainButton!);

    /// <summary>Taps the button of the tier on the open Feats screen.</summary>
    public void ClaimTier() => Tap(Find<UITaskHolderPanel>().mainButton!);
}
