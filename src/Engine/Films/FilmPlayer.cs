using Engine.Graphics;
using Engine.Input;
using Engine.UI;

namespace Engine.Films;

/// <summary>Shows a film over everything on black, holding the game's clock meanwhile. A click or a key skips it.</summary>
public sealed class FilmPlayer : Component, IClickHandler
{
    private const int CanvasOrder = 500;
    private const float FadeSeconds = 0.4f;

    private readonly TaskCompletionSource _finished = new();
    private readonly FilmStage _stage;
    private readonly CanvasGroup _fade = new() { Tint = Color.Black };
    private float _time;
    private float _end;
    private float _clockScale;

    private FilmPlayer(Film film) => (_stage, _end) = (film.Build(), film.Seconds);

    public static bool IsPlaying => Scenes.Find<FilmPlayer>() is not null;

    /// <summary>Plays the film of this catalog key, after any that is showing. The task ends with the film.</summary>
    public static async Task Play(string name)
    {
        while (Scenes.Find<FilmPlayer>() is { } showing)
        {
            await showing._finished.Task;
            await MainThread.NextFrame();
        }

        var player = new FilmPlayer(Assets.Load<Film>(name));
        var black = new Image(Sprite.White) { Color = Color.Black, CatchesPointer = true };
        var root = new SceneObject(name).With(new Canvas { Order = CanvasOrder }, black, player);
        Scenes.Spawn(root.WithChildren(player._stage.Root.With(player._fade)));
        await player._finished.Task;
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Skip();

    protected override void OnCreate()
    {
        (_clockScale, Clock.Scale) = (Clock.Scale, 0);
        Controls.Feed.KeyInterceptor = _ => Skip();
        _stage.Pose(0);
    }

    protected override void OnUpdate()
    {
        _time += Clock.UnscaledDelta;
        _fade.Tint = Color.Lerp(Color.Black, Color.White, MathF.Min(_time, _end - _time) / FadeSeconds);
        _stage.Pose(_time);
        if (_time >= _end)
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroy()
    {
        Clock.Scale = _clockScale;
        Controls.Feed.KeyInterceptor = null;
        MainThread.Post(_finished.SetResult);
    }

    // Not while it fades in: the second half of a double click on whatever started it is no wish to skip.
    private bool Skip()
    {
        _end = _time > FadeSeconds ? MathF.Min(_end, _time + FadeSeconds) : _end;
        return true;
    }
}
