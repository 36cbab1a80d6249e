using Engine.StateGraphs;
using Orvane.Data;

namespace Content.Objects;

/// <summary>Data variables, named "VAR-Object-Name". One is saved only while an object lists it among its own.</summary>
public static class Variables
{
    public static BoolData Flag(string owner, string name, DataFlags flags = DataFlags.None, bool start = false) =>
        Assets.Shared(NameOf(owner, name), () => new BoolData { DefaultValue = start, Flags = flags });

    public static IntData Count(string owner, string name, int start = 0, DataFlags flags = DataFlags.None) =>
        Assets.Shared(NameOf(owner, name), () => new IntData { DefaultValue = start, Flags = flags });

    /// <summary>A building's steps done, which only ever rise from 0, so a saved one below it is damage.</summary>
    public static IntData Steps(string owner, string name) =>
        Assets.Shared(NameOf(owner, name), () => new IntData { Least = 0 });

    /// <summary>A total or a capacity: what a saved record says of it is ignored, so it can be tuned later.</summary>
    public static IntData Constant(string owner, string name, int value) => Count(owner, name, value, DataFlags.ReadOnly);

    public static DoubleData Time(string owner, string name, double start = 0) =>
        Assets.Shared(NameOf(owner, name), () => new DoubleData { DefaultValue = start });

    public static Signal Signal(string name) => Assets.Shared(name, () => new Signal());

    private static string NameOf(string owner, string name) => $"VAR-{owner}-{name}";
}
