using Engine.Graphics;

namespace SunShaftsDemo;

/// <summary>Flies the camera on its object around the scene's loop, looking at a target.</summary>
public sealed class PathCreatorFollowCamera : Component
{
    private const float SmoothingSeconds = 0.3f;
    private const float TurnPerFrame = 0.025f;

    private PointsPathAdapter? _path;
    private Vector3 _velocity;

    public required SceneObject CameraTarget { get; init; }

    /// <summary>Units a second along the loop.</summary>
    public float Speed { get; init; } = 10;

    /// <summary>The place on the loop, from 0 to 1, that the camera is heading for.</summary>
    public float DistanceNormalized { get; set; }

    public static Quaternion LookRotation(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), -MathF.Asin(forward.Normalized().Y), 0);

    protected override void OnStart() => (_path, DistanceNormalized) = (Scenes.Find<PointsPathAdapter>(), 0);

    protected override void OnLateUpdate()
    {
        if (_path is null)
        {
            return;
        }

        var distance = DistanceNormalized * _path.TotalLength;
        Approach(_path.GetPointAtDistance(distance));
        var camera = Owner.Require<Camera>();
        camera.Orientation =
            Quaternion.Lerp(camera.Orientation, LookRotation(CameraTarget.Position - Owner.Position), TurnPerFrame);
        DistanceNormalized = Maths.Repeat((distance + (Speed * Clock.Delta)) / _path.TotalLength, 1);
    }

    // One exact step of a critically damped spring.
    private void Approach(Vector3 goal)
    {
        const float stiffness = 2 / SmoothingSeconds;
        var offset = Owner.Position - goal;
        var push = (_velocity + (stiffness * offset)) * Clock.Delta;
        var decay = MathF.Exp(-stiffness * Clock.Delta);
        _velocity = (_velocity - (stiffness * push)) * decay;
        Owner.Position = goal + ((offset + push) * decay);
    }
}
