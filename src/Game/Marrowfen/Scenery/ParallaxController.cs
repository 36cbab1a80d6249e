/*
 * Shifts scenery by its distance from the camera times its depth relative to CenterDepth. The
 * layers found at creation are handed this controller and ask it for their offsets in their own
 * updates, while each update here feeds the sky and ocean materials.
 */
namespace Marrowfen.Scenery;

/// <summary>Works out from the camera how far each depth of scenery shifts, and keeps the sky and the ocean moving.</summary>
public sealed class ParallaxController : Component
{
    private const float SkyDepth = -0.01125f;
    private const float OceanCyclesPerSecond = 0.005f;
    private const float RestingSkew = -0.75f;

    private float _oceanAnim;

    public required SkyMaterialSet SkyController { get; init; }

    public required SkyMaterialSet OceanController { get; init; }

    public required SceneObject Camera { get; init; }

    /// <summary>Its z is the plane that does not move.</summary>
    public required SceneObject CenterDepth { get; init; }

    public float HorizontalPerspective { get; init; } = 1;

    public float VerticalPerspective { get; init; } = 1;

    /// <summary>
    /// A point 10 right of the camera and 0.5 above the centre plane in z shifts by 5 at
    /// perspective 1; below the plane the sign flips.
    /// </summary>
    public Vector2 GetPerspectiveOffsets(Vector3 point) =>
        (point.XY() - Camera.PositionXY) * (point.Z - CenterDepth.Position.Z)
        * new Vector2(HorizontalPerspective, VerticalPerspective);

    public Vector3 GetPerspective(Vector3 point) => point + GetPerspectiveOffsets(point).WithZ(0);

    protected override void OnCreate() => Owner.GetAllInChildren<ParallaxObject>().ForEach(layer => layer.Controller = this);

    protected override void OnUpdate()
    {
        var shift = GetPerspectiveOffsets(CenterDepth.Position + new Vector3(0, 0, SkyDepth)).X;
        // One lap of _oceanAnim takes 200 seconds and holds 20 whole sine cycles, so the wobble is
        // back at 0 when the lap wraps and does not jump.
        var wobble = 0.01f * MathF.Sin(_oceanAnim * 40 * MathF.PI);
        SkyController.HorizontalOffset = shift;
        OceanController.WaveOffset = _oceanAnim * MathF.Tau;
        OceanController.HorizontalOffset = shift + wobble + _oceanAnim;
        OceanController.HorizontalSkew = (2 * wobble) - shift + RestingSkew;
        _oceanAnim = (_oceanAnim + (Clock.Delta * OceanCyclesPerSecond)) % 1;
        OceanController.UpdateMaterial();
        SkyController.UpdateMaterial();
    }
}
