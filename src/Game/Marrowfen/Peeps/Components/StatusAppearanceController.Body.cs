/*
 * Fits the living villager's skeleton to its age, health and surroundings. Shape sets the scales
 * of body and head and the height of the thought bubble, Tint colours the slots, and both finish
 * the picture through ShowCondition, which sets the rig's switches. A change of animation or tile
 * runs both, while OnUpdate repeats Shape alone so that growth shows. FindBonesAndSlots has to run
 * first, because the bone and slot arrays are empty until then.
 */
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Skins;
using Marrowfen.TileTypes;

namespace Marrowfen.Peeps.Components;

public sealed partial class StatusAppearanceController
{
    private const float GrowthRefreshSeconds = 30;
    private const float EgotitusHeadScale = 1.5f;

    /// <summary>A swimmer's body all but vanishes. The head is scaled back up by the inverse, so this cannot be 0.</summary>
    private const float SubmergedBodyScale = -0.0001f;

    /// <summary>How far the thought bubble sinks for a body of no height.</summary>
    private const float ThoughtDrop = 60;

    private static readonly string[] DrawnViews = ["_N", "_NW", "_W", "_SW", "_S"];

    private Bone[] _headBones = [];
    private Bone[] _bodyBones = [];
    private Slot[] _skinSlots = [];
    private Slot[] _bodySlots = [];
    private Vector3 _thoughtsDefaultPosition;
    private double _nextGrowthTime;

    public IReadOnlyList<string> HeadRoot { get; init; } = ["head_S", "head_W", "head_SW"];

    public IReadOnlyList<string> BodyRoot { get; init; } = ["root"];

    /// <summary>The names, without their view, of the slots that show bare skin.</summary>
    public required IReadOnlyList<string> SkinRoot { get; init; }

    public required Color SickColor { get; init; }

    public required Color WaterColor { get; init; }

    /// <summary>The skeleton's switches for these looks; none for a rig without them.</summary>
    public (string Elderly, string Pregnant, string Sick, string Submerged)? ConditionSwitches { get; init; }

    /// <summary>The villager stands in deep water.</summary>
    public bool InWater { get; private set; }

    /// <summary>
    /// Speaks for all body bones, since Shape gives them one scale; BodyRoot must name at least one
    /// bone of the rig. The result is negative for a swimmer.
    /// </summary>
    public float GetBodyScale() => _bodyBones[0].Scale.X;

    public void OnWater() => SetInWater(true);

    public void OnLand() => SetInWater(false);

    protected override void OnUpdate()
    {
        if (Clock.Time >= _nextGrowthTime && _peep.Persistence.IsBound && _peep.HealthStatus.IsAlive())
        {
            // Tint is left out on purpose of the timer: each call would blend a swimmer's clothes
            // further towards WaterColor.
            Shape();
        }
    }

    private static bool IsOfHead(string name) => name.Contains("head", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Climbs the parents, so a bone counts as part of the head if it or any ancestor has "head" in
    /// its name.
    /// </summary>
    private static bool IsOfHead(Bone? bone) => bone is not null && (IsOfHead(bone.Name) || IsOfHead(bone.Parent));

    private static void Scale(Bone[] bones, float scale)
    {
        foreach (var bone in bones)
        {
            bone.Scale = new Vector2(scale);
        }
    }

    private void FindBonesAndSlots()
    {
        // OfType drops the nulls, so names that the rig lacks are skipped.
        _bodyBones = [.. BodyRoot.Select(_skeleton.FindBone).OfType<Bone>()];
        _headBones = [.. HeadRoot.Select(_skeleton.FindBone).OfType<Bone>()];
        _skinSlots = [.. SkinRoot.SelectMany(stem => DrawnViews.Select(view => _skeleton.FindSlot(stem + view))).OfType<Slot>()];
        _bodySlots = [.. _skeleton.Slots.Where(slot => !IsOfHead(slot.Name) && !IsOfHead(slot.Bone))];
        _thoughtsDefaultPosition = ThoughtsRoot.LocalPosition;
    }

    private void OnAnimationChanged(AnimationProperties properties) => ShapeAndTint();

    private void OnTileTypeChanged(CustomTileType tileType) => SetInWater(tileType == CustomTileType.DeepWater);

    private void SetInWater(bool inWater)
    {
        InWater = inWater;
        // Before the record is bound only the flag is kept; the first ShowLivingState of a living
        // villager then shapes it accordingly.
        if (_peep.Persistence.IsBound)
        {
            ShapeAndTint();
        }
    }

    /// <summary>Every change of animation resets the skeleton's scales and tints.</summary>
    private void ShapeAndTint()
    {
        Shape();
        Tint();
    }

    private void Shape()
    {
        var health = _peep.HealthStatus;
        var grown = Proportions.AtAge((float)health.GetPreciseAge());
        var body = InWater ? SubmergedBodyScale : grown.Body;
        // Egotitus replaces the villager's own head modifier instead of multiplying it.
        var head = grown.Head * (health.IsEgotitus ? EgotitusHeadScale : _peep.Modifiers.HeadScale);
        Scale(_bodyBones, body);
        // Dividing cancels the body's scale: a body of 0.5 and a head of 0.8 give 1.6, which shows
        // as 0.8.
        Scale(_headBones, head / body);
        // Measured from the default position each time, so repeated calls don't add up. A body of
        // 1 leaves the bubble in place, and one of 0.5 lowers it by 30.
        ThoughtsRoot.LocalPosition = _thoughtsDefaultPosition - new Vector3(0, (1 - body) * ThoughtDrop, 0);
        _nextGrowthTime = Clock.Time + GrowthRefreshSeconds;
        ShowCondition();
    }

    private void ShowCondition()
    {
        if (ConditionSwitches is { } switches && _peep.Persistence.IsBound)
        {
            var health = _peep.HealthStatus;
            // Without a village the comparison is with null, which yields false.
            _skeleton.SetSwitch(switches.Elderly, health.GetAge() >= Village.Instance?.GameSettings.Wellbeing.AgeElderly);
            _skeleton.SetSwitch(switches.Pregnant, _peep.ReproductionInfo.IsPregnant);
            _skeleton.SetSwitch(switches.Sick, health.IsSick);
            _skeleton.SetSwitch(switches.Submerged, GetBodyScale() < 0);
        }
    }

    private void Tint()
    {
        ShowCondition();
        var skin = _peep.HealthStatus.IsSick ? SickColor : Color.White;
        foreach (var slot in _skinSlots)
        {
            slot.Color = skin;
        }

        // Clothes get wetter with every refresh, and stay wet until the next animation.
        foreach (var slot in InWater ? _bodySlots : [])
        {
            // Goes half of the remaining way: one refresh leaves half of the slot's colour, a
            // second a quarter.
            slot.Color = Color.Lerp(slot.Color, WaterColor, 0.5f);
        }
    }
}
