/*
 * A workplace whose rounds play the labour and then try the Research skill, where only a success
 * goes on to the ResearchAction. TechLevel limits both the offered behaviour and the Researchable
 * component.
 */
using Content.Behaviours;
using Content.Effects;
using Content.Villagers;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours.Actions;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;

namespace Content.Objects.Kinds;

/// <summary>Where tech points are made.</summary>
public sealed class ResearchSpot(string id) : Workplace(id)
{
    protected override Skills.Type Skill => Skills.Type.Research;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Research;

    protected override void AddWork(SceneObject root, ObjectGroup stages) =>
        root.Add(new Researchable { MinResearchTechResearchLevel = TechLevel });

    /// <summary>
    /// MaybeRest comes last in a success and ends the work with a chance of 100 - Stamina, 15
    /// percent by default. A failure fumbles without that roll.
    /// </summary>
    protected override void DescribeWork(Steps steps) => steps.WalkTo(this).Loop(round => round
        .Then((Labour ?? Labour.Studying).At(this))
        .Attempt(
            Skill,
            success: idea => idea
                .Require(new ResearchAction { ObjectDefinition = this })
                .Strike(this, EffectPool.Sparkle)
                .Play(Clips.Cheer, 1.2f, "Eureka")
                .Then(MaybeRest),
            failure: miss => miss.Fumble("FumbleResearch")));
}
