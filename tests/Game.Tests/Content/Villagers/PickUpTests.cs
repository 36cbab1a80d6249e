using Engine.Input;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps;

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
        var box = shown!.Attachment!.Layers[0].Sprite.Bounds;
        var toWorld = shown.PictureToSkeleton * skeleton.Owner.LocalToWorld;
        return
        [
            .. from x in (float[])[0.25f, 0.5f, 0.75f]
               from y in (float[])[0.25f, 0.5f, 0.75f]
               select Vector2.Transform(box.Min + (box.Size * new Vector2(x, y)), toWorld),
        ];
    }
}
