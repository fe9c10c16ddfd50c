using System.Globalization;

namespace Ombrelix.Game.Core;

// Numbers and times as the player reads them, the same on every machine.
public abstract partial class GameClass
{
    static readonly (double Size, string Suffix)[] NumberUnits =
        [(1e18, "Q"), (1e15, "q"), (1e12, "t"), (1e9, "b"), (1e6, "m"), (1e3, "k")];

    /// <summary>An amount in three significant digits, such as 1.23k. Only amounts below 1000 heed the rounding.</summary>
    public static string ConvertToNiceNumber(double newNumber, bool roundDown = false)
    {
        if (newNumber < 0)
            return "-" + ConvertToNiceNumber(-newNumber, roundDown);
        foreach (var (size, suffix) in NumberUnits)
        {
            if (newNumber >= size)
                return RoundDown(newNumber / size) + suffix;
        }
        return ConvertToWholeNumber(roundDown ? Math.Floor(newNumber) : newNumber, "F0");
    }

    /// <summary>Rounds to two decimals, then cuts to three significant digits without losing any of the whole part.</summary>
    public static string RoundDown(double number)
    {
        if (number >= 1e15)
            return ConvertToWholeNumber(number, "F0");
        // A decimal keeps 15 digits of the double, so 1.005 rounds up as it reads and not down as it is stored.
        var rounded = Math.Round((decimal)number, 2, MidpointRounding.AwayFromZero);
        var decimals = rounded switch { < 10 => 2, < 100 => 1, _ => 0 };
        return Math.Round(rounded, decimals, MidpointRounding.ToZero).ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>The nearest whole number with all its digits, such as 12,345.</summary>
    public static string ConvertToFullNumber(double number) => ConvertToWholeNumber(number, "N0");

    /// <summary>Gems are always shown in full; other currencies only on request.</summary>
    public static string TurnCurrencyToNiceText(
        EntityID currencyID, double amount, bool roundDown, bool overrideShowFullNumber = false) =>
        currencyID == EntityID.CurrencyGems || overrideShowFullNumber
            ? ConvertToFullNumber(amount)
            : ConvertToNiceNumber(amount, roundDown);

    public static string ConvertToTime(double time, bool showSeconds) =>
        GameManager.ConvertDoubleToTime(time, showSeconds, showMinutes: true);

    /// <summary>A moment with the month in words, such as 5 Jan 2027, 00:19, which no reader takes for another day.</summary>
    public static string ConvertToDate(DateTime moment) =>
        moment.ToString("d MMM yyyy, HH:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// A time stamp of the save as a date that reads one way only. The stamps are written in the computer's own format,
    /// which may put the month first, so they are read back in that format; one that cannot be read is shown as it is.
    /// </summary>
    public static string ConvertStampToDate(string stamp) =>
        DateTime.TryParse(stamp, CultureInfo.CurrentCulture, DateTimeStyles.None, out var moment)
        || DateTime.TryParse(stamp, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment)
            ? ConvertToDate(moment)
            : stamp;

    // Adding zero turns a negative zero, which would be written with its sign, into a plain one.
    static string ConvertToWholeNumber(double number, string format) =>
        (Math.Round(number, MidpointRounding.AwayFromZero) + 0.0).ToString(format, CultureInfo.InvariantCulture);
}
