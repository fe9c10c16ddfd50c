namespace Ombrelix.Scenes.DevTools;

/// <summary>The codes of codes.csv, and the field that takes them. A season's code is keyed by the season.</summary>
static class CheatBuilder
{
    public static void Build(MainBuilder main)
    {
        var manager = main.Game.cheatManager = main.Add(new CheatManager());
        // A code is typed, never shown, so it needs no name.
        main.Table("codes").MayLack("entityName", "entityDesc");
        foreach (var row in main.Table("codes").Rows)
        {
            if (row.ID is >= EntityID.Cheat1 and <= EntityID.Cheat9)
                manager.cheatRewards.Add(main.Register(manager, row.ID, Code(row)));
            else
                main.Wire(() => AddToSeason(main.Find<SeasonalEntity>(row.ID), Code(row)));
        }
    }

    public static Node RedeemCard(CheatManager manager)
    {
        var field = manager.inputField = Field(480, "Type a code", maxLength: 32);
        field.Changed += _ => manager.UpdateTextInput();
        field.EditingBegan += manager.StartedTextInput;
        field.EditingEnded += _ => manager.FinishedTextInput();
        var caption = Column(0, Title("Redeem", 380, 42).Left(), Body("Press Enter or click away", 380, lines: 1).Left());
        return Panel(FullWidth, 170).With(Row(24, Icon(110, "IconRedeem"), caption, field));
    }

    // The seasons' codes share one identifier, and so one record of their use, which each season clears.
    static void AddToSeason(SeasonalEntity season, GrantCheatCurrencyBundle code)
    {
        code.entityID = EntityID.SeasonalCheat;
        code.confirmPanelType = ConfirmPanelType.Seasonal;
        season.seasonalCheat = season.Add(code);
    }

    static GrantCheatCurrencyBundle Code(TableRow row)
    {
        var code = new GrantCheatCurrencyBundle { showConfirmation = true, entityIcon = Art.Get("IconGift") }.WithAward();
        code.LoadData(row);
        return code;
    }
}
