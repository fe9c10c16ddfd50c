/*
 * Adds the champions to the character manager and gives the other enemies a manager of their own.
 * The lair and character managers must already exist. Both tables go through EntityLoader, whose
 * class maps call back into this class; Champion adds base health, the fight cloud and, for those
 * that can be cloned, a second look and its conversation.
 */
namespace Ombrelix.Scenes.Entities;

/// <summary>Whoever comes to be fought: the champions of champions.csv and the enemies of combat-entities.csv.</summary>
static class CombatBuilder
{
    const string Cloud = "EffectFightCloud";

    /// <summary>
    /// One set serves all the fighters built here, so changing it changes the cloud of each of
    /// them.
    /// </summary>
    static readonly AnimationSet Brawl = new(new AnimationState(Art.Get(Cloud), Motion.Shake | Motion.Pulse | Motion.Sway, .3f));

    static readonly ClassMap<ChampionEntity> ChampionClasses = new()
    {
        [nameof(ChampionEntity)] = (main, row) => Champion(main, new ChampionEntity(), row),
        [nameof(ChampionHealthScaleEntity)] = (main, row) => Champion(main, new ChampionHealthScaleEntity(), row),
        [nameof(ThiefEntity)] = (main, row) => Champion(main, new ThiefEntity(), row),
    };

    static readonly ClassMap<CombatEntity> EnemyClasses = new()
    {
        [nameof(BearEntity)] = (_, _) => new BearEntity { fightCloudAnimator = Brawl },
        [nameof(CadetEntity)] = (_, _) => new CadetEntity { fightCloudAnimator = Brawl },
    };

    public static void Build(MainBuilder main)
    {
        // The method itself is handed over, not its result, so each call makes a new display.
        main.Game.lairManager.healthDisplayElement = HealthText;

        var characters = main.Game.characterManager;
        characters.fightCloud = () => new(WorldPicture()) { fightSounds = Sounds.Takes("Fight") };
        characters.fightCloudOneOff = BoardParts.Effect(Cloud, .6f, [Sounds.Get("Victory")], size: 1.2f);
        // The bonus is looked up during wiring, as it may not be registered yet.
        main.Wire(() => characters.protectorHealthTracker = main.Find<BonusEntity>(EntityID.BonusProtectorHealthTracker));
        characters.champions.AddRange(main.LoadEntities(characters, "champions", ChampionClasses));
        characters.characters.InsertRange(0, characters.champions);
        main.LoadDropTables("champion-drops");

        var enemies = main.Game.combatEntityManager = main.Add(new CombatEntityManager());
        // The loader takes the room from the row and falls back to Dungeon, so a row that names no
        // room lands in combatEntities.
        foreach (var enemy in main.LoadEntities(enemies, "combat-entities", EnemyClasses))
            (enemy.linkedRoom == Room.Event ? enemies.eventCombatEntities : enemies.combatEntities).Add(enemy);
    }

    static ChampionEntity Champion(MainBuilder main, ChampionEntity champion, TableRow row)
    {
        champion.championBaseHealth = row.GetInt("baseHealth");
        champion.fightCloudAnimator = Brawl;
        // EntityLoader has not yet filled in the shared columns, so the answer can rest only on
        // the class and the values set above. Other champions return here and never read the
        // "clone" column.
        if (!champion.CanBeCloned())
            return champion;
        // The loader keeps an animation that is already set, so this one wins over the "gait"
        // column.
        champion.physicalAnimation = WithClonedLook(row);
        champion.cloneConversationHolder = main.AddConversations(champion, row.GetEntityID("clone"));
        return champion;
    }

    static AnimationSet WithClonedLook(TableRow row)
    {
        // A state of the cloned look needs the "Cloned" flag as well as its own condition. Where
        // it has no condition, the null result is not false, so the flag alone decides.
        var cloned = row.GetAnimation(row.GetPicture("clone")).States.Select(state =>
            state with { When = animator => animator.GetBool("Cloned") && state.When?.Invoke(animator) != false });
        // The plain states get no check of the flag and can hold for a clone too, which is why the
        // cloned ones are listed ahead of them.
        return new([.. cloned, .. row.GetAnimation(row.GetPicture("icon", row.Key)).States]);
    }

    static HealthDisplayElement HealthText()
    {
        var display = new HealthDisplayElement { damageColor = Color.Hex(0xff4d5e) }.At(0, .15f);
        display.healthText = display.Add(WorldText(.32f));
        return display;
    }
}
