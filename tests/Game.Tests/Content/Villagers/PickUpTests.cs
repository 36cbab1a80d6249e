using Engine.Input;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;
using Marrowfen.Villages;

namespace Game.Tests.Content.Villagers;

public sealed class PickUpTests : Game.Tests.Marrowfen.Peeps.VillagerTest
{
    private const int Glimpses = 8;

    [Theory]
    [InlineData("head")]
    [InlineData("hair")]
    [InlineData("hand_L")]
    [InlineData("hand_R")]
    [InlineData("foot_L")]
    [InlineData("foot_R")]
    public void APressAnywhereOnAWalkingVillagersPictureLiftsThem(string part)
    {
        var middle = new Vector2(0, 52);
        for (var glimpse = 0; glimpse < Glimpses; glimpse++)
        {
            var points = WhileWalking(Man, part);
            Assert.All(points, point => Assert.Same(Man.Owner, PointerRouter.Current.Pick(Game.ScreenPointOf(point.WithZ(0)))));

            var press = Game.ScreenPointOf(points.MaxBy(point => Vector2.Distance(point, Man.Owner.PositionXY + middle)).WithZ(0));
            Game.PressAt(press);
            Game.SlideTo(press + new Vector2(0, 40));
            Assert.True(Man.Draggable.IsDragging);
            Game.Release();
        }
    }

    // Hammering swings the arms over the site's own picture, and warming crouches the body over the fire pit's.
    [Theory]
    [InlineData("Hut1", "work/hammer")]
    [InlineData("FirePit", "life/warm")]
    public void APressOnAVillagerAtWorkLiftsThemAndNotTheView(string site, string clip)
    {
        Game.SetStock(VillageResourceType.Wood, 100);
        Game.SetStock(VillageResourceType.Stone, 100);
        Game.DragOnto(Man, site);
        var skeleton = Man.Owner.GetInChildren<SkeletonRenderer>()!;
        Game.RunUntil(() => skeleton.Skeleton.Current(0)?.Clip.Name.StartsWith(clip) == true, seconds: 60);

        // She warms herself at the same fire, and a press on her is no press on him.
        Woman.InteractionController.StopBehaviour();
        Woman.Owner.Position += new Vector3(1500, 0, 0);
        Village.VillageCamera.WarpTo(Man.Owner.Position);
        Game.Step();

        var points = new[] { "head", "hair", "hand_L", "hand_R", "foot_L", "foot_R" }.SelectMany(part => PointsOn(Man, part)).ToList();
        Assert.True(points.Count >= 27, $"{points.Count / 9} parts shown");
        Assert.All(points, point => Assert.Same(Man.Owner, PointerRouter.Current.Pick(Game.ScreenPointOf(point.WithZ(0)))));
        var press = Game.ScreenPointOf(points[4].WithZ(0));
        Game.MovePointer(press);
        Assert.True(Ring(Man).IsActive);
        Game.PressAt(press);
        Game.SlideTo(press + new Vector2(0, 40));
        Assert.True(Man.Draggable.IsDragging);
        Game.Release();
    }

    [Fact]
    public void TheVillagerUnderTheRestingPointerShowsTheirRingUntilThePointerLeaves()
    {
        Village.VillageCamera.WarpTo(Man.Owner.Position);
        Game.MovePointer(Game.ScreenPointOf(Man.Owner.Position + new Vector3(0, 60, 0)));
        Assert.True(Ring(Man).IsActive);
        Assert.False(Ring(Woman).IsActive);

        Game.MovePointer(Game.ScreenPointOf(Man.Owner.Position + new Vector3(0, 400, 0)));
        Assert.False(Ring(Man).IsActive);
    }

    [Fact]
    public void WhileCarriedTheStatusLineNoLongerSaysWhatTheVillagerWasDoing()
    {
        Game.DragOnto(Man, "BerryBush");
        Game.RunUntil(() => Man.ObserveString is { Length: > 0 }, seconds: 60);
        var working = Man.ObserveString!;

        // Lifted straight over the bush, the thing last commented on.
        Village.VillageCamera.WarpTo(Man.Owner.Position);
        Game.PressAt(Game.ScreenPointOf(Man.Owner.Position + new Vector3(0, 50, 0)));
        Game.MovePointer(Game.ScreenPointOf(Village.Objects.GetObject("BerryBush")!.WorldPosition));
        Game.Step(2);
        Assert.True(Man.Draggable.IsDragging);
        Assert.Same(Man, Village.SelectionManager.SelectedInteractiveObject);
        Assert.DoesNotContain(working, Man.ObserveString);
        Assert.False(Game.Shows(working));
    }

    private static SceneObject Ring(Peep villager) => villager.Owner.Require<Selectable>().SelectionIndicatorParent!;

    /// <summary>
    /// Points on the part's picture in world space, well inside its box and clear of its transparent margin, once the
    /// villager walks and it is shown.
    /// </summary>
    private List<Vector2> WhileWalking(Peep villager, string part)
    {
        var skeleton = villager.Owner.GetInChildren<SkeletonRenderer>()!;
        Slot? shown = null;
        Game.RunUntil(
            () => villager.Navigation!.State == NavState.FollowingPath
                && (shown = skeleton.Skeleton.Slots.FirstOrDefault(slot =>
                    slot.Name.StartsWith($"male_{part}_") && slot.Attachment is not null)) is not null,
            seconds: 60);

        // In the middle of the view, clear of the interface.
        Village.VillageCamera.WarpTo(villager.Owner.Position);
        Game.Step();
        return PointsOn(villager, part);
    }

    /// <summary>Points well inside the picture that the part shows now, in world space; none while it is hidden.</summary>
    private static List<Vector2> PointsOn(Peep villager, string part)
    {
        var skeleton = villager.Owner.GetInChildren<SkeletonRenderer>()!;
        if (skeleton.Skeleton.Slots.FirstOrDefault(slot => slot.Name.StartsWith($"male_{part}_") && slot.Attachment is not null)
            is not { } shown)
        {
            return [];
        }

        var box = shown.Attachment!.Layers[0].Sprite.Bounds;
        var toWorld = shown.PictureToSkeleton * skeleton.Owner.LocalToWorld;
        return
        [
            .. from x in (float[])[0.25f, 0.5f, 0.75f]
               from y in (float[])[0.25f, 0.5f, 0.75f]
               select Vector2.Transform(box.Min + (box.Size * new Vector2(x, y)), toWorld),
        ];
    }
}
