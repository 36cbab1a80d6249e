namespace Orvane.Data;

[Flags]
public enum DataFlags
{
    None = 0,
    DoNotSave = 1,
    ReadOnly = 2,

    /// <summary>Saved only while it differs from its default; a record without it reads as the default.</summary>
    SavedWhileSet = 4,
}
