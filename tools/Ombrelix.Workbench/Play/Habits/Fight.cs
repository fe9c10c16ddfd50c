/*
 * Act drops an attacker on the first enemy that is worth beating and has a suitable one, so a call
 * starts one fight at most. Attacker looks first for a fighter that the plan asks for, then for an
 * alien that can finish the enemy, and last for the ordinary fighter that costs least for its
 * damage.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Attacks each enemy with creatures of about the right size.</summary>
public sealed class Fight : IHabit
{
    const float MostBlows = 8;
    const float MostOverkill = 4;

    // No blow is too small to be worth its second above this, however tough the enemy.
    const float HeavyBlow = 4000;

    public bool Act(Player player)
    {
        foreach (var enemy in player.Dungeon.Entities)
        {
            if (enemy.IsEnemy && IsWorthBeating(enemy, player) && Attacker(enemy, player) is { } attacker)
                return player.Drop(attacker, enemy);
        }

        return false;
    }

    /// <summary>The Protector soon grows too tough to be beaten for its chest alone.</summary>
    public static bool IsWorthBeating(PhysicalEntity enemy, Player player) =>
        enemy is not ChampionHealthScaleEntity || player.Plan.Asks(TaskType.ProtectorDefeat)
        || player.Game.Manager.characterManager.protectorHealthTracker.GetQuantity() < 2;

    static PhysicalEntity? Attacker(PhysicalEntity enemy, Player player)
    {
        var (plan, health) = (player.Plan, enemy.GetQuantity());
        var fighters = player.Dungeon.Entities.FindAll(entity => entity.CanFight() && !entity.IsEnemy);
        if (fighters.Find(fighter => plan.Asks(TaskType.CombatFight, fighter)) is { } asked && enemy is ChampionEntity)
            return asked;

        var aliens = fighters.FindAll(fighter => fighter is CreatureDropOnVictoryEntity);
        var finisher = aliens.Where(alien => alien.GetDamage() >= health).MinBy(alien => alien.level);
        if (finisher is not null && plan.WantsAlienVictories)
            return finisher;

        // With 60 health left of 800, least is 60, since 800 / 8 = 100 is more than is left, and
        // most is 400 * 4 = 1600.
        var least = Math.Min(Math.Min(enemy.GetMaxQuantity() / MostBlows, HeavyBlow), health);
        // Staying below the health left keeps the enemy alive for an alien to finish.
        var most = plan.Asks(TaskType.UndeadAlienVictory) && plan.WantsAlienVictories
            ? health - 1
            : Math.Max(health, enemy.GetMaxQuantity() / 2f) * MostOverkill;
        // Damage beyond the health left earns nothing in this ratio.
        return fighters.Except(aliens).Except(player.Dungeon.Producers)
            .Where(fighter => fighter.GetDamage() >= least && fighter.GetDamage() <= most && !IsPrecious(fighter, player))
            .MinBy(fighter => fighter.Meal / Math.Min(fighter.GetDamage(), health));
    }

    /// <summary>
    /// A needed fighter up to level 2 may still be spent if the dungeon has a source of it.
    /// </summary>
    static bool IsPrecious(PhysicalEntity fighter, Player player) =>
        fighter is CreatureBoostOnFeedEntity
        || ((fighter.level > 2 || player.Dungeon.SourceOf(fighter) is null) && player.Plan.Needs(fighter));
}
