using System.Globalization;
using Ombrelix.Workbench;
using Ombrelix.Workbench.Shots;

namespace Ombrelix.Tests.Core;

public class TextTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(2.5, "3")]
    [InlineData(999.4, "999")]
    [InlineData(999.5, "1000")]
    [InlineData(1000, "1k")]
    [InlineData(1005, "1.01k")]
    [InlineData(1050, "1.05k")]
    [InlineData(-1500, "-1.5k")]
    [InlineData(12050, "12k")]
    [InlineData(12389, "12.3k")]
    [InlineData(12999, "13k")]
    [InlineData(999994, "999k")]
    [InlineData(999995, "1000k")]
    [InlineData(1234567, "1.23m")]
    [InlineData(2.5e18, "2.5Q")]
    [InlineData(1e21, "1000Q")]
    public void An_amount_is_rounded_and_then_cut_to_three_digits(double amount, string text) =>
        Assert.Equal(text, GameClass.ConvertToNiceNumber(amount));

    [Fact]
    public void Only_amounts_below_a_thousand_are_rounded_down_on_request() =>
        Assert.Equal(("999", "13k"), (GameClass.ConvertToNiceNumber(999.5, true), GameClass.ConvertToNiceNumber(12999, true)));

    [Theory]
    [InlineData(0, true, "---")]
    [InlineData(30, false, "30s")]
    [InlineData(-30, false, "-30s")]
    [InlineData(59.2, false, "1m")]
    [InlineData(3661, true, "1h1m1s")]
    [InlineData(86400, false, "1d")]
    [InlineData(90061, false, "1d1h1m")]
    public void A_time_names_only_the_units_it_has(double seconds, bool showSeconds, string text) =>
        Assert.Equal(text, GameClass.ConvertToTime(seconds, showSeconds));

    // Turkish casing, with separators and a minus sign that no text of the game may contain. Only dates may follow
    // the machine, and these keep the invariant ones here.
    [Fact]
    public void Every_screen_writes_its_numbers_the_same_way_on_any_machine()
    {
        var culture = (CultureInfo)CultureInfo.GetCultureInfo("tr-TR").Clone();
        culture.DateTimeFormat = (DateTimeFormatInfo)CultureInfo.InvariantCulture.DateTimeFormat.Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = numbers.CurrencyDecimalSeparator = "¤";
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = numbers.CurrencyGroupSeparator = "§";
        numbers.NegativeSign = "~";
        char[] foreign = ['¤', '§', '~', 'İ', 'ı'];

        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            var leaks = Every.Implementation<IShotList>().SelectMany(list => list.Shots).SelectMany(shot =>
            {
                using var game = shot.From();
                shot.Reach(game);
                if (shot.Settles)
                    game.Settle();
                return game.Texts.Where(text => text.IndexOfAny(foreign) >= 0).Select(text => $"{shot.Name}: {text}").ToList();
            });
            Assert.Empty(leaks);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
