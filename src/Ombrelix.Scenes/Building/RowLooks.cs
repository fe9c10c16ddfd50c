using System.Globalization;

namespace Ombrelix.Scenes.Building;

/// <summary>Getters for the columns that name a picture or a colour.</summary>
public static class RowLooks
{
    /// <summary>The picture that the column names, or else the fallback. One that is not drawn is reported.</summary>
    public static Picture? GetPicture(this TableRow row, string column, string? fallback = null)
    {
        var name = row.GetString(column, fallback);
        var picture = Art.Find(name);
        if (picture is null)
            row.Report(column, $"there is no picture named \"{name}\"");
        return picture;
    }

    /// <summary>A colour written as #rrggbb.</summary>
    public static Color GetColour(this TableRow row, string column)
    {
        var text = row.GetString(column);
        if (text is ['#', .. { Length: 6 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return Color.Hex(rgb);
        row.Report(column, $"\"{text}\" is no colour of the form #rrggbb");
        return Color.White;
    }
}
