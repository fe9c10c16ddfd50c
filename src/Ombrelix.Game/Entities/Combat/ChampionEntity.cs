/*
 * A champion's health is its quantity, and its reward is an index into the drop table; that index
 * and the cloned flag live in the save under GetSaveString. OneTimeInitialize sets all three for a
 * new arrival, while Initialize only shows what is saved. DamageChampion reports a defeat but
 * neither plays the death animation nor pays, so its caller must do both.
 */
namespace Ombrelix.Game.Entities.Combat;

/// <summary>A hero who comes to the lair to be beaten, carrying a reward that is rolled as he arrives.</summary>
public class ChampionEntity : CharacterEntity
{
    public FightCloud? fightCloud;
    public AnimationSet? fightCloudAnimator;
    public int championBaseHealth;
    public ConversationHolder? cloneConversationHolder;

    public override EntityType GetEntityMainType() => EntityType.Champion;

    public override int GetMaxQuantity() => championBaseHealth;

    public override bool HasHealthDisplayElement() => true;

    public override void SetUpPhysicalEntity(int tileNumber)
    {
        base.SetUpPhysicalEntity(tileNumber);
        fightCloud = this.AddFightCloud(tileNumber);
    }

    public override void UpdateSortorder()
    {
        base.UpdateSortorder();
        fightCloud?.UpdateSortingOrder(dungeonTile.tileNumber);
    }

    public override void Initialize()
    {
        base.Initialize();
        // SetCloned tells the animator only when the state is set, so the saved state has to be
        // shown again here.
        mainAnimator?.SetBool("Cloned", IsCloned());
    }

    public override void OneTimeInitialize(DungeonTile? tile)
    {
        base.OneTimeInitialize(tile);
        // GetMaxQuantity is virtual, so a subclass that scales health starts at its scaled value.
        SetQuantity(GetMaxQuantity());
        // Rolled now rather than at death, so that the info panel can show the very item that
        // GrantChampionReward later hands out. A subclass may overwrite the number after this
        // call.
        SetRewardNumber(dropTable!.GetPreRolledOutcome());
        if (CanBeCloned())
            SetCloned(false);
    }

    public override void ShowSmokeCloud()
    {
        if (!IsCloned())
            base.ShowSmokeCloud();
    }

    public override ConversationHolder? GetConversationHolder() => IsCloned() ? cloneConversationHolder : conversationHolder;

    /// <summary>The index in the drop table of what this champion carries.</summary>
    public int GetRewardNumber() => GetSaveManager().GetSaveInt(GetSaveString() + "RewardNumber");

    public void SetRewardNumber(int number) => GetSaveManager().SetSaveInt(GetSaveString() + "RewardNumber", number);

    public virtual bool CanBeCloned() => true;

    /// <summary>
    /// A type that cannot be cloned answers false without reading the save.
    /// </summary>
    public bool IsCloned() => CanBeCloned() && GetSaveManager().GetSaveInt(GetSaveString() + "Cloned") == 1;

    public void SetCloned(bool state)
    {
        GetSaveManager().SetSaveInt(GetSaveString() + "Cloned", state ? 1 : 0);
        mainAnimator?.SetBool("Cloned", state);
    }

    /// <summary>Answers whether the champion is beaten.</summary>
    public bool DamageChampion(PhysicalEntity newEntity)
    {
        fightCloud?.ShowCloud(fightCloudAnimator);
        // Damage is cut to a whole number and the loss stops at zero: a blow of 12.9 on 10 health
        // displays -12 and leaves 0, which counts as beaten.
        return this.TakeBlow(newEntity);
    }

    public virtual void PlayDeathAnimation() => PlayDisposableAnimation(GetCharacterManager().fightCloudOneOff, dungeonTile);

    public virtual void GrantChampionReward(DungeonTile tile) => dropTable!.GrantPreRolledItem(tile, GetRewardNumber());
}
