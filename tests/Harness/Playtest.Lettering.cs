/*
 * Gathers the visible, non-empty labels outside text fields and reports those that FaultOf finds
 * fault with. The first matching case wins, so a label is listed once at most.
 */
using System.Text.RegularExpressions;
using Engine.UI;

namespace Harness;

public sealed partial class Playtest
{
    /// <summary>
    /// What is wrong with the labels on show: cut short, over the window's edge, a raw term or an unfilled placeholder.
    /// </summary>
    public List<string> TextFaults() =>
    [
        .. from label in Scenes.FindAll<Label>()
           where IsShown(label) && label.Text.Length > 0 && label.Owner.GetInParent<TextField>() is null
           let fault = FaultOf(label)
           where fault is not null
           select $"\"{label.Text}\" {fault} ({label.Owner.Path})",
    ];

    private static string? FaultOf(Label label)
    {
        // Grown by 1 on each side, so a tiny overhang still counts as inside.
        var (rect, window) = (label.UiRect.ScreenRect, new Rect(Vector2.Zero, Device.ScreenSize).Inflate(1));
        var isInside = window.Contains(rect.Min) && window.Contains(rect.Max);
        return label switch
        {
            { Layout.IsTruncated: true } => "is cut short",
            _ when RawText().IsMatch(Plain(label)) => "is a raw term or has an unfilled placeholder",
            _ when label.Owner.GetInParent<Mask>() is null && !isInside => "leaves the window",
            _ => null,
        };
    }

    /// <summary>
    /// "HUD_Tech" matches the first branch, "[0]" and "{0}" the others; "{10}" does not match, as
    /// only one digit is allowed.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]\w*[_/][\w/]+$|\[\d\]|\{\d\}")]
    private static partial Regex RawText();
}
