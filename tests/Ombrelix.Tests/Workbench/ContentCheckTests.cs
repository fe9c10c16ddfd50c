using Ombrelix.Workbench.Checks;
using static Ombrelix.Tests.Entities.LairSetUps;

namespace Ombrelix.Tests.Workbench;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData(typeof(CravingsCheck), "cravings", "7_0,FALSE,CreatureZombie1", "7_0,FALSE,CreatureBat1", "built at level 7")]
    [InlineData(typeof(CravingsCheck), "craving-blocks", "StationGrave3", "StationGrave2", "does not lead to CreatureZombie1")]
    [InlineData(typeof(BonusesCheck), "skins", "ThiefSpawn,Int,1", "ThiefSpawn,Percent,0.1", "whole numbers only")]
    [InlineData(typeof(BonusesCheck), "skins", "AllResourceCapStatic", "Damage", "AllResourceCapStatic: nothing gives it")]
    [InlineData(typeof(BonusesCheck), "bonus-holders", "Skins,FALSE,FALSE", "Skins,FALSE,TRUE", "Mage: would be lost")]
    [InlineData(typeof(ConversationsCheck), "conversations", "Lobby14,Normal", "Lobby14,TapOmbrelix", "Lobby14 is never heard")]
    public void Content_that_would_silently_do_nothing_is_named(Type check, string table, string from, string to, string fault) =>
        Assert.Contains(
            ((ICheck)Activator.CreateInstance(check)!).FindFaults(Edited(table, from, to)), found => found.Contains(fault));
}
