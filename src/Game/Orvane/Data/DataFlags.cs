namespace Orvane.Data;

[Flags]
public enum DataFlags
{
    None = 0,
    DoNotSave = 1,
    ReadOnly = 2,
}
