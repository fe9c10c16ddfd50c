/*
 * Walks the line once, gathering characters in a buffer and moving them to the list at each
 * separator. A quote may open only at the start of a field, and within quotes a comma is plain
 * text while a doubled quote stands for one. A quote anywhere else abandons the whole line through
 * Confused. For example, a,"b,""c""", gives the two fields a and b,"c".
 */
using System.Text;

namespace Ombrelix.Game.Core.Tables;

/// <summary>Cuts one line of a table into fields. A field counts only when a comma or a line feed follows it.</summary>
static class RowSplitter
{
    /// <summary>The fields of the line, or none when its quotes make no sense.</summary>
    public static List<string> Split(string line, Action<string> report)
    {
        var fields = new List<string>();
        var field = new StringBuilder();
        var inQuotes = false;
        for (var i = 0; i < line.Length; i++)
        {
            switch (line[i])
            {
                case '"' when !inQuotes && field.Length > 0:
                    return Confused("when it wasn't expecting one while outside of a quote block");
                case '"' when !inQuotes:
                    inQuotes = true;
                    break;
                // No test of inQuotes is needed here, as the two cases above take every quote
                // outside a block. The increment skips the second quote of the pair, which would
                // otherwise be judged by itself.
                case '"' when line.AsSpan(i + 1) is ['"', ..]:
                    field.Append(line[++i]);
                    break;
                case '"' when line.AsSpan(i + 1) is [',' or '\n', ..]:
                    inQuotes = false;
                    break;
                case '"':
                    return Confused("which wasn't followed by an expected character while inside a quote block");
                case ',' when !inQuotes:
                case '\n':
                    fields.Add(field.ToString());
                    field.Clear();
                    break;
                default:
                    field.Append(line[i]);
                    break;
            }
        }
        // With a,b the result holds only a, and b is reported.
        if (field.Length > 0)
            report($"\"{field}\" is dropped, since no comma follows it");
        return fields;

        List<string> Confused(string reason)
        {
            report($"splitRow() got confused as it encountered a quote {reason} on row: {line}"
                + $" it had so far parsed the following: {string.Join(',', fields)}");
            // Fields already cut are given up too, so a caller never gets half of a confused line.
            return [];
        }
    }
}
