namespace Ombrelix.Workbench.Sheets;

/// <summary>Sorts picture names into merge chains, going by the names and numbers of their entities.</summary>
static class Chains
{
    /// <summary>The chains in the order of their entities, and last the pictures that belong to none.</summary>
    public static IEnumerable<string[]> Of(IEnumerable<string> names)
    {
        List<List<string>> chains = [];
        foreach (var name in names.OrderBy(name => NumberOf(name) ?? int.MaxValue).ThenBy(name => name, StringComparer.Ordinal))
        {
            if (chains is [.., var last] && Continues(last[^1], name))
                last.Add(name);
            else
                chains.Add([name]);
        }
        var loners = chains.Where(chain => chain.Count == 1).SelectMany(chain => chain);
        return chains.Where(chain => chain.Count > 1).Select(chain => chain.ToArray()).Append([.. loners]);
    }

    // Ranks are either numbered (Skeleton1, Skeleton2) or named and neighbours in the numbering (Bones, Ribcage).
    static bool Continues(string previous, string name) =>
        StemOf(previous) == StemOf(name)
        || StemOf(previous) == previous && StemOf(name) == name && NumberOf(name) - NumberOf(previous) == 1;

    static string SubjectOf(string name) => name.Split('_')[0];

    static string StemOf(string name) => SubjectOf(name).TrimEnd([.. "0123456789"]);

    static int? NumberOf(string name) => Enum.TryParse<EntityID>(SubjectOf(name), out var id) ? (int)id : null;
}
