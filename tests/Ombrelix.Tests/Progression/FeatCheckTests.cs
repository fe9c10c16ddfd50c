/*
 * Plants one fault at a time in a shipped CSV table, by swapping a sound fragment for a faulty
 * one, and expects the feat goal, feat ladder or obtainability check to report it.
 */
using Ombrelix.Scenes;
using Ombrelix.Workbench.Checks;

namespace Ombrelix.Tests.Progression;

public sealed class FeatCheckTests
{
    [Theory]
    [InlineData("feats", "Merge,CreatureZombie1,", "Merge,CreatureWerewolf1,", "TaskTier42: Merge")]
    [InlineData("feats", "Merge,CreatureZombie1,", "Merge,FamilyZombie,", "TaskTier42: Merge")]
    [InlineData("feats", "CombatVictory,CharacterPeasant,", "CombatVictory,CharacterKnight,", "TaskTier43: CombatVictory")]
    [InlineData("feats", "DevourerLevel,None,39,", "DevourerLevel,None,41,", "TaskTier163: DevourerLevel")]
    [InlineData("feats", "Merge,ItemRibcage,2,", "Merge,ItemRibcage,3,", "TaskTier11: it must follow")]
    [InlineData("feat-tiers", "BonusGorgonUnlock", "BonusLichUnlock", "BonusLichUnlock is also given elsewhere")]
    [InlineData("station-drops", "ItemTheEgg", "ItemRedEgg", "ItemTheEgg: nothing leads to it")]
    public void Content_that_would_lock_the_game_up_is_named(string table, string sound, string faulty, string fault)
    {
        var path = $"tables/{table}.csv";
        // Replace changes nothing when the fragment is no longer in the table, so a row whose
        // sound text has drifted from the shipped data finds no planted fault and fails.
        var content = Content.Shipped.With(path, Content.Shipped.Read(path).Replace(sound, faulty));
        ICheck[] checks = [new FeatGoalsCheck(), new FeatLadderCheck(), new ObtainableCheck()];

        // The faults of all three checks are pooled, so a row proves that the fault is named, not
        // which check names it.
        Assert.Contains(checks.SelectMany(check => check.FindFaults(content)), line => line.Contains(fault));
    }
}
