namespace Marrowfen.Villages;

/// <summary>The table "villagernames": female first names, male first names and last names, a column each.</summary>
public sealed class VillagerNames
{
    private readonly List<string[]> _rows = CsvUtils.ParseCsvResource("villagernames");

    public string RandomFirstName(Gender gender) => RandomFrom(gender == Gender.Female ? 0 : 1);

    public string RandomLastName() => RandomFrom(2);

    private string RandomFrom(int column) =>
        _rows.Where(row => row.Length > column && row[column].Length > 0).ToList().Random()?[column] ?? "";
}
