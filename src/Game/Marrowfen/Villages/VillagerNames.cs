namespace Marrowfen.Villages;

/// <summary>The table "villagernames": female first names, male first names and last names, a column each.</summary>
public sealed class VillagerNames
{
    private readonly List<string> _femaleFirstNames = [];
    private readonly List<string> _maleFirstNames = [];
    private readonly List<string> _lastNames = [];

    /// <summary>Without the table every list stays empty. A name listed twice is twice as likely.</summary>
    public void LoadVillagerNames()
    {
        foreach (var row in CsvUtils.ParseCsvResource("villagernames"))
        {
            AddCell(_femaleFirstNames, row, 0);
            AddCell(_maleFirstNames, row, 1);
            AddCell(_lastNames, row, 2);
        }
    }

    public string RandomFirstName(Gender gender) =>
        (gender == Gender.Female ? _femaleFirstNames : _maleFirstNames).Random() ?? "";

    public string RandomLastName() => _lastNames.Random() ?? "";

    private static void AddCell(List<string> names, string[] row, int column)
    {
        if (row.Length > column && row[column].Length > 0)
        {
            names.Add(row[column]);
        }
    }
}
