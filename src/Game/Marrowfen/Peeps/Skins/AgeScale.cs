using Engine.Skeletons;
using Marrowfen.Peeps.Components;

namespace Marrowfen.Peeps.Skins;

/// <summary>The bones by which a figure outside the village is given the proportions of an age.</summary>
public sealed record AgeScale
{
    public IReadOnlyList<string> HeadRoot { get; init; } = ["head_S", "head_W", "head_SW"];

    public IReadOnlyList<string> BodyRoot { get; init; } = ["root"];

    /// <summary>The body grows from half size to whole while the head grows from four fifths.</summary>
    public void Apply(Skeleton skeleton, float age)
    {
        var growth = StatusAppearanceController.GrowthAt(age);
        var body = 0.5f + (0.5f * growth);
        Scale(skeleton, BodyRoot, body);
        Scale(skeleton, HeadRoot, (0.8f + (0.2f * growth)) / body);
    }

    private static void Scale(Skeleton skeleton, IEnumerable<string> bones, float scale)
    {
        foreach (var bone in bones)
        {
            skeleton.FindBone(bone)?.Scale = new Vector2(scale);
        }
    }
}
