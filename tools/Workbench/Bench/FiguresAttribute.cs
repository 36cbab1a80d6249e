namespace Workbench.Bench;

/// <summary>
/// Marks a public static method without parameters that measures something and yields a name and a value for each figure.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FiguresAttribute : Attribute;
