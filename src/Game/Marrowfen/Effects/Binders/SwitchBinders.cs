/*
 * Switches a renderer, a light or a whole object on or off from a flag, a number's threshold or a
 * set of conditions. The two abstract classes supply the variable to listen to, and DataBinder
 * calls Refresh at the start and on every change. Each Refresh works the state out afresh from
 * current values, so repeated calls do no harm.
 */
using Engine.Graphics;

namespace Marrowfen.Effects.Binders;

public abstract class BoolDataBinder : DataBinder
{
    public required BoolData BoolData { get; init; }

    public bool Invert { get; init; }

    protected override IEnumerable<BaseData> Inputs => [BoolData];

    protected bool IsOn => BoolData.Value != Invert;
}

public sealed class SetVisibilityFromBoolData : BoolDataBinder
{
    protected override void Refresh() => Owner.Get<Renderer>()?.Enabled = IsOn;
}

public sealed class SetLightEnabledFromBoolData : BoolDataBinder
{
    protected override void Refresh() => Owner.Get<Light2D>()?.Enabled = IsOn;
}

public abstract class IntDataBinder : DataBinder
{
    public required IntData IntData { get; init; }

    protected override IEnumerable<BaseData> Inputs => [IntData];
}

public sealed class SetVisibilityFromIntData : IntDataBinder
{
    public int MinValueToBeVisible { get; init; }

    public bool Invert { get; init; }

    /// <summary>
    /// The comparison binds before the inequality: with a minimum of 3 and Invert set, a value of 3
    /// gives true != true, which hides the renderer.
    /// </summary>
    protected override void Refresh() => Owner.Get<Renderer>()?.Enabled = IntData.Value >= MinValueToBeVisible != Invert;
}

/// <summary>Give it a target: once it has switched its own object off it no longer listens.</summary>
public sealed class SetActiveFromIntData : IntDataBinder
{
    public SceneObject? TargetObject { get; init; }

    public int MinValueToBeActive { get; init; }

    public bool Invert { get; init; }

    protected override void Refresh() => (TargetObject ?? Owner).IsActive = IntData.Value >= MinValueToBeActive != Invert;
}

public sealed class SetVisibilityFromConditions : DataBinder
{
    public required Conditions Conditions { get; init; }

    /// <summary>
    /// Two conditions may share a variable; Listen removes its handler before adding it, so the
    /// repeat still leaves one subscription.
    /// </summary>
    protected override IEnumerable<BaseData> Inputs => Conditions.Items.Select(condition => condition.DataVariable);

    protected override void Refresh() => Owner.Get<Renderer>()?.Enabled = Conditions.Evaluate();
}
