namespace Content.Rigs.Villagers;

/// <summary>An adult's measurements in world units, which the art was drawn to.</summary>
internal static class Anatomy
{
    public const float HipHeight = 32;
    public const float AnkleHeight = 4.5f;
    public const float Spine = 27;
    public const float UpperArm = 12;
    public const float Forearm = 11;
    public const float Thigh = 13.5f;
    public const float Shin = 13.5f;

    /// <summary>From the neck to the point that loose hair swings about.</summary>
    public const float Crown = 30;

    /// <summary>The left one, from the hips.</summary>
    public static readonly Vector3 Shoulder = new(11.5f, 20.5f, 0);

    /// <inheritdoc cref="Shoulder"/>
    public static readonly Vector3 HipJoint = new(5.5f, -0.7f, 0);

    /// <summary>The game scales these three bones, so that children have big heads and a swimmer's stays above water.</summary>
    public static readonly string[] Heads = ["head_S", "head_SW", "head_W"];

    public static string HeadOf(View view) => view switch
    {
        View.S or View.N => "head_S",
        View.W => "head_W",
        _ => "head_SW",
    };

    public static bool ShowsFace(this View view) => view <= View.W;
}
