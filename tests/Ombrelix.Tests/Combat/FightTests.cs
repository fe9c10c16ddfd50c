/*
 * Plays out fights on the board by dragging an attacker's tile onto a champion or cadet, then
 * reads the tiles, currencies and counters. The entities given to WithDungeon fill the tiles from
 * 0 upwards, with None leaving one empty, and the numbers passed to Drag are those tiles, attacker
 * first. A champion's remaining health is the quantity of his tile, so tests set it to 1 to make
 * the next blow the last. Some restart the game after a fight to check that the outcome was saved.
 */
using Ombrelix.Scenes;
using static Ombrelix.Game.Core.EntityID;

namespace Ombrelix.Tests.Combat;

/// <summary>Fighters dropped on champions and cadets.</summary>
public sealed class FightTests
{
    [Fact]
    public void A_champion_is_worn_down_across_a_restart_and_leaves_what_he_carried()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterPeasant, CreatureSkeleton3, CreatureSkeleton3);
        var peasant = game.EntityOn<ChampionEntity>(0);
        var (health, blow) = (peasant.GetQuantity(), (int)game.Template(CreatureSkeleton3).GetDamage());
        // Settles which entry of the drop table he leaves, so that the check after his defeat can
        // name entry 1.
        peasant.SetRewardNumber(1);

        var figure = peasant.healthDisplayElement!.healthText;
        // While the attacker is held over him the figure shows his full health; on release the
        // same text turns into the damage dealt.
        game.Hold(1, game.Scene.ViewPointOf(game.Tile(0)));
        Assert.Equal($"{health}", figure.Text);
        game.ReleaseAt(game.Scene.ViewPointOf(game.Tile(0)));
        game.Run(.3);
        Assert.Equal(($"-{blow}", 1), (figure.Text, figure.Alpha));
        Assert.Equal(None, game.EntityOn(1));
        Assert.Contains($"{health - blow}/{health}", game.Texts);

        game.Restart();
        game.Settle();
        Assert.Equal(health - blow, game.Tile(0).GetQuantity());
        // The tile is locked before the last blow to show that the champion's defeat unlocks it.
        game.Tile(0).SetTileLock(true);
        // The second Skeleton finishes him, so two blows together must be at least his full
        // health; the drop then takes his tile and the attacker is used up.
        game.Drag(2, 0);
        Assert.Equal((peasant.dropTable!.entityIDs[1], None), (game.EntityOn(0), game.EntityOn(2)));
        Assert.False(game.Tile(0).IsTileLocked());
        Assert.Equal(1, game.Manager.statManager.FindStatEntityByID(StatCombatPeasant)!.GetStatValue());
    }

    [Fact]
    public void What_cannot_fight_only_swaps_and_the_champion_takes_his_wounds_along()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterKnight, CreatureGoldenGoose1);
        // A wounded Knight makes the swap telling: the 7 has to move with him to tile 1 instead of
        // staying behind or being reset.
        game.Tile(0).SetQuantity(7);
        game.Drag(1, 0);
        Assert.Equal((CreatureGoldenGoose1, CharacterKnight), (game.EntityOn(0), game.EntityOn(1)));
        Assert.Equal(7, game.Tile(1).GetQuantity());
    }

    [Fact]
    public void A_protected_attacker_goes_home_and_an_alien_leaves_its_own_drop()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterPeasant, CreatureUndeadAlien1);
        // With protection at 1 the attacker survives its blow and returns to tile 1, where it
        // would otherwise be used up.
        game.Manager.bonusManager.UpdateBonusValue(BonusID.CreatureCombatProtection, 1);
        game.Drag(1, 0);
        Assert.Equal((CreatureUndeadAlien1, 1), (game.EntityOn(1), game.CountOnBoard(ItemCosmicRune1)));
    }

    [Fact]
    public void An_attacker_that_dies_takes_its_bonus_along()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CharacterKnight);
        var mana = game.Currency(CurrencyMana);
        var cap = mana.GetCurrencyCap();
        // The Lich raises the mana cap as long as it is on the board. Once it is spent in the
        // fight, the cap must be back at the value read before it was placed.
        game.Place(CreatureLich1, 1).damage = 1;
        Assert.True(mana.GetCurrencyCap() > cap);
        game.Drag(1, 0);
        Assert.Equal((None, cap), (game.EntityOn(1), mana.GetCurrencyCap()));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 25)]
    [InlineData(40, int.MaxValue)]
    public void The_Protector_returns_stronger_and_his_health_never_wraps(int earlierDefeats, long factor)
    {
        using var game = TestGame.PastTutorial();
        game.Bonus(BonusProtectorHealthTracker).SetQuantity(earlierDefeats);
        game.WithDungeon(CharacterProtector, CreatureSkeleton1).Tile(0).SetQuantity(1);
        game.Drag(1, 0);
        game.Restart();
        var next = (ChampionEntity)game.Place(CharacterProtector, 3);
        Assert.Equal(int.CreateSaturating(next.championBaseHealth * factor), next.GetQuantity());
    }

    [Theory]
    [InlineData(10, CreatureWerewolf1, 2, TaskType.CombatFight)]
    [InlineData(17, CreatureSkeleton1, 1, TaskType.ProtectorDefeat)]
    public void A_fight_with_a_champion_and_a_beaten_Protector_count_for_the_Feats(
        int tier, EntityID attacker, int slot, TaskType type)
    {
        using var game = TestGame.PastTutorial();
        game.Prestige.SetPrestigeLevel(1);
        // With 1 health left, a single blow is both a fight with a champion and a defeat of the
        // Protector, so one drag serves both cases.
        game.AtTier(tier).WithDungeon(CharacterProtector, attacker).Tile(0).SetQuantity(1);

        game.Drag(1, 0);

        Assert.Equal((type, 1), (game.Feat(slot).taskType, game.Feat(slot).GetQuantity()));
    }

    [Theory]
    [InlineData(Room.Dungeon, None, false)]
    [InlineData(Room.Lobby, None, true)]
    [InlineData(Room.Lobby, ItemVaultKey, false)]
    [InlineData(Room.Vault, None, false)]
    public void The_Thief_carries_the_Vault_key_only_while_it_is_wanted(Room opened, EntityID onBoard, bool dropsKey)
    {
        // Going into the room opens it; the second call returns to the Dungeon, where the fight
        // takes place.
        using var game = TestGame.PastTutorial().InRoom(opened).InRoom(Room.Dungeon)
            .WithDungeon(onBoard, CharacterThief, CreatureSkeleton7);
        game.Drag(2, 1);
        Assert.Equal(dropsKey, game.EntityOn(1) == ItemVaultKey);
    }

    [Fact]
    public void The_Body_Snatcher_becomes_a_beaten_champion_but_never_the_Thief()
    {
        using var game = TestGame.PastTutorial()
            .WithDungeon(CharacterBodySnatcher, CharacterThief, CharacterKnight, None, CreatureSkeleton7, CreatureSkeleton7);
        // The Thief is beaten first, while the Body Snatcher could still change, so his staying
        // the same shows that the Thief is passed over and not that he was too late.
        game.Drag(4, 1);
        Assert.Equal(CharacterBodySnatcher, game.EntityOn(0));
        game.Drag(5, 2);
        game.Restart();
        var clone = game.EntityOn<ChampionEntity>(0);
        // The clone starts with the full health of his new shape, and both that and his cloned
        // look must come through the restart.
        Assert.Equal(clone.championBaseHealth, clone.GetQuantity());
        Assert.Same(Art.Get("CharacterClonedKnight"), clone.mainAnimator.Shown);
    }

    [Fact]
    public void A_cadet_pays_its_bounty_and_counts_towards_the_Telepad()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CombatEntityCadet1, CharacterCultist, StationTelepad1);
        // Read from the template before the spell is added, so this is the plain bounty, and the
        // extra can be added to it below without counting twice.
        var bounty = game.Template(CombatEntityCadet1).awardCurrencyBundle!.GetCurrencyAmount(0);
        game.Tile(0).SetQuantity(1);
        var extra = (int)game.WithBonuses(BonusTier4Spell5).Manager.bonusManager.GetBonusAmount(BonusID.CadetBounty);
        // Guards the sum at the end: with an extra of 0 the test would pass even if the spell did
        // nothing.
        Assert.True(extra > 0);
        game.Drag(1, 0);
        Assert.Equal((None, None, 1), (game.EntityOn(0), game.EntityOn(1), game.Tile(2).GetQuantity()));
        Assert.Equal(bounty + extra, game.Currency(CurrencyCosmicRune).GetQuantity());
    }

    [Fact]
    public void Merging_Skeletons_brings_the_Peasant()
    {
        using var game = TestGame.PastTutorial().WithDungeon(CreatureSkeleton1, CreatureSkeleton1);
        var peasant = (ChampionEntity)game.Template(CharacterPeasant);
        game.Bonus(BonusPeasantSpawnable).Unlock();
        // One short of the threshold, so the single merge below is enough to bring him.
        peasant.SetSpawnValue(peasant.spawnThreshold - 1);
        game.Drag(0, 1);
        // He may turn up on any free tile, so he is looked up by kind, and he has to arrive
        // unhurt.
        Assert.Equal(peasant.championBaseHealth, game.Tile(game.TileOf(CharacterPeasant)).GetQuantity());
    }
}
