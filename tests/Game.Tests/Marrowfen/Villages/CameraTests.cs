/*
 * Drives the village camera with the pointer, the wheel and direct calls, and checks where the
 * view ends up. Each test first puts the camera in a known place with WarpTo or PanAndZoomTo, then
 * steps frames and compares CameraPosition, the view's edges or the zoom. Several assertions ask
 * for exact equality, because a camera at rest must not drift at all.
 */
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Villages;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// A place where a press in the middle of the window meets nothing that can be selected, so it
    /// takes hold of the ground or clears the selection.
    /// </summary>
    private static readonly Vector3 OpenSea = new(-1500, -850, 0);
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Playtest _game = new Playtest().StartVillage(founders: 1);

    private VillageCamera Camera => _game.Village.VillageCamera;

    private float Size => Camera.Camera.OrthographicSize;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGroundStaysUnderThePointerAndGlidesOnUntilTheNextPress()
    {
        Camera.WarpTo(OpenSea);
        var grabbed = Camera.Camera.ScreenToWorld(Middle);
        _game.PressAt(Middle);
        for (var frame = 1; frame <= 20; frame++)
        {
            _game.MovePointer(Middle - new Vector2(12 * frame, 0));
        }

        // The pointer has gone 20 times 12, or 240 pixels, to the left, and the world point it
        // took hold of must still be under it.
        Assert.InRange(Vector2.Distance(grabbed, Camera.Camera.ScreenToWorld(Middle - new Vector2(240, 0))), 0, 0.1);

        // Ten units a frame, of which a tenth is lost in each: a hundred in all.
        var releasedAt = Camera.CameraPosition.X;
        _game.Release();
        // After 120 frames at nine tenths each, practically nothing of the speed is left, so the
        // glide can be measured whole.
        _game.Step(120);
        Assert.Equal(100, Camera.CameraPosition.X - releasedAt, tolerance: 1);

        _game.Drag(Middle, Middle + new Vector2(200, 0));
        // The drag before this leaves the view gliding; the press must stop it on the spot, with
        // no movement over the next ten frames.
        _game.PressAt(Middle);
        var stoppedAt = Camera.CameraPosition;
        _game.Step(10);
        Assert.Equal(stoppedAt, Camera.CameraPosition);
    }

    [Fact]
    public void TheWheelAndScriptsZoomWithinTheirLimitsAndTheViewStaysInBounds()
    {
        _game.MovePointer(Middle);
        _game.TurnWheel(2);
        Assert.Equal(250, Size, tolerance: 1);
        _game.TurnWheel(50);
        Assert.Equal(Camera.OrthoMin, Size);
        _game.TurnWheel(-50);
        Assert.Equal(Camera.OrthoMax, Size);

        Camera.ZoomTo(9999, duration: 5);
        // Replaces the five-second zoom just begun. After one second the size must be exactly 100,
        // with nothing left of the first zoom pulling on it.
        Camera.ZoomTo(100, duration: 0.5f);
        _game.RunFor(1);
        Assert.Equal(100, Size);

        Camera.PanAndZoomTo(new Vector3(9999, -9999, 0), 9999, duration: 0);
        _game.Step();
        // Both the target and the size are far out of range: the size stops at its maximum, and
        // the view rests against the right and bottom bounds.
        Assert.Equal((Camera.OrthoMax, Camera.Bounds.Bottom), (Size, Camera.Camera.View.Bottom));
        Assert.Equal(Camera.Bounds.Right, Camera.Camera.View.Right, tolerance: 0.01);
    }

    [Fact]
    public void TheSelectionIsFollowedIntoTheDeadZoneUntilAPressOnNothing()
    {
        var bush = _game.Village.Objects.GetObject("BerryBush")!;
        Camera.PanAndZoomTo(new Vector3(900, 500, 0), 500, duration: 0);
        _game.Step();

        _game.Village.SelectionManager.SetSelected(bush);
        _game.RunFor(5);

        Assert.Equal(300, Size);
        // Following stops as soon as the bush reaches the dead zone and does not centre it. The
        // bush comes in from below and left of the middle, so it rests at 0.5 minus the dead zone
        // on both axes.
        Assert.InRange(
            Vector2.Distance(new(0.5f - Camera.FollowDeadZone), Camera.Camera.WorldToViewport(bush.Owner.Position).XY()),
            0, 0.005);

        Camera.WarpTo(OpenSea);
        _game.ClickAt(Middle);
        var restingAt = Camera.CameraPosition;
        _game.RunFor(1);
        Assert.Equal((null, restingAt), (_game.Village.SelectionManager.SelectedInteractiveObject, Camera.CameraPosition));
    }

    [Fact]
    public void SelectingAnythingButNearTheEdgeOfTheViewLeavesTheViewWhereItIs()
    {
        var bush = _game.Village.Objects.GetObject("BerryBush")!;
        Camera.PanAndZoomTo(bush.WorldPosition, 300, duration: 0);
        _game.Step();
        var third = Camera.Camera.ViewportToWorld(new Vector2(0.85f, 0.5f)) - Camera.Camera.ViewportToWorld(new Vector2(0.5f, 0.5f));
        // Moves the camera 0.35 of a view to the left of the bush, which then stands at 0.85 of
        // the width: off centre, but not near enough to the edge to be followed.
        Camera.WarpTo(bush.WorldPosition - third.WithZ(0));
        _game.Step();
        var before = Camera.CameraPosition;

        _game.Village.SelectionManager.SetSelected(bush);
        _game.RunFor(2);
        Assert.Equal(before, Camera.CameraPosition);
    }

    // Held at the window's edge, the villager scrolls the view at a pace the eye can follow: about a third of a view
    // each second, whatever the frame rate, and not at all a little way in from the edge.
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(1f / 20)]
    public void AVillagerHeldAtTheEdgeScrollsTheViewAtAPaceTheEyeCanFollow(float frameSeconds)
    {
        var villager = _game.Peeps[0];
        Camera.WarpTo(villager.Owner.Position);
        _game.Step();
        // Presses 60 units above the villager's position in order to take hold of the body; the
        // drag is confirmed before anything is measured.
        _game.PressAt(_game.ScreenPointOf(villager.Owner.Position + new Vector3(0, 60, 0)));
        _game.SlideTo(new Vector2(1180, 360));
        Assert.True(villager.Draggable.IsDragging);
        var width = Camera.Camera.View.Width;

        var before = Camera.CameraPosition.X;
        _game.Step(60);
        Assert.Equal(before, Camera.CameraPosition.X, tolerance: 1);

        _game.SlideTo(new Vector2(1279, 360));
        // Read again after the slide, since the view may already have moved while the pointer was
        // on its way.
        before = Camera.CameraPosition.X;
        for (var elapsed = 0f; elapsed < 2; elapsed += frameSeconds)
        {
            _game.Step(seconds: frameSeconds);
        }

        // Distance over view width over the two seconds gives views per second, so both frame
        // rates must land in the same range.
        Assert.InRange((Camera.CameraPosition.X - before) / width / 2, 0.2, 0.4);
        _game.Release();
    }

    [Fact]
    public void AZoomThatLetsGoLetsGoAfterTwiceItsDurationOfWhateverIsFollowedByThen()
    {
        Camera.WarpTo(OpenSea);
        var (first, second) = (Scenes.Spawn(new SceneObject("First").At(OpenSea.XY())), Scenes.Spawn(new SceneObject("Second")));
        Camera.ZoomAndClear(first, 300, zoomDuration: 1);
        _game.Step(frames: 10, seconds: 0.1f);
        // One second has passed of the two after which the zoom lets go. Following something else
        // now must not cancel that.
        Camera.FollowEntity(second, 300, zoomDuration: 0);
        _game.Step(frames: 8, seconds: 0.1f);

        // The eight steps reach 1.8 seconds and the probe's own step 1.9, so the second object is
        // still followed; two more steps reach 2.1, past the release.
        Assert.True(PullsTheView());
        _game.Step(frames: 2, seconds: 0.1f);
        Assert.False(PullsTheView());

        // Put near the edge of the view, a followed thing moves it within a frame.
        bool PullsTheView()
        {
            var before = Camera.CameraPosition;
            second.PositionXY = before.XY() + new Vector2(Camera.Camera.View.Width * 0.45f, 0);
            _game.Step(seconds: 0.1f);
            return Camera.CameraPosition != before;
        }
    }

    [Fact]
    public void AShakeMovesTheViewForItsDurationAndIgnoresAnother()
    {
        var start = Camera.CameraPosition;
        Camera.ShakeCamera(2.5f, duration: 1);
        // Had this one been taken, the view would be thrown much further and would still be
        // shaking in the last second.
        Camera.ShakeCamera(500, duration: 60);
        _game.RunFor(1.2);
        var end = Camera.CameraPosition;
        _game.RunFor(1);

        // The shake need not end where it began: the view may rest up to 10 units away, but it
        // must have moved and must then stay still.
        Assert.InRange(Vector3.Distance(start, end), 0.001, 10);
        Assert.Equal(end, Camera.CameraPosition);
    }
}
