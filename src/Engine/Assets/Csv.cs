using CsvHelper;

namespace Engine;

public static class Csv
{
    /// <summary>The rows below the header row, blank lines left out.</summary>
    public static List<string[]> Rows(string text)
    {
        using var reader = CsvReader.FromText(text);
        var rows = new List<string[]>();
        while (reader.Read())
        {
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(reader.GetString)]);
        }

        return rows;
    }
}
