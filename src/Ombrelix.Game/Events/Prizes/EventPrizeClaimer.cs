/*
 * Pays out the prizes of the track in the order of their tiers. The quantity serves as the cursor:
 * the next prize and its score are both looked up from it, with an offset for those further on,
 * and a claim moves it past the tier that was paid. A skin already owned is swapped for its
 * substitute during the lookup, so panels show what will really be given. A claim that meets an
 * obstacle shows the reason and leaves the cursor alone, so it can be tried again.
 */
namespace Ombrelix.Game.Events.Prizes;

/// <summary>An event's prize track. Its quantity is the first tier that has not been claimed.</summary>
public sealed class EventPrizeClaimer : BonusEntity
{
    /// <summary>
    /// As a negative index it makes ElementAtOrDefault return the default, which means no prize ID
    /// or a score of 0.
    /// </summary>
    public const int NoReward = -99;

    /// <summary>The prize of each tier. A tier without one is skipped.</summary>
    public EntityID[] rewards = [];

    /// <summary>
    /// The score that each tier takes, matched to rewards by index.
    /// </summary>
    public float[] score = [];
    public EntityID ombrelixSkinID;
    public EntityID tipStoneSkinID;
    public EntityID substituteOmbrelixReward;
    public EntityID substituteTipStoneReward;

    public override void LoadData(TableRow row)
    {
        base.LoadData(row);
        score = row.GetFloatArray("purchaseAmount1");
        rewards = row.GetEntityIDArray("reward");
        if (score.Length != rewards.Length)
            row.Report("reward", "every tier needs a score and a prize");
    }

    /// <summary>
    /// With a quantity of 2 and no prize on tier 2, offset 0 gives tier 3. Past the last prize the
    /// result is NoReward.
    /// </summary>
    public int GetNextRewardNumber(int offset) =>
        Enumerable.Range(0, rewards.Length).Skip(GetQuantity() + offset)
            .FirstOrDefault(tier => rewards[tier] != EntityID.None, NoReward);

    public GameEntity? GetNextReward(int offset)
    {
        var prizeID = rewards.ElementAtOrDefault(GetNextRewardNumber(offset));
        if (GetSubsituteReward(prizeID) is not EntityID.None and var substitute)
            prizeID = substitute;
        return GetDungeonManager().FindPhysicalEntity(prizeID) as GameEntity ?? GetSkinManager().FindSkinByID(prizeID);
    }

    /// <summary>What is given in place of a skin that the player already owns; none for any other prize.</summary>
    public EntityID GetSubsituteReward(EntityID prizeID) =>
        GetSkinManager().FindSkinByID(prizeID)?.IsUnlocked() != true ? EntityID.None
        : prizeID == ombrelixSkinID ? substituteOmbrelixReward
        : prizeID == tipStoneSkinID ? substituteTipStoneReward
        : EntityID.None;

    public float GetNextScore(int offset) => score.ElementAtOrDefault(GetNextRewardNumber(offset));

    /// <summary>
    /// An ID that is not in rewards has the index -1 and gives 0. If a prize stands on several
    /// tiers, the first one counts.
    /// </summary>
    public float FindRequiredScoreByID(EntityID prizeID) => score.ElementAtOrDefault(Array.IndexOf(rewards, prizeID));

    public override bool CanAfford() => GetEventManager().GetEventScore() >= GetNextScore(0);

    public bool ReadyToClaim() => !GetTaskManager().IsRepeatingFirstTier();

    public override void PurchaseOrUnlockSuccessful(DungeonTile? spawnTile, bool fromInventory)
    {
        // Kept now, because the lookup depends on the quantity that is changed below.
        var tier = GetNextRewardNumber(0);
        if (GetNextReward(0) is not { } prize)
            return;
        // Checked before the quantity moves, so a refusal does not use up the tier.
        if (FindObstacle(prize) is { } reason)
        {
            ShowMainMessage(reason, high: false);
            return;
        }
        // Counts from the tier paid, not from the old quantity, so empty tiers are passed too:
        // with quantity 2 and an empty tier 2, tier 3 is paid and the quantity becomes 4.
        SetQuantity(tier + 1);
        if (prize is PhysicalEntity { linkedRoom: Room.Dungeon })
        {
            SendToVurizi(prize.entityID);
            PlayGenericUISound(GenericUISounds.Reward_Normal);
        }
        else
        {
            prize.PurchaseOrUnlockSuccessful(spawnTile, fromInventory: false);
        }
    }

    /// <summary>Why the prize cannot be handed over now, if it cannot.</summary>
    public string? FindObstacle(GameEntity prize) => (prize as PhysicalEntity)?.linkedRoom switch
    {
        Room.Vault when !prize.CanAfford() => "No space in the Vault.",
        Room.Dungeon when !ReadyToClaim() => "Please complete Tier 1 Feats before claiming.",
        Room.Dungeon when !GetInventoryManager().DoesInventoryHaveSpace(EntityID.InventoryMain, safe: true) =>
            RewardSpace.InventoryFull,
        _ => null,
    };
}
