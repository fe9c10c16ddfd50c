/*
 * Creates the currency manager and a currency for each table row, with the class chosen by the
 * class map and the manager's list by the row's "group". A row for which the map gives nothing is
 * skipped. The bars are painted before the currency is registered. Code that reads
 * main.Game.currencyManager, such as RefillDialogs, has to run after Build.
 */
using Ombrelix.Game.Economy.Currencies.Kinds;

namespace Ombrelix.Scenes.Economy;

/// <summary>The currencies of currencies.csv, with bars in their own colours.</summary>
static class CurrencyBuilder
{
    static readonly ClassMap<Currency> Classes = new()
    {
        [nameof(Currency)] = (_, _) => new Currency(),
        [nameof(CurrencyFood)] = (_, _) => new CurrencyFood(),
        [nameof(CurrencyTimeShard)] = (_, _) => new CurrencyTimeShard(),
        [nameof(HoneyCurrency)] = (_, _) => new HoneyCurrency(),
    };

    enum Group { Main, Event, Seasonal }

    public static void Build(MainBuilder main)
    {
        var table = main.Table("currencies");
        var manager = main.Game.currencyManager = main.Add(new CurrencyManager(), table);
        foreach (var row in table.Rows)
        {
            if (Classes.Create(main, row) is not { } currency)
                continue;
            PaintBars(currency, row.GetColour("barColour"));
            // Main takes the default arm, so a new member of Group would land in the ordinary list
            // until it gets a case here.
            var list = row.GetEnum<Group>("group") switch
            {
                Group.Event => manager.eventCurrencies,
                Group.Seasonal => manager.seasonalCurrencies,
                _ => manager.currencies,
            };
            list.Add(main.Register(manager, row, currency));
        }
    }

    /// <summary>
    /// Derives the three bar sprites from one colour, mixed with white for the shine and with black
    /// for the background, so a row needs only "barColour".
    /// </summary>
    static void PaintBars(Currency currency, Color colour)
    {
        var shine = new BoxLayer(colour.Mix(Color.White, .5f), Inset: 5, Height: 7);
        currency.barSprite = Boxes.BarFill(new(colour.Mix(Color.White, .75f), colour, colour));
        currency.animatedVerticalBarSprite = new(new AnimationState(new BoxSprite(14, new(colour), shine)));
        currency.verticalBarBackgroundSprite = new BoxSprite(14, colour.Mix(Color.Black, .75f));
    }
}
