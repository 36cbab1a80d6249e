/*
 * Turns a pose in the round into flat bone values for one view and one frame. The constructor does
 * all the work: it fixes the view angle and waist, then places trunk, legs, arms and held things,
 * writing each into the CurveTable at its current Frame. Legs are solved from the hips so that
 * feet stay on the ground, while arms are solved within the leaning chest. Afterwards only the
 * switches, IsReaching and Swing are left to read.
 */
using Engine.Skeletons;
using static Content.Rigs.Villagers.Anatomy;

namespace Content.Rigs.Villagers;

/// <summary>Writes down the bone channels of a pose as seen from one view. Elbows and knees are worked out here.</summary>
internal sealed class FlatPose
{
    /// <summary>How far down the screen one unit towards the viewer is.</summary>
    private const float GroundSlope = 0.26f;

    /// <summary>A limb that points at the viewer keeps this much of its length, or its round ends would flatten.</summary>
    private const float ShortestLimb = 0.45f;

    /// <summary>
    /// Ordered from the body outwards: PlaceLimb and PlaceLeg rely on upper, lower and end being at
    /// 0, 1 and 2.
    /// </summary>
    private static readonly string[] LeftArm = ["arm_L", "forearm_L", "hand_L"];
    private static readonly string[] RightArm = ["arm_R", "forearm_R", "hand_R"];
    private static readonly string[] LeftLeg = ["leg_L", "shin_L", "foot_L"];
    private static readonly string[] RightLeg = ["leg_R", "shin_R", "foot_R"];

    private readonly BodyPose _pose;
    private readonly CurveTable _values;
    private readonly Quaternion _waist;
    private readonly float _sin;
    private readonly float _cos;
    /// <summary>
    /// The chest's turn on the screen, 0 when upright. OnChest needs it, so it must be set before
    /// an arm is placed.
    /// </summary>
    private readonly float _chestAngle;

    /// <summary>
    /// Changes the pose it is given: for W and NW the sides are swapped in place, so using one pose
    /// for both would swap it back. Pass a fresh pose for each view.
    /// </summary>
    public FlatPose(BodyPose pose, View view, CurveTable values)
    {
        // From behind the right hand is hidden, so the left one does the work.
        var isLeftHanded = view is View.W or View.NW;
        if (isLeftHanded)
        {
            pose.SwapSides();
        }

        (_pose, _values) = (pose, values);
        (_sin, _cos) = MathF.SinCos(Radians(view switch { View.S => 0, View.SW => 40, View.W => 84, View.NW => 140, _ => 180 }));
        // The bend is negated because a positive turn about z would tip the spine towards the
        // villager's right.
        _waist = Quaternion.CreateFromYawPitchRoll(0, Radians(pose.Lean), Radians(-pose.Bend));
        var spine = Project(Vector3.Transform(Vector3.UnitY, _waist));
        // AngleOf measures from straight down, so the spine is reversed to make an upright one
        // give 0.
        _chestAngle = AngleOf(-spine);

        PlaceTrunk(spine.Length());
        PlaceLeg(LeftLeg, HipJoint, pose.LeftFoot, pose.LeftToe);
        PlaceLeg(RightLeg, BodyPose.Mirror(HipJoint), pose.RightFoot, pose.RightToe);
        var left = PlaceArm(LeftArm, Shoulder, pose.LeftHand);
        var right = PlaceArm(RightArm, BodyPose.Mirror(Shoulder), pose.RightHand);
        // After a swap the left hand has the right hand's task, so the tool goes there.
        PlaceHeld(isLeftHanded ? left : right, view == View.N ? -pose.ToolPitch : pose.ToolPitch);
        Put("ObjectCarry", (left + right) / 2, 0);
        // Measures how near the viewer the right hand is. Hanging at (-18.5, -0.8, 1.5) it gives
        // about -10.7, which is not reaching; at x = 0, z = 5 it gives about 3.8, which is.
        IsReaching = view == View.SW && pose.RightHand.Z * _cos + pose.RightHand.X * _sin > -1;
    }

    /// <summary>The far hand has come round in front of the body.</summary>
    public bool IsReaching { get; }

    public IReadOnlySet<string> Switches => _pose.Switches;

