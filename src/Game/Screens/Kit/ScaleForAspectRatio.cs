namespace Screens.Kit;

/// <summary>Gives objects one scale in a window narrower than a ratio and another in a wider one.</summary>
public sealed class ScaleForAspectRatio : Component
{
    private float? _applied;

    /// <summary>Width over height; a window of exactly this ratio counts as over it.</summary>
    public float TargetAspectRatio { get; set; } = 1.7777f;

    public float ScaleToUseWhenUnderTargetAspectRatio { get; set; } = 1;

    public float ScaleToUseWhenOverTargetAspectRatio { get; set; } = 1;

    public required IReadOnlyList<SceneObject> TransformsToScale { get; init; }

    public void MarkScreenAsChanged() => _applied = null;

    public void ApplyScale(float scale)
    {
        foreach (var target in TransformsToScale)
        {
            target.LocalScale = new(scale);
        }
    }

    protected override void OnUpdate()
    {
        var isNarrow = Device.ScreenSize.X / Device.ScreenSize.Y < TargetAspectRatio;
        var scale = isNarrow ? ScaleToUseWhenUnderTargetAspectRatio : ScaleToUseWhenOverTargetAspectRatio;
        if (scale != _applied)
        {
            _applied = scale;
            ApplyScale(scale);
        }
    }
}
