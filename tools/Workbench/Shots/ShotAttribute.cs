namespace Workbench.Shots;

/// <summary>
/// Marks a public static method that takes a <see cref="Studio"/>, plays up to a view and snaps it, once or several times.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
