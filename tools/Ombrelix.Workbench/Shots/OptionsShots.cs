namespace Ombrelix.Workbench.Shots;

/// <summary>The options with all that they lead to, and what the cloud brings up by itself.</summary>
sealed class OptionsShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("options", game => Options(game, "Music")),
        new("options-signed-out", game =>
        {
            game.AwaitCloud().Save.BackendLogOut();
            Options(game);
        }),
        new("options-achievements", game => Options(game.AtTier(5), "Achievements")),
        // Two players who keep their records in one folder, each with a game and a cloud copy of their own: on one save
        // the second would take over the first one's statistics, which only ever rise.
        new("options-leaderboards", game =>
        {
            var unplayed = game.SaveText;
            foreach (var (player, score) in new[] { ("Morwenna", 48_200), ("Tester", 31_750) })
            {
                game.Stage.Quit(TimeSpan.FromSeconds(5));
                game.Files.Write(SaveManager.FileName, unplayed);
                game.ServiceSettings = game.ServiceSettings with { Player = player, Cloud = new MemoryCloud(game.Clock) };
                game.Kill();
                game.Manager.statManager.SetStat(score * 100, EntityID.StatFood);
                game.Manager.statManager.SetStat(score / 1500, EntityID.StatDevourerLevel);
                game.Manager.statManager.SetStat(60_000 - score, EntityID.StatMerges);
            }
            Options(game, "Records");
        }),
        new("options-records", game =>
        {
            game.Manager.statManager.SetStat(31_750 * 100, EntityID.StatFood);
            game.Manager.statManager.SetStat(21, EntityID.StatDevourerLevel);
            Options(game, "Records");
        }),
        // Without a player's name there is nobody to keep records for, and the press says so.
        new("options-records-unnamed", game => Options(game, "Records"))
        {
            From = () => TestGame.PastTutorial(new() { Services = new() { Player = "", Cloud = new MemoryCloud() } }),
        },
        new("options-credits", game => Options(game, "Credits")),
        // A restart needs the cloud copy, which the game has by the time a player reaches the options.
        new("options-restart", game => Options(game.AwaitCloud(), "Restart game")),
        new("options-restart-off", game =>
        {
            game.AwaitCloud().Save.BackendLogOut();
            Options(game, "Restart game");
        }),
        new("options-restart-typed", game =>
        {
            Options(game.AwaitCloud(), "Restart game", "Confirm");
            game.Tap(game.Find<TextField>(typed => typed.Closest<UIConfirmation>() is not null));
            game.Type("restart");
        }),
        new("options-rate", game => game.AtDevourerLevel(12).Manager.messageManager.DisplayRatePanel()),
        new("cloud-conflict", game =>
        {
            game.UploadAs(90);
            game.RestartAs(30);
        }),
        new("cloud-damaged", game =>
        {
            game.UploadAs(90);
            game.PutInCloud(
                StoreBackend.PathOf(game.Save.GetPlayerNiceID(), SaveManager.CloudFileName), "Half of a cloud copy");
            game.RestartAs(30);
        }),
        new("cloud-kept-over-welcome-back", game =>
        {
            game.WithDungeon(EntityID.CreatureSkeleton1).Currency(EntityID.CurrencyMana).SetQuantity(0);
            game.UploadAs(90);
            game.RestartAs(30, away: TimeSpan.FromHours(3));
            game.Settle();
            game.Tap("Keep this one");
        }),
        new("cloud-update-banner", game =>
        {
            game.PutInCloud(StoreBackend.TitleDataPath, """{ "cloud_version_number": "2.0.0" }""");
            game.Restart(TimeSpan.FromHours(3));
        }),
    ];

    internal static void Options(TestGame game, params string[] buttons)
    {
        game.Settle();
        game.Open(UIID.Options);
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Settle();
        }
    }
}
