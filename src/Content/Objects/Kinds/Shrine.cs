using Content.Behaviours;
using Content.Effects;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;

namespace Content.Objects.Kinds;

/// <summary>Where villagers grow in spirit.</summary>
public sealed class Shrine(string id) : Workplace(id)
{
    protected override Skills.Type Skill => Skills.Type.Spirituality;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Spirituality;

    protected override void AddWork(SceneObject root, ObjectGroup stages) => root.Add(new Prayable());

    protected override void DescribeWork(Steps steps) => steps.WalkTo(this).Loop(round => round
        .Then((Labour ?? Labour.Praying).At(this))
        .Attempt(
            Skill,
            success: answer => answer.Strike(this, EffectPool.Sparkle).Then(MaybeRest),
            failure: miss => miss.Fumble("FumblePraying")));
}
