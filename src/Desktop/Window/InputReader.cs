/*
 * Turns one frame of Raylib input into calls on ControlState. Poll arms both button watches, lets
 * Raylib gather events, then reports mouse, keys and typed characters in that order. The set of
 * held keys carries over between polls, so that a release or a repeat can be matched to an earlier
 * press.
 */
using System.Text;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Window;

/// <summary>Polls the window and reports what the player did to the engine.</summary>
internal sealed class InputReader
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly MouseButtonWatch _left = new(MouseButton.Left);
    private readonly MouseButtonWatch _right = new(MouseButton.Right);
    private readonly HashSet<KeyboardKey> _held = [];

    public void Poll(ControlState controls)
    {
        // Both watches must act before the poll, because AfterPoll reads the change between the
        // state they plant and the state the poll finds.
        _left.BeforePoll();
        _right.BeforePoll();
        Raylib.PollInputEvents();
        ReadMouse(controls);
        ReadKeys(controls);
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // A code that is no valid Unicode scalar, such as a lone surrogate, is typed as an
            // empty string.
            controls.Type(Rune.TryCreate(character, out var rune) ? rune.ToString() : "");
        }
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Grave] = Key.Backquote,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
        };
        // Keys whose names agree in both enums map themselves; only the differing names and the
        // extra physical keys need the list above.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
            {
                keys[namesake] = key;
            }
        }

        return keys;
    }

    private void ReadMouse(ControlState controls)
    {
        var pointer = Raylib.GetMousePosition();
        // Raylib counts y downward from the top and the engine upward from the bottom: in a window
        // 720 high, 100 becomes 620.
        controls.MovePointer(new Vector2(pointer.X, GameWindow.Size.Y - pointer.Y));
        var (pressed, released) = _left.AfterPoll();
        if (pressed)
        {
            controls.PressPointer();
        }

        if (released)
        {
            controls.ReleasePointer();
        }

        (pressed, released) = _right.AfterPoll();
        if (pressed)
        {
            controls.PressKey(Key.RightMouse);
        }

        if (released)
        {
            controls.ReleaseKey(Key.RightMouse);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            controls.TurnWheel(notches);
        }
    }

    // Presses come from Raylib's queue, which keeps a tap that began and ended within one frame.
    private void ReadKeys(ControlState controls)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (Keys.TryGetValue(pressed, out var key))
            {
                // A queued press of a key still held means that it came up in between, so the
                // release is reported first.
                if (!_held.Add(pressed))
                {
                    controls.ReleaseKey(key);
                }

                controls.PressKey(key);
            }
        }

        foreach (var held in _held)
        {
            if (!Raylib.IsKeyDown(held))
            {
                // Removing from a HashSet does not invalidate its enumerator in modern .NET, so no
                // copy is needed.
                _held.Remove(held);
                controls.ReleaseKey(Keys[held]);
            }
            else if (Raylib.IsKeyPressedRepeat(held))
            {
                controls.PressKey(Keys[held]);
            }
        }
    }
}
