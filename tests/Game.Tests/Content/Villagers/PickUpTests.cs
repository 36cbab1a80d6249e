using Engine.Graphics;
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

    private static readonly string[] Parts = ["head", "hair", "hand_L", "hand_R", "foot_L", "foot_R"];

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

        var points = Parts.SelectMany(part => PointsOn(Man, part)).ToList();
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
        Game.RunUntil(() => StandsClear(Man));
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

    [Fact]
    public void AfterADropTheSelectionShowsItsOwnMarkAndNotTheRingOfWhomAPressWouldLift()
    {
        Game.DragTo(Man, Man.Owner.PositionXY + new Vector2(300, 0));
        Game.MovePointer(Game.ScreenPointOf(Man.Owner.Position + new Vector3(0, 500, 0)));
        Assert.Same(Man, Village.SelectionManager.SelectedInteractiveObject);
        Assert.True(Selection(Man).IsActive);
        Assert.False(Ring(Man).IsActive);

        Game.MovePointer(Game.ScreenPointOf(Woman.Owner.Position + new Vector3(0, 60, 0)));
        Assert.True(Ring(Woman).IsActive);
        Assert.False(Selection(Woman).IsActive);
        Assert.NotEqual(Art(Selection(Man)), Art(Ring(Woman)));
    }

    // Each frame the ring shows is the frame a press answers: the pointer rests while the villagers walk through it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRingUnderARestingPointerNamesWhomAPressThereLifts(bool overlapping)
    {
        Game.RunUntil(() => Man.Navigation!.State == NavState.FollowingPath, seconds: 60);
        Village.VillageCamera.WarpTo(Man.Owner.Position);
        if (overlapping)
        {
            // She stands a step in front of him, across his way, so that he walks in and out behind her.
            Woman.InteractionController.StopBehaviour();
            Woman.Owner.Position = Man.Owner.Position + new Vector3(30, -12, 0);
        }

        // Over his chest, where she stands in front of him as he walks behind her: the pointer must pass from hand to
        // hand, and in the overlapping row through hers.
        var point = Game.ScreenPointOf(Man.Owner.Position + new Vector3(0, 52, 0));
        Game.MovePointer(point);
        var seen = new HashSet<Peep?>();
        bool ChangedHands() => seen.Count >= 2 && (!overlapping || seen.Contains(Woman));
        for (var frame = 0; frame < 90 || (!ChangedHands() && frame < 3600); frame++)
        {
            var lit = Game.Peeps.Where(villager => Ring(villager).IsActive).ToList();
            var pressed = Game.Peeps.FirstOrDefault(villager => PointerRouter.Current.Pick(point) == villager.Owner);
            Assert.Equal(pressed is null ? new List<Peep>() : [pressed], lit);
            seen.Add(pressed);
            Game.Step();
        }

        Assert.True(ChangedHands(), "the pointer never changed hands");
        var shown = Game.Peeps.SingleOrDefault(villager => Ring(villager).IsActive);
        Game.PressAt(point);
        Game.SlideTo(point + new Vector2(0, 40));
        Assert.Equal(shown, Game.Peeps.SingleOrDefault(villager => villager.Draggable.IsDragging));
        Game.Release();
    }

    private static SceneObject Ring(Peep villager) =>
        villager.Owner.FindChild("Body/HoverRing") ?? throw new InvalidOperationException("no hover ring");

    private static SceneObject Selection(Peep villager) => villager.Owner.Require<Selectable>().SelectionIndicatorParent!;

    private static string Art(SceneObject mark) => mark.Require<SpriteRenderer>().Sprite!.Name;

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
                && StandsClear(villager)
                && (shown = skeleton.Skeleton.Slots.FirstOrDefault(slot =>
                    slot.Name.StartsWith($"male_{part}_") && slot.Attachment is not null)) is not null,
            seconds: 60);

        // In the middle of the view, clear of the interface.
        Village.VillageCamera.WarpTo(villager.Owner.Position);
        Game.Step();
        return PointsOn(villager, part);
    }

    /// <summary>Nobody else's picture overlaps theirs, so that a press on theirs can only be for them.</summary>
    private bool StandsClear(Peep villager)
    {
        var bounds = Picture(villager).Bounds;
        return Game.Peeps.All(other => other == villager || !Picture(other).Bounds.Overlaps(bounds));
    }

    private static SkeletonRenderer Picture(Peep villager) => villager.Owner.GetInChildren<SkeletonRenderer>()!;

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
