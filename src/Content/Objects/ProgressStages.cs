using Marrowfen.Effects;
using Marrowfen.Effects.Binders;

namespace Content.Objects;

/// <summary>Spreads a group's children over a variable's range: the first for 0, the last for the full amount only.</summary>
public sealed class ProgressStages : IntDataBinder
{
    public required ObjectGroup Stages { get; init; }

    public required int FullAmount { get; init; }

    /// <summary>The share of the full amount from which the last child shows.</summary>
    public float LastStageFrom { get; init; } = 1;

    /// <summary>The child for the full amount, when later ones are the graph's to show.</summary>
    public int? LastStage { get; init; }

    protected override void OnEnable() => Listen(true);

    protected override void Refresh()
    {
        var share = IntData.Value / (FullAmount * LastStageFrom);
        var last = LastStage ?? Stages.NumChildren - 1;
        Stages.ActivateChild(share <= 0 ? 0 : share >= 1 ? last : Math.Min(last - 1, 1 + (int)(share * (last - 1))));
    }
}
