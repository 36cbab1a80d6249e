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

    /// <summary>One instance for each row from <paramref name="startingRow"/> on; a row that gives none is left out.</summary>
    public static List<T> ParseCsvResourceToList<T>(string name, Func<string[], T?> createInstance, int startingRow = 0)
        where T : class => [.. ParseCsvResource(name).Skip(startingRow).Select(createInstance).OfType<T>()];
}