    /// <summary>Where loose hair and cloth would be if they kept up with the body, in degrees of swing.</summary>
    public float Swing { get; private set; }

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);

    /// <summary>The rotation that makes a bone which hangs straight down point along <paramref name="direction"/>.</summary>
    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y));

    private static Vector2 Rotate(Vector2 point, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(Radians(degrees)));

    /// <summary>Bends a limb towards <paramref name="bulge"/> so that it ends as near the target as it can.</summary>
    private static (Vector3 Upper, Vector3 Lower) Reach(Vector3 target, float upper, float lower, Vector3 bulge)
    {
        var along = Vector3.Normalize(target);
        // A target out of range is approached in its own direction. The upper limit keeps a slight
        // bend in the limb; the lower one exceeds the difference between the two lengths, so a
        // triangle can be formed.
        var distance = Math.Clamp(target.Length(), 3, upper + lower - 0.02f);
        // By the law of cosines, how far along the line to the target the joint lies. A standing
        // leg has a target about 26.82 away, so the knee is 13.41 along and about 1.56 out to the
        // side of the bulge.
        var toJoint = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        // Takes away the part of the bulge that runs along the limb, leaving a direction square to
        // it. The bulge must therefore not be parallel to the target.
        var across = Vector3.Normalize(bulge - along * Vector3.Dot(bulge, along));
        var joint = along * toJoint + across * MathF.Sqrt(Math.Max(0, upper * upper - toJoint * toJoint));
        // Both results are directions with length, the second starting at the joint and not at the
        // root.
        return (joint, along * distance - joint);
    }

    /// <summary>
    /// Turns the point to the view, then lowers it by its nearness: from the front, a foot 10 units
    /// ahead is drawn 2.6 lower. Sideways distance counts for only 0.6 as much.
    /// </summary>
    private Vector2 Project(Vector3 point) =>
        new(point.X * _cos - point.Z * _sin, point.Y - GroundSlope * (point.Z * _cos + 0.6f * point.X * _sin));

    /// <summary>
    /// Takes the chest's turn off again because the chest bone will apply it to the arms.
    /// </summary>
    private Vector2 OnChest(Vector3 point) => Rotate(Project(Vector3.Transform(point, _waist)), -_chestAngle);

    private void PlaceTrunk(float spineLength)
    {
        var neck = Vector2.UnitY * (HipHeight + Spine);
        // The bone turns about its own origin, so this offset puts the neck back where it was.
        // With a Roll of 90 the neck at (0, 59) would go to (-59, 0), and the offset of (59, 59)
        // returns it.
        Put("figure", _pose.Shift + neck - Rotate(neck, _pose.Roll), _pose.Roll);
        _values["figure", Channel.ScaleX] = 1 / _pose.Squash;
        _values["figure", Channel.ScaleY] = _pose.Squash;
        Put("hips", Project(_pose.Hips + Vector3.UnitY * HipHeight), 0);
        Put("chest", default, _chestAngle);
        _values["chest", Channel.Stretch] = spineLength;
        Put("skirt", default, _chestAngle * 0.7f);
        // Shortens the skirt only in a deep crouch: standing gives 36 / 24, cut to 1, while hips
        // lowered by 20 give 16 / 24, or 0.67.
        _values["skirt", Channel.Stretch] = Math.Clamp((HipHeight + _pose.Hips.Y + 4) / 24, 0.55f, 1);

        // The head's angle on the screen. Nodding turns it only as far as the view is from the
        // side; from the front the nod shows as the small drops of neck and face below. The tilt
        // changes sign when seen from behind.
        var headAngle = _chestAngle * 0.6f + _pose.Nod * _sin * 0.7f - _pose.Tilt * MathF.CopySign(1, _cos);
        Put("neck", new Vector2(0, Spine * spineLength - Math.Max(0, _pose.Nod) * 0.06f), headAngle - _chestAngle);
        foreach (var head in Heads)
        {
            Put($"{head}/face", new Vector2(_pose.Glance * (head == "head_S" ? 3.5f : 1.8f * _cos), -_pose.Nod * 0.09f), 0);
        }

        Put("wake", default, -headAngle);
        Swing = headAngle * 0.6f + _pose.Roll * 0.5f + _pose.Hips.Y * 1.2f * _sin + Project(_pose.Hips).X * 1.5f;
    }

    private void PlaceLeg(string[] bones, Vector3 hipJoint, Vector3 foot, float toe)
    {
        // From hip joint to ankle, not to the sole: the ankle stands 4.5 above the ground and the
        // hips 32.
        var target = foot + Vector3.UnitY * (AnkleHeight - HipHeight) - _pose.Hips - hipJoint;
        var (thigh, shin) = Reach(target, Thigh, Shin, new Vector3(hipJoint.X * 0.07f, 0.3f, 1));
        var (_, angle) = PlaceLimb(bones, Project(hipJoint), Project(thigh), Project(shin), Thigh, Shin);
        // Cancels the leg's angle so that the sole stays level, then adds the toe as far as the
        // view shows it. This replaces the 0 that PlaceLimb wrote, so it must come after.
        _values[bones[2], Channel.Rotation] = toe * _sin - angle;
    }

    private Vector2 PlaceArm(string[] bones, Vector3 shoulder, Vector3 hand)
    {
        // Elbows point outwards, down and back.
        var bulge = new Vector3(MathF.Sign(shoulder.X) * 0.8f, -0.5f, -0.6f);
        // Twist moves only the shoulders; the hand keeps its target and the elbow takes up the
        // difference.
        shoulder = Vector3.Transform(shoulder, Quaternion.CreateFromAxisAngle(Vector3.UnitY, Radians(_pose.Twist)));

        // An arm flung wide is turned to lie across the screen, where its shape can be read.
        hand.Z -= hand.X * _sin * _cos * Math.Clamp((MathF.Abs(hand.X) - 18) / 10, 0, 1);
        var (upper, lower) = Reach(hand - shoulder, UpperArm, Forearm, bulge);
        return PlaceLimb(bones, OnChest(shoulder), OnChest(upper), OnChest(lower), UpperArm, Forearm).End;
    }

    /// <summary>
    /// Each bone hangs from the end of the one before, so its rotation is the difference from its
    /// parent's. Returns the limb's end in the space of its start, which for arms is the chest.
    /// </summary>
    private (Vector2 End, float Angle) PlaceLimb(
        string[] bones, Vector2 start, Vector2 upper, Vector2 lower, float upperLength, float lowerLength)
    {
        Put(bones[0], start, AngleOf(upper));
        Put(bones[1], new Vector2(0, -upper.Length()), AngleOf(lower) - AngleOf(upper));
        Put(bones[2], new Vector2(0, -lower.Length()), 0);
        _values[bones[0], Channel.Stretch] = Math.Max(ShortestLimb, upper.Length() / upperLength);
        // A forearm of 11 seen as 3.3 long would shrink to 0.3 and is held at 0.45. The hand still
        // goes to the true projected end.
        _values[bones[1], Channel.Stretch] = Math.Max(ShortestLimb, lower.Length() / lowerLength);
        return (start + upper + lower, AngleOf(lower));
    }

    private void PlaceHeld(Vector2 toolHand, float pitch)
    {
        Put("tool", toolHand, pitch);
        // Undoes the tool's pitch and the chest's turn, so what is attached at the tip stays
        // upright on the screen.
        Put("tool/tip", default, -pitch - _chestAngle);
        Put("tool/spout", default, -pitch - _chestAngle);

        var rise = _pose.SignRise;
        var head = Project(_pose.Hips) + _pose.Shift + Rotate(new Vector2(0, 22), _pose.Roll) + new Vector2(0, HipHeight + Spine);
        // As rise goes from 0 to 1 the sign drifts from 26 to 34 sideways and from 16 to 40 up,
        // with a slight waver.
        Put("sign", head + new Vector2(26 + 8 * rise + 2 * rise.Wave(2), 16 + 24 * rise), 0);
        _values["sign", Channel.Alpha] = rise.During(0, 1, 0.25f);
        _values["sign", Channel.ScaleX] = 0.7f + 0.6f * rise;
        _values["sign", Channel.ScaleY] = 0.7f + 0.6f * rise;
    }

    private void Put(string bone, Vector2 position, float rotation)
    {
        _values[bone, Channel.X] = position.X;
        _values[bone, Channel.Y] = position.Y;
        _values[bone, Channel.Rotation] = rotation;
    }
}
