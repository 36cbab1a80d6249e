namespace Orvane.Utilities;

/// <summary>Reads the comma-separated tables in assets/tables.</summary>
public static class CsvUtils
{
    private const int MaxColumns = 50;

    /// <summary>The rows below the header; none when there is no table of that name.</summary>
    public static List<string[]> ParseCsvResource(string name)
    {
        var path = $"tables/{name}.csv";
        return AssetFiles.Exists(path)
            ? Csv.Rows(AssetFiles.ReadText(path)).ConvertAll(row => row.Take(MaxColumns).ToArray())
            : [];
    }
}
