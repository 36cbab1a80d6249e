/*
 * Checks what selecting and dragging do to things in the village: who is told, how they are drawn,
 * and where their hanging parts end up. ObjectTest supplies the game, the two villagers and the
 * clearing. Most drags go through the pointer by pressing, moving and releasing, whereas the last
 * test calls the drag handlers directly with an event of its own. The state before a drag is noted
 * or set up first, because the rule under test is mostly that it comes back.
 */
using Content.Islands.Main;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Game.Tests.Marrowfen.InteractiveObjects;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects.Components;

namespace Game.Tests.Marrowfen.Villages;

public sealed class SelectionTests : ObjectTest
{
    [Fact]
    public void ATouchOnTheSelectionTellsItAgainButNotTheVillageAndTheNextSelectionHidesItsMarker()
    {
        var (worker, other) = (Worker.Owner.Require<Selectable>(), Other.Owner.Require<Selectable>());
        var (touches, changes) = (0, new List<IInteractiveObject?>());
        worker.OnSelected += () => touches++;
        Game.Village.SelectionManager.OnSelectionChanged += changes.Add;

        worker.Select();
        // The second touch raises the villager's own OnSelected again, making two, while the
        // village's list of changes still holds one entry.
        worker.Select();
        Assert.Equal(2, touches);
        Assert.Equal([Worker], changes);
        Assert.True(worker.SelectionIndicatorParent!.IsActive);

        other.Select();
        Assert.Equal([Worker, Other], changes);
        Assert.Equal((false, true), (worker.SelectionIndicatorParent.IsActive, other.SelectionIndicatorParent!.IsActive));
    }

    [Fact]
    public void AVillagerIsDrawnInFrontWhileHeldAndAsBeforeOnceDroppedOntoWork()
    {
        var sorting = Worker.Owner.Require<SortingGroup>();
        // Read before the pick-up, since holding the villager overwrites it.
        var before = sorting.Order;

        Game.PickUp(Worker);
        Assert.Equal(Worker.Draggable.SortingOrderWhenDragging, sorting.Order);

        // Dropping onto the bush starts work at once, and the order must be put back on that path
        // as well.
        Game.PutDown(Worker, MainObjects.BerryBush.At);
        Assert.Equal((before, MainObjects.BerryBush.Work.ID), (sorting.Order, Playtest.Doing(Worker)));
    }

    /// <remarks>The pointer is taken as a window that opens at that moment takes it.</remarks>
    [Fact]
    public void ADragTakenFromThePointerAsItBeginsLeavesTheVillagerDrawnAsBeforeAndTellsNoLaterListenerOfItsBeginning()
    {
        var sorting = Worker.Owner.Require<SortingGroup>();
        var before = sorting.Order;
        List<string> heard = [];
        // Subscribed first, so it cancels while the beginning is still being told. An ordinary
        // event would go on to call the next listener, so whatever raises this one has to stop
        // once the drag is gone.
        Worker.Draggable.OnBeginDrag += _ => PointerRouter.Current.Cancel();
        Worker.Draggable.OnBeginDrag += _ => heard.Add("begin");
        Worker.Draggable.OnEndDrag += pointer => heard.Add(pointer.IsCancelled ? "cancel" : "end");

        Game.PressOn(Worker);
        Game.MovePointer(Controls.PointerPosition + new Vector2(0, 30));
        // The release comes after the cancellation and must not add a second ending: the list
        // holds one "cancel" and no "end".
        Game.Release();

        Assert.Equal((false, before), (Worker.Draggable.IsDragging, sorting.Order));
        Assert.Equal(["cancel"], heard);
    }

    /// <remarks>The pointer is taken as a window that opens at that moment takes it.</remarks>
    [Fact]
    public void ADragTakenFromThePointerAsItBeginsLeavesAThingsShiftedPartsAndOrderAsTheyWere()
    {
        var look = new SceneObject("Look").At(3, 4);
        // The shifted part is also a child of the thing held, so its local position shows the
        // shift apart from any movement of the whole.
        var held = Game.Village.Owner.AddChild(new SceneObject("Held").At(Clearing)
            .With(new SortingGroup { Order = 7 }, new BoxCollider { Size = new(60, 60) })
            .With(new Draggable { OffsetObjects = [look] }).WithChildren(look));
        var draggable = held.Require<Draggable>();
        draggable.OnBeginDrag += _ => PointerRouter.Current.Cancel();
        var finger = Game.ScreenPointOf(Clearing.WithZ(0));

        Game.PressAt(finger);
        Game.MovePointer(finger + new Vector2(0, 30));
        Game.Release();

        Assert.Equal((false, 7), (draggable.IsDragging, held.Require<SortingGroup>().Order));
        // The shift applied when a drag begins must be undone even though the drag was cancelled
        // during that same beginning.
        Assert.Equal(new Vector3(3, 4, 0), look.LocalPosition);
    }

    [Fact]
    public void AThingHeldWithTheStockOffsetWouldLandEightyUnitsBelowThePointerAndHangsItsPartsAsFarUntilLetGo()
    {
        var look = new SceneObject("Look").At(3, 4);
        var held = Game.Village.Owner.AddChild(new SceneObject("Held").At(Clearing)
            .With(new SortingGroup(), new Draggable { OffsetObjects = [look] }).WithChildren(look));
        var draggable = held.Require<Draggable>();
        // The finger is a little off the thing's centre, which shows that the thing moves to the
        // pointer and does not keep the distance at which it was gripped.
        var finger = Game.ScreenPointOf(Clearing.WithZ(0)) + new Vector2(20, 10);
        var pointer = new PointerEvent(finger, default, finger, held, HasDragged: true);

        Game.MovePointer(finger);
        ((IDragHandler)draggable).OnBeginDrag(pointer);
        Game.Step();
        var under = Game.Village.VillageCamera.Camera.ScreenToWorld(finger);
        Assert.Equal(under, held.PositionXY);
        Assert.Equal(held.Position + new Vector3(0, -80, 0), draggable.LastDraggedPosition);
        // The part started at a height of 4 and hangs 80 lower, at -76, which puts it as far down
        // as the landing point checked above.
        Assert.Equal(new Vector3(3, -76, 0), look.LocalPosition);

        ((IDragHandler)draggable).OnEndDrag(pointer);
        Assert.Equal(new Vector3(3, 4, 0), look.LocalPosition);
    }
}
