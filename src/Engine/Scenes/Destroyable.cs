using System.Diagnostics.CodeAnalysis;

namespace Engine;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>A reference can outlive the thing it names; these count a destroyed thing as absent.</summary>
public static class Destroyable
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
