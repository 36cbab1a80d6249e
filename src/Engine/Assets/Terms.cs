namespace Engine;

/// <summary>The localisation table: a term's text in the player's language.</summary>
public static class Terms
{
    public static IEnumerable<string> All => Table.Keys;

    private static OrderedDictionary<string, string> Table => Runtime.Service<TermTable>().Texts;

    /// <summary>Adds the rows of a "Term,English" file; a later text replaces an earlier one, and "\n" is a line break.</summary>
    public static void AddSource(string csv)
    {
        foreach (var row in Csv.Rows(csv))
        {
            Table[row[0]] = row.Length == 2
                ? row[1].Replace("\\n", "\n")
                : throw new FormatException($"The term \"{row[0]}\" has {row.Length - 1} texts instead of one.");
        }
    }

    public static bool Has(string term) => Table.ContainsKey(term);

    /// <summary>The text, or an empty string for an unknown term.</summary>
    public static string Translate(string term) => Table.GetValueOrDefault(term, "");

    /// <summary>The terms that begin with the category's name and a '/', in authored order.</summary>
    public static List<string> InCategory(string category) =>
        [.. All.Where(term => term.StartsWith($"{category}/", StringComparison.Ordinal))];

    private sealed class TermTable
    {
        public OrderedDictionary<string, string> Texts { get; } = [];
    }
}
