using Engine.Skeletons;

namespace Marrowfen.Peeps.Skins;

/// <summary>The bones by which a figure outside the village is given the proportions of an age.</summary>
public sealed record AgeScale
{
    public IReadOnlyList<string> HeadRoot { get; init; } = ["head_S", "head_W", "head_SW"];

    public IReadOnlyList<string> BodyRoot { get; init; } = ["root"];

    public void Apply(Skeleton skeleton, float age)
    {
        var (body, head) = Proportions.AtAge(age);
        Scale(skeleton, BodyRoot, body);
        Scale(skeleton, HeadRoot, head / body);
    }

    private static void Scale(Skeleton skeleton, IEnumerable<string> bones, float scale)
    {
        foreach (var bone in bones)
        {
            skeleton.FindBone(bone)?.Scale = new Vector2(scale);
        }
    }
}
