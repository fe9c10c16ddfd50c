namespace Ombrelix.Scenes.Options;

/// <summary>The two lists of the local game services. They know only ids, so the names and pictures are found here.</summary>
static class RecordScreens
{
    const float RowHeight = 150;

    public static void Build(MainBuilder main)
    {
        var game = main.Game;
        if (game.Services.GameServices is not LocalGameServices services)
            return;
        services.AchievementsRequested +=
            Add(main.UI, UIID.Achievements, "Achievements", "IconAchievements", () => Achievements(game, services));
        services.LeaderboardsRequested +=
            Add(main.UI, UIID.Leaderboards, "Records", "IconLeaderboards", () => Leaderboards(game, services));
    }

    // Answers the way to open the screen.
    static Action Add(UIBuilder ui, UIID uiID, string title, string icon, Func<IEnumerable<Node>> rows)
    {
        var screen = new RecordList(rows);
        ui.PageScreen(uiID, screen, new Page(title) { Icon = icon }, height => screen.list = Scroll(ListWidth, height));
        return () => ui.Manager.OpenUIByID(uiID, animate: true);
    }

    static IEnumerable<(string ID, Sprite? Picture, string Name, string Deed)> AllAchievements(GameManager game)
    {
        foreach (var tier in game.taskManager.taskHolders)
        {
            var picture = tier.reward.GetEntityIcon();
            yield return (tier.GetAchievementID(), picture, tier.GetEntityName(), $"Unlock tier {tier.tierLevel} of the Feats.");
        }
        foreach (var family in game.bestiaryManager.bestiaryEntities)
        {
            if (family.GetDiscoverCreature() is { } first)
                yield return (family.GetDiscoverID(), first.GetEntityIcon(), first.GetEntityName(), "Enter it in the bestiary.");
            if (family.GetMaxCreature() is { } top)
                yield return (family.GetMaxID(), top.GetEntityIcon(), top.GetEntityName(), "Complete its page in the bestiary.");
        }
    }

    static IEnumerable<Node> Achievements(GameManager game, LocalGameServices services)
    {
        var records = services.Players.GetValueOrDefault(services.PlayerId) ?? new();
        var all = AllAchievements(game).Where(achievement => achievement.ID.Length > 0).ToList();
        var earned = all.Count(achievement => records.HasAchieved(achievement.ID));
        yield return Figure($"{earned} of {all.Count} earned", FullWidth, 42);
        foreach (var (id, picture, name, deed) in all)
        {
            var isEarned = records.HasAchieved(id);
            yield return Panel(FullWidth, RowHeight).With(Row(
                // Rewards are often the first rank of a chain, drawn small in their frame, so the picture fills its box.
                Hollow(124, 124).With(Picture(picture, 124).Tinted(isEarned ? Color.White : Palette.Floor.Light)),
                Column(0, Title(name, 770, 42).Left(), Body(deed, 770, lines: 1).Left()),
                Icon(90, isEarned ? "IconAchievements" : "IconLock")));
        }
    }

    // Each best score, ranked among the players who keep their records in the same folder. A player on their own has
    // nobody to be ranked against, so their own best is all that is shown.
    static IEnumerable<Node> Leaderboards(GameManager game, LocalGameServices services)
    {
        var alone = services.Players.Keys.All(player => player == services.PlayerId);
        foreach (var stat in game.statManager.statEntities.Where(stat => stat.leaderboardStat))
        {
            var scores = services.Players
                .Where(player => player.Value.Scores.ContainsKey(stat.GetLeaderboardID()))
                .Select(player => (Name: player.Key, Score: player.Value.Scores[stat.GetLeaderboardID()]))
                .OrderByDescending(entry => entry.Score)
                .ToList();
            var rows = alone
                ? scores.Select(entry => Rank("Your best", GameClass.ConvertToFullNumber(entry.Score)))
                : scores.Select((entry, index) => Rank($"{index + 1}. {entry.Name}", GameClass.ConvertToFullNumber(entry.Score)));
            yield return Card(Column(8,
            [
                Row(Picture(stat.GetEntityIcon()), Title(stat.GetEntityName(), FullWidth - 2 * Padding - 116).Left()),
                .. rows.DefaultIfEmpty(Rank(StatEntity.NoRecordText, "")),
            ]));
        }
    }

    static Image Picture(Sprite? sprite, float size = 100) => new Image(sprite).Sized(size, size);

    static Node Rank(string name, string score) => Hollow(FullWidth - 2 * Padding, 80).With(Row(
        Body(name, 560, 1, 36).Left(), Figure(score, 400, 38).Right().Tinted(Palette.Gold.Base)));

    /// <summary>A screen that is one list, made afresh each time that it opens.</summary>
    sealed class RecordList(Func<IEnumerable<Node>> rows) : UIClass
    {
        public ScrollView list = null!;

        Node? column;

        public override void OpenPanel()
        {
            column?.Hidden().Destroy();
            column = list.Content.Add(Column(10, [.. rows()]));
            list.Content.Size = column.Size;
            list.NormalisedPosition = 1;
            base.OpenPanel();
        }
    }
}
