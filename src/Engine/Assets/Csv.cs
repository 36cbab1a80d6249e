using CsvHelper;

namespace Engine;

public static class Csv
{
    // A guessed separator would split a one-column table at its semicolons, so the comma is fixed.
    private static readonly CsvReaderOptions CommaSeparated = CsvReaderOptions.Default with { Separator = ',' };

    /// <summary>The rows below the header row, blank lines left out.</summary>
    public static List<string[]> Rows(string text)
    {
        using var reader = CsvReader.FromText(text, CommaSeparated);
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }

        return rows;
    }
}
