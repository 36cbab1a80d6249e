/*
 * Sets the alpha of the sprite on its own object to StepData divided by FinalData, again whenever
 * either changes.
 */
using Engine.Graphics;

namespace Marrowfen.Effects.Binders;

/// <summary>Makes a sprite more solid with every step of a job.</summary>
public sealed class SetOpacityFromIntData : DataBinder
{
    public required IntData StepData { get; init; }

    public required IntData FinalData { get; init; }

    protected override IEnumerable<BaseData> Inputs => [StepData, FinalData];

    protected override void Refresh()
    {
        if (FinalData.Value != 0 && Owner.Get<SpriteRenderer>() is { } renderer)
        {
            // The cast comes before the division: step 1 of 4 gives 0.25, where whole numbers
            // would give 0.
            renderer.Color = renderer.Color.WithAlpha((float)StepData.Value / FinalData.Value);
        }
    }
}
