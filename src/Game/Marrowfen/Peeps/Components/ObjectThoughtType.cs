/*
 * Keys the bubble's icons; None, the zero value, is CurrentThoughtType before any thought.
 */
namespace Marrowfen.Peeps.Components;

public enum ObjectThoughtType
{
    None,
    BadAction,
    Clock,
    Confused,
    Heal,
}
