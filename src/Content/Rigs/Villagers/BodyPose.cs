namespace Content.Rigs.Villagers;

/// <summary>
/// A villager at one instant, described in the round so that one description serves every view. x is the villager's left,
/// y is up and z is ahead. Feet are placed on the ground; hands are placed from the hips and lean with the body.
/// </summary>
public sealed class BodyPose
{
    public static readonly Vector3 HangingHand = new(18.5f, -0.8f, 1.5f);

    private readonly HashSet<string> _switches = [];

    /// <summary>From where they are when standing.</summary>
    public Vector3 Hips { get; set; }

    public Vector3 LeftHand { get; set; } = HangingHand;

    public Vector3 RightHand { get; set; } = Mirror(HangingHand);

    public Vector3 LeftFoot { get; set; } = new(6.5f, 0, 0);

    public Vector3 RightFoot { get; set; } = new(-6.5f, 0, 0);

    /// <summary>Degrees that the toes point down.</summary>
    public float LeftToe { get; set; }

    /// <inheritdoc cref="LeftToe"/>
    public float RightToe { get; set; }

    /// <summary>Degrees forward at the waist.</summary>
    public float Lean { get; set; }

    /// <summary>Degrees to the left at the waist.</summary>
    public float Bend { get; set; }

    /// <summary>Degrees that the shoulders turn to the left.</summary>
    public float Twist { get; set; }

    /// <summary>Degrees that the head looks down.</summary>
    public float Nod { get; set; }

    /// <summary>Degrees that the head tips to the left.</summary>
    public float Tilt { get; set; }

    /// <summary>How far the face turns to the left, from -1 to 1.</summary>
    public float Glance { get; set; }

    /// <summary>Height of the whole figure; its width changes the other way.</summary>
    public float Squash { get; set; } = 1;

    /// <summary>Degrees that the whole picture turns anticlockwise about the neck.</summary>
    public float Roll { get; set; }

    /// <summary>Moves the whole picture on the screen.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Degrees that the tool in the right hand tips forward from upright.</summary>
    public float ToolPitch { get; private set; }

    /// <summary>How far the sign beside the head has floated, from 0 to 1.</summary>
    public float SignRise { get; private set; }

    public IReadOnlySet<string> Switches => _switches;

    public static Vector3 Mirror(Vector3 point) => point with { X = -point.X };

    /// <summary>Places the left hand and its mirror image, <paramref name="weight"/> of the way from where they are.</summary>
    public void Hands(Vector3 left, float weight = 1)
    {
        LeftHand = Vector3.Lerp(LeftHand, left, weight);
        RightHand = Vector3.Lerp(RightHand, Mirror(left), weight);
    }

    public void Feet(Vector3 left) => (LeftFoot, RightFoot) = (left, Mirror(left));

    /// <summary>Lifts the whole body off the ground, toes trailing.</summary>
    public void Jump(float height)
    {
        Hips += Vector3.UnitY * height;
        LeftFoot += Vector3.UnitY * height * 1.15f;
        RightFoot += Vector3.UnitY * height * 1.3f;
        LeftToe = RightToe = Math.Min(height * 3, 35);
    }

    public void Hold(string tool, Vector3 hand, float pitch)
    {
        Show(tool);
        (RightHand, ToolPitch) = (hand, pitch);
    }

    public void HoldInBoth(string tool, Vector3 hand, float pitch)
    {
        Hold(tool, hand, pitch);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        LeftHand = hand - new Vector3(0, cos, sin * 1.4f) * 6;
    }

    /// <summary>Turns on switches, separated by spaces: an expression or a tool.</summary>
    public void Show(string switches, bool when = true) => _switches.UnionWith(when ? switches.Split(' ') : []);

    public void Sign(string sign, float rise)
    {
        SignRise = Math.Clamp(rise, 0, 1);
        Show(sign);
    }

    /// <summary>Makes the pose left-handed.</summary>
    internal void SwapSides()
    {
        (LeftHand, RightHand) = (Mirror(RightHand), Mirror(LeftHand));
        (LeftFoot, RightFoot) = (Mirror(RightFoot), Mirror(LeftFoot));
        (LeftToe, RightToe) = (RightToe, LeftToe);
        (Hips, Bend, Twist, Tilt, Glance) = (Mirror(Hips), -Bend, -Twist, -Tilt, -Glance);
    }
}
