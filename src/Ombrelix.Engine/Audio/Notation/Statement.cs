/*
 * Splits the text of a score into statements of words, and words the faults that point back to
 * their lines.
 */
namespace Ombrelix.Engine.Audio.Notation;

/// <summary>One line of a score, together with the indented lines that continue it.</summary>
sealed record Statement(string Path, int Line, string[] Words)
{
    /// <summary>
    /// Blank lines and lines that start with "#" are dropped, even between a statement and its
    /// continuation. Splitting at any white space also removes the "\r" of Windows line ends.
    /// </summary>
    public static List<Statement> ReadAll(string path, string text)
    {
        var statements = new List<Statement>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words is [] or [['#', ..], ..])
                continue;
            // A continued statement keeps the number of its first line. An indented line with
            // nothing before it starts a statement of its own.
            if (char.IsWhiteSpace(line[0]) && statements is [.., var last])
                statements[^1] = last with { Words = [.. last.Words, .. words] };
            else
                statements.Add(new Statement(path, index + 1, words));
        }
        return statements;
    }

    public FormatException Fault(string message) => new($"{Path}, line {Line}: {message}");
}
