/*
 * Supplies the random moves of the soak: Run takes one action per step from PickMove, performs it
 * and then checks for errors. The moves drive the game through Playtest as pointer, keyboard,
 * window and clock input, and those that choose a target add it to Doing, so that a failure tells
 * what was touched. Choices draw from the shared _dice, so an added or reordered draw changes the
 * rest of a seed's run.
 */
using Engine.UI;
using Marrowfen.InteractiveObjects;
using Marrowfen.Villages;
using Screens.SceneLoading;

namespace Harness.Soaking;

public sealed partial class Soak
{
    private static readonly string[] Words =
        ["", " ", "Ada Quill", "<color=red>", "</color></color>", "{0} [1]", "雪 だるま", "\"\\", new('W', 300)];

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 576), new(1024, 768), new(2560, 1080)];

    private bool IsInVillage => Village.Instance is not null && !SceneLoader.IsChangingScene;

    private bool IsLookingAtVillage => IsInVillage && _game.TopScreen is null;

    /// <summary>
    /// Run names the step after the chosen delegate's method, so an entry should be a named method,
    /// not a lambda.
    /// </summary>
    private Action PickMove()
    {
        (int Weight, Action Move)[] moves =
        [
            (IsLookingAtVillage ? 120 : 900, ClickControl),
            (40, ClickAnywhere),
            (IsLookingAtVillage ? 200 : 0, ClickThing),
            (IsLookingAtVillage ? 300 : 0, DragVillager),
            (30, DragAnywhere),
            (15, TurnWheel),
            (60, _game.PressEscape),
            (20, TypeSomething),
            (IsLookingAtVillage ? 120 : 40, LookOn),
            (4, Minimise),
            (2, Relaunch),
            (1, SetTheClock),
            (3, Resize),
            (4, StartFaults),
        ];
        var draw = _dice.Next(moves.Sum(move => move.Weight));
        // Takes each weight off the draw until it falls below 0: in the village, 150 less 120
        // leaves 30, and less 40 gives -10, so ClickAnywhere is picked. A weight of 0 can never
        // take it there, which bars that move.
        return moves.First(move => (draw -= move.Weight) < 0).Move;
    }

    private void ClickControl()
    {
        // Erasing the profile would only start the soak's progress over.
        if (_game.ReachableControls().FindAll(control => control.Owner.Name != "Options_Reset") is { Count: > 0 } controls)
        {
            var control = Any(controls).Owner;
            Doing += $": {control.Path}";
            ClickOnceOrTwice(Playtest.CenterOf(control));
        }

        Pause();
    }

    private void ClickAnywhere() => ClickOnceOrTwice(AnyScreenPoint());

    private void ClickThing()
    {
        var thing = AnyThing();
        Doing += $": {thing.Name}";
        ClickOnceOrTwice(LookAt(thing));
        Pause();
    }

    // By raw presses and moves, since anything may get in the way of a drag here and that is no failure.
    private void DragVillager()
    {
        // Any would index into an empty list.
        if (_game.Peeps.Count == 0)
        {
            return;
        }

        var (villager, target) = (Any(_game.Peeps).Owner, _dice.Next(4) == 0 ? Any(_game.Peeps).Owner : AnyThing());
        Doing += $": {villager.Name} to {target.Name}";
        _game.PressAt(LookAt(villager));
        _game.SlideTo(AnyScreenPoint());
        // The game runs on during the slide, so the village may be gone or the target destroyed by
        // now. One time in eight the villager is dropped at the random point instead.
        if (IsInVillage && target.IsAlive() && _dice.Next(8) > 0)
        {
            _game.MovePointer(LookAt(target));
        }

        // Outside the condition, or the pointer would stay pressed into the next move.
        _game.Release();
        Pause();
    }

    private void DragAnywhere() => _game.Drag(AnyScreenPoint(), AnyScreenPoint());

    private void TurnWheel() => _game.TurnWheel(_dice.Next(-6, 7));

    private void TypeSomething()
    {
        if (_game.ReachableControls().OfType<TextField>().FirstOrDefault() is { } field)
        {
            _game.ClickAt(Playtest.CenterOf(field.Owner));
            _game.Type(Any(Words));
        }
    }

    private void LookOn() => _game.RunFor(_dice.Next(1, 20));

    private void Minimise() => _game.Minimise(TimeSpan.FromSeconds(Any([1, 20, 200, 400, 7200])));

    private void Relaunch() => _game.Relaunch(TimeSpan.FromMinutes(Any([0, 1, 30, 240, 900])));

    private void SetTheClock() => _game.Time.ShiftDate(TimeSpan.FromMinutes(Any([-1500, -5, 5, 1500])));

    private void Resize()
    {
        Device.ScreenSize = Any(WindowSizes);
        _game.Step();
    }

    private void Pause() => _game.Step(_dice.Next(8), Clock.MaxDelta);

    private void ClickOnceOrTwice(Vector2 point)
    {
        for (var clicks = _dice.Next(5) == 0 ? 2 : 1; clicks > 0; clicks--)
        {
            _game.ClickAt(point);
        }
    }

    private SceneObject AnyThing() => Any(Scenes.FindAll<InteractiveObject>()).Owner;

    private Vector2 AnyScreenPoint() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Device.ScreenSize;

    private Vector2 LookAt(SceneObject thing)
    {
        var point = thing.Position + new Vector3(0, 25, 0);
        // The camera moves first, since the screen point depends on where it looks.
        _game.Village.VillageCamera.WarpTo(point);
        return _game.ScreenPointOf(point);
    }
}
