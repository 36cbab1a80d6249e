namespace DevPanels;

/// <summary>A record for trying out a pool. Only its id is saved.</summary>
public sealed class PeepSaveRecord : SavePoolRecord
{
    public string Name { get; set; } = "";

    public int Age { get; set; }
}
