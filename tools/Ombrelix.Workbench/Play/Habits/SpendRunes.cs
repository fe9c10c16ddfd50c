/*
 * Asks the plan for its next project and buys it on the screen for its kind: a station up to the
 * project's count, a spell once.
 */
namespace Ombrelix.Workbench.Play.Habits;

/// <summary>Builds the stations and learns the spells that <see cref="Projects"/> picks.</summary>
public sealed class SpendRunes : IHabit
{
    public bool Act(Player player) => player.Plan.Projects.Next() switch
    {
        { Ware: StationEntity station } project => Build(player, station, project.Count),
        { Ware: BonusEntity spell } => Learn(player, spell),
        _ => false,
    };

    static bool Build(Player player, StationEntity station, int count)
    {
        if (!station.CanAfford() || !player.Open(UIID.Build))
            return false;

        // The means and the screen are checked again before each purchase: with a count of 3 and
        // enough for two, it stops after two.
        for (; count > 0 && station.CanAfford() && player.Game.ActiveScreen == UIID.Build; count--)
            player.Buy(station);
        return true;
    }

    static bool Learn(Player player, BonusEntity spell) =>
        player.Open(UIID.Spells, player.Game.Manager.bonusManager.spellHolders.FindIndex(page => page.bonus.Contains(spell)))
        && player.Buy(spell);
}
