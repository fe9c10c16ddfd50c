/*
 * Resolves a blow in a fixed order. CanFightEntities says whether a drop is a fight, and
 * FightEntity sends it to the method for a champion or for a combat entity. That method deals the
 * damage, spends the attacker, and then either clears the defender away and pays the rewards or
 * leaves it standing. The outcome and the attacker's reward are held in locals, because the
 * attacker may be gone by the time they are used.
 */
namespace Ombrelix.Game.Lair.Tiles;

// Dropping a fighter on the champion or combat entity that stands here: one blow for each drop.
public partial class DungeonTile
{
    /// <summary>
    /// An empty tile gives a null type, which matches neither pattern, so there is no fight.
    /// </summary>
    public bool CanFightEntities(PhysicalEntity entity) =>
        IsVisitor(entity)
        && linkedEntity?.GetEntityType() is EntityType.Champion or EntityType.CombatEntity
        && entity.CanFight();

    /// <summary>
    /// Call it only after CanFightEntities has agreed, since it relies on a defender being here. A
    /// failed final check costs nothing: the attacker glides back and no damage is dealt.
    /// </summary>
    public void FightEntity(PhysicalEntity attacker)
    {
        if (!attacker.PassedFinalFightCheck(linkedEntity!))
        {
            ReturnToTile(attacker);
            return;
        }
        if (linkedEntity is ChampionEntity champion)
            FightChampion(attacker, champion);
        else if (linkedEntity is CombatEntity combatEntity)
            FightCombatEntity(attacker, combatEntity);
        SetActiveTile();
        UpdateInfoPanel();
    }

    /// <summary>
    /// A champion without a case here has its victories counted under EntityID.None, so a new one
    /// needs its own line.
    /// </summary>
    static EntityID VictoryStat(EntityID championID) => championID switch
    {
        EntityID.CharacterPeasant => EntityID.StatCombatPeasant,
        EntityID.CharacterKnight => EntityID.StatCombatKnight,
        EntityID.CharacterCleric => EntityID.StatCombatCleric,
        EntityID.CharacterPaladin => EntityID.StatCombatPaladin,
        EntityID.CharacterRival => EntityID.StatCombatRival,
        EntityID.CharacterThief => EntityID.StatCombatThief,
        _ => EntityID.None,
    };

    void FightChampion(PhysicalEntity attacker, ChampionEntity champion)
    {
        // Read before SpendAttacker, which may destroy the attacker.
        var victoryReward = attacker.GetCombatVictoryReward();
        var isBeaten = champion.DamageChampion(attacker);
        // Counts each blow, won or not; CombatVictory is counted apart, in BeatChampion.
        GetTaskManager().IncreaseTaskValue(1, TaskType.CombatFight, attacker.entityID, attacker.GetEntityFamily());
        SpendAttacker(attacker);
        if (isBeaten)
            BeatChampion(champion, victoryReward);
        else
            StandFirm(champion);
    }

    void FightCombatEntity(PhysicalEntity attacker, CombatEntity combatEntity)
    {
        var victoryReward = attacker.GetCombatVictoryReward();
        var isBeaten = combatEntity.DamageCombatEntity(attacker);
        SpendAttacker(attacker);
        if (isBeaten)
            BeatCombatEntity(combatEntity, victoryReward);
        else
            StandFirm(combatEntity);
    }

    // Winning does not save the attacker.
    void SpendAttacker(PhysicalEntity attacker)
    {
        if (attacker.CanSurviveCombat())
        {
            ReturnToTile(attacker);
            attacker.OnDeathSurvive();
            return;
        }
        // The food comes first, while the attacker still stands on its tile; the removal destroys
        // it and zeroes the tile's two numbers.
        attacker.GrantFoodOnCombatDeath();
        attacker.dungeonTile.RemoveEntityFromTile(doChecks: true);
    }

    void StandFirm(PhysicalEntity defender)
    {
        GetConversationManager().PlayConversation(ConversationContext.CombatFailure, defender, frequenceCapCheck: true);
        defender.UpdateSortorder();
    }

    void BeatChampion(ChampionEntity champion, DropTable? victoryReward)
    {
        champion.PlayDeathAnimation();
        if (champion.CanBeCloned())
            champion.SetCloned(false);
        GetConversationManager().PlayConversation(ConversationContext.CombatSuccess, champion, frequenceCapCheck: false);
        GetTaskManager().IncreaseTaskValue(1, TaskType.CombatVictory, champion.entityID);
        GetStatManager().IncreaseStat(1, VictoryStat(champion.entityID));
        // The tile must be empty before rewards are granted to it: a later reset would destroy a
        // reward that had landed here. From here on the champion is reached through the parameter,
        // as linkedEntity no longer holds it.
        ResetTile();
        champion.GrantChampionReward(this);
        if (champion.entityID == EntityID.CharacterPeasant)
            GetTutorialManager().PlayTutorial(TutorialID.TutorialPeasantDefeated);
        if (!champion.DoesSpawnOnAllMerging())
            GetUIManager().UpdateSpawnInfoPanel(GetCharacterManager().FindCharacterByID(champion.entityID)!);
        GetDungeonManager().CaptureSouls(champion.GetDeathValue());
        GrantVictoryReward(victoryReward);
        if (champion.CanBeCloned())
            GetDungeonManager().BodySnatch(champion.entityID);
    }

    void BeatCombatEntity(CombatEntity combatEntity, DropTable? victoryReward)
    {
        combatEntity.PlayDeathAnimation();
        GetConversationManager().PlayConversation(ConversationContext.CombatSuccess, combatEntity, frequenceCapCheck: false);
        GetTaskManager().IncreaseTaskValue(1, TaskType.CombatVictory, combatEntity.entityID, combatEntity.GetEntityFamily());
        // Cleared before the rewards for the same reason as in BeatChampion.
        ResetTile();
        combatEntity.GrantCombatEntityReward(this);
        GetDungeonManager().CaptureSouls(combatEntity.GetDeathValue());
        GrantVictoryReward(victoryReward);
    }

    void GrantVictoryReward(DropTable? dropTable)
    {
        // The reward belongs to the attacker, and many victories may bring none; the
        // UndeadAlienVictory task advances only when there is one.
        if (dropTable is null)
            return;
        dropTable.PurchaseOrUnlockEntity(this);
        GetTaskManager().IncreaseTaskValue(1, TaskType.UndeadAlienVictory);
    }
}
