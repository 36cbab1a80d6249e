using System.Reflection;

namespace Content.Islands;

/// <summary>A named place that scenery keeps clear of and never hides. It stands in for its position.</summary>
/// <param name="X">World x.</param>
/// <param name="Y">World y.</param>
/// <param name="Radius">Half the width of the clearing, which is an oval as all circles on the ground are.</param>
public readonly record struct Site(float X, float Y, float Radius)
{
    /// <summary>The depth of a circle on the ground over its width, in the three-quarter view.</summary>
    public const float Foreshortening = 0.6f;

    public Vector2 Position => new(X, Y);

    public static implicit operator Vector2(Site site) => site.Position;

    /// <summary>Every site that a class lists in its static properties, alone or in lists.</summary>
    public static IReadOnlyList<Site> AllOf(Type sites) => [.. sites.GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .SelectMany(value => value is Site site ? [site] : value as IEnumerable<Site> ?? [])];

    public bool Covers(Vector2 point, float margin = 0) =>
        new Vector2(point.X - X, (point.Y - Y) / Foreshortening).Length() < Radius + margin;
}
