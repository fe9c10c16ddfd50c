/*
 * Groups the shipped pictures by folder, arranges each group in chains, and saves the rows as
 * numbered sheets. Each sheet is a subject of its own in Findings, and only an exception makes it
 * a fault.
 */
namespace Ombrelix.Workbench.Verbs;

/// <summary>Saves contact sheets of each folder of pictures.</summary>
sealed class SheetVerb : IVerb
{
    const int RowsToSheet = 12;

    public Command Define(TextWriter output)
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the sheets go" };
        var command = new Command("sheet", "Save contact sheets of all pictures at playing size, one chain to a row") { folder };
        command.SetAction(given => Run(given.GetRequiredValue(folder), output));
        return command;
    }

    static int Run(DirectoryInfo folder, TextWriter output)
    {
        folder.Create();
        var findings = new Findings(output);
        // The key is the last folder of the path: art/a/b.png belongs to a.
        foreach (var paths in Content.Shipped.List("art").GroupBy(path => path.Split('/')[^2]))
        {
            // A chain longer than a sheet is wide goes on in the next row. Thirty rows make sheets
            // of 12, 12 and 6, numbered from 1.
            var rows = Chains.Of(paths.Select(path => Path.GetFileNameWithoutExtension(path)))
                .SelectMany(chain => chain.Chunk(ContactSheet.Columns));
            foreach (var (index, sheet) in rows.Chunk(RowsToSheet).Index())
            {
                var file = Path.Combine(folder.FullName, $"{paths.Key}-{index + 1}.png");
                findings.Examine(file, () =>
                {
                    ContactSheet.Save([.. sheet.Select(row => row.Select(name => Art.Get(name)).ToArray())], file);
                    return [];
                });
            }
        }
        return findings.Conclude();
    }
}
