/*
 * Turns a family's quantity into its stage: 0 waits for the first creature, 1 for the top one, and
 * 2 means both rewards are claimed. CanAfford tests the creature that belongs to the stage, and a
 * successful claim reports the matching achievement. ReportUnclaimedAchievement can report them
 * again later, going by the quantity alone.
 */
namespace Ombrelix.Game.Progression.Bestiary;

/// <summary>
/// A family of creatures, which pays once for its first creature and once for its top one. Its quantity is the number of
/// rewards claimed.
/// </summary>
public sealed class BestiaryEntity : GrantCurrencyBundle
{
    public EntityID discoverCreatureID;

    /// <summary>None for a family of one.</summary>
    public EntityID maxCreatureID;
    public string discoverGoogleID = "";
    public string maxGoogleID = "";

    public bool HasMaxCreature => maxCreatureID != EntityID.None;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        discoverCreatureID = row.GetEntityID("discoverCreatureID");
        maxCreatureID = row.GetEntityID("maxCreatureID");
        discoverGoogleID = row.GetString("discoverGoogleID");
        maxGoogleID = row.GetString("maxGoogleID", "");
    }

    public CreatureEntity? GetDiscoverCreature() => GetCreatureManager().FindCreatureByID(discoverCreatureID);

    public CreatureEntity? GetMaxCreature() => GetCreatureManager().FindCreatureByID(maxCreatureID);

    public string GetDiscoverID() => discoverGoogleID;

    public string GetMaxID() => maxGoogleID;

    public override bool CanAfford() => GetQuantity() switch
    {
        0 => GetDiscoverCreature()?.IsDiscovered() == true,
        1 => GetMaxCreature()?.IsDiscovered() == true,
        _ => false,
    };

    /// <summary>
    /// A family of one is finished at quantity 1, any other at 2.
    /// </summary>
    public override bool IsUnlocked() => GetQuantity() > (HasMaxCreature ? 1 : 0);

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        base.PurchaseOrUnlockSuccessful(spawnTile, fromInventory);
        // The quantity is read after the base call and so counts the claim just made: 1 means the
        // first reward, anything else the top one.
        GetAchievementManager().CompleteAchievement(GetQuantity() == 1 ? GetDiscoverID() : GetMaxID());
        GetUIManager().UpdatePanels();
    }

    public void ReportUnclaimedAchievement()
    {
        if (GetQuantity() > 0)
            GetAchievementManager().CompleteAchievement(GetDiscoverID());
        // At 2 the check above has passed as well, so both achievements are reported.
        if (GetQuantity() == 2)
            GetAchievementManager().CompleteAchievement(GetMaxID());
    }
}
