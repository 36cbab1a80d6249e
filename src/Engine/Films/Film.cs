namespace Engine.Films;

/// <summary>One showing of a film: interface objects, and the function that poses them at a time in seconds.</summary>
public sealed record FilmStage(SceneObject Root, Action<float> Pose);

/// <summary>A film that is acted out live rather than recorded.</summary>
public sealed class Film : Asset
{
    public required float Seconds { get; init; }

    public required Func<FilmStage> Build { get; init; }
}
