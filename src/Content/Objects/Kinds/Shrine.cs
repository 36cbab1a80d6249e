/*
 * A workplace whose rounds play the labour and then try the Spirituality skill, and which shows a
 * gift chosen by the village's level in the technology of that name. The order of Gifts is the
 * order in which the levels use them.
 */
using Content.Behaviours;
using Content.Effects;
using Engine.Graphics;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Tech;

namespace Content.Objects.Kinds;

/// <summary>Where villagers grow in spirit.</summary>
public sealed class Shrine(string id) : Workplace(id)
{
    /// <summary>What the tribe leaves at its foot, for each level of spirituality.</summary>
    private static readonly string[] Gifts = ["hibiscus", "coconut", "incense", "garland", "charm", "prism"];

    protected override Skills.Type Skill => Skills.Type.Spirituality;

    protected override VillageTechResearch.Type Tech => VillageTechResearch.Type.Spirituality;

    protected override void AddWork(SceneObject root, ObjectGroup stages)
    {
        // The child draws with this renderer and the level changer holds the same instance, so a
        // new level changes the picture in place.
        var gift = new SpriteRenderer { Size = new Vector2(30) };
        root.With(new Prayable()).AddChild(new SceneObject("Gift").At(0, -26)).With(gift, new TechResearchLevelSpriteChanger
        {
            TechResearchType = Tech,
            SpriteRenderer = gift,
            LevelSprites = [.. Gifts.Select(item => Sprite.Load("items/" + item))],
        });
    }

    /// <summary>
    /// The walk stands outside the loop, as the villager stays here between rounds.
    /// </summary>
    protected override void DescribeWork(Steps steps) => steps.WalkTo(this).Loop(round => round
        .Then((Labour ?? Labour.Praying).At(this))
        .Attempt(
            Skill,
            success: answer => answer.Strike(this, EffectPool.Sparkle).Then(MaybeRest),
            failure: miss => miss.Fumble("FumblePraying")));
}
