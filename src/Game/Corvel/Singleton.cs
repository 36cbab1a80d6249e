namespace Corvel;

/// <summary>A manager of which the loaded scenes hold exactly one. It is looked up, never created.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static T? _instance;

    /// <summary>The live manager. Its absence is logged as an error; tidy-up code uses <see cref="Existing"/>.</summary>
    public static T Instance
    {
        get
        {
            var instance = Existing;
            if (instance is null)
            {
                Log.Error($"An instance of {typeof(T).FullName} is needed in scene, but there is none.");
            }

            return instance!;
        }
    }

    /// <summary>The live manager, or null without complaint.</summary>
    public static T? Existing => _instance = _instance.OrNull() ?? Scenes.Find<T>();

    public static bool IsNotNull() => Existing is not null;

    public static bool IsNull() => Existing is null;

    protected override void OnDestroy() => _instance = null;
}
