namespace Content.Rigs.Villagers;

/// <summary>One whole villager from head to toe. The game mixes the parts of different looks.</summary>
/// <param name="Id">Digits for the looks that villagers are born with, a word for an outfit.</param>
public sealed record Look(string Id)
{
    public Color Tone { get; init; } = Color.Rgb(0xd99a66);

    /// <summary>Null for the plain hair of the rig's sex.</summary>
    public string? Hair { get; init; }

    public Color HairColor { get; init; } = Color.Rgb(0x54341f);

    /// <summary>Null for the whirling eyes of a curse.</summary>
    public Color? Eyes { get; init; } = Color.Rgb(0x8a5528);

    public Garment? Top { get; init; }

    public required Garment Skirt { get; init; }

    public Garment? Belt { get; init; }

    public Garment? Necklace { get; init; }

    public Garment? Earring { get; init; }

    public Garment? Boots { get; init; }

    public Garment? Hat { get; init; }
}
