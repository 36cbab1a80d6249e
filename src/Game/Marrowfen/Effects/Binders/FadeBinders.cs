using Engine.Graphics;
using Engine.Tweening;

namespace Marrowfen.Effects.Binders;

/// <summary>
/// Fades its renderer when a variable changes. It starts hidden (shown when inverted) whatever the value is: a restored
/// value becomes visible through the fade that its restoring starts.
/// </summary>
public abstract class FadeBinder : DataBinder
{
    private Tween? _fadeHandle;

    public bool Invert { get; init; }

    /// <summary>Seconds.</summary>
    public float FadeDuration { get; init; } = 0.5f;

    protected abstract bool Holds { get; }

    protected override void ShowStartState() => Owner.Get<Renderer>()?.SetAlpha(Invert ? 1 : 0);

    protected override void Refresh()
    {
        _fadeHandle?.Kill();
        var alpha = Holds != Invert ? 1 : 0;
        if (Owner.Get<Renderer>() is { } renderer && renderer.Material.Color.A != alpha)
        {
            _fadeHandle = renderer.FadeTo(alpha, FadeDuration);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _fadeHandle?.Kill();
    }
}

public sealed class FadeVisibilityFromBoolData : FadeBinder
{
    public required BoolData BoolData { get; init; }

    protected override IEnumerable<BaseData> Inputs => [BoolData];

    protected override bool Holds => BoolData.Value;
}

public sealed class FadeVisibilityFromIntData : FadeBinder
{
    public required IntData IntData { get; init; }

    public int MinValueToBeVisible { get; init; }

    protected override IEnumerable<BaseData> Inputs => [IntData];

    protected override bool Holds => IntData.Value >= MinValueToBeVisible;
}
