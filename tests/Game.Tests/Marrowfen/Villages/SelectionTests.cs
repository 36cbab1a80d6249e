using Content.Islands.Main;
using Engine.Graphics;
using Engine.Input;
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
        var before = sorting.Order;

        Game.PickUp(Worker);
        Assert.Equal(Worker.Draggable.SortingOrderWhenDragging, sorting.Order);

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
        Worker.Draggable.OnBeginDrag += _ => PointerRouter.Current.Cancel();
        Worker.Draggable.OnBeginDrag += _ => heard.Add("begin");
        Worker.Draggable.OnEndDrag += pointer => heard.Add(pointer.IsCancelled ? "cancel" : "end");

        Game.PressOn(Worker);
        Game.MovePointer(Controls.PointerPosition + new Vector2(0, 30));
        Game.Release();

        Assert.Equal((false, before), (Worker.Draggable.IsDragging, sorting.Order));
        Assert.Equal(["cancel"], heard);
    }
}
