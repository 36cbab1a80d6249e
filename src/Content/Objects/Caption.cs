/*
 * Keeps an object's observe string filled with a fallback text without overwriting what other
 * components write there. From OnStart on, it fills the string whenever a change leaves it empty.
 */
using Marrowfen.InteractiveObjects;
using Orvane.Localization;

namespace Content.Objects;

/// <summary>What the status window says of an object whenever its work components have nothing to report.</summary>
public sealed class Caption : Component
{
    private InteractiveObject _object = null!;
    /// <summary>
    /// The localized text last written, by which a later change of Text recognises its own words.
    /// </summary>
    private string? _shown;

    public LocalizedString? Text
    {
        get;
        set
        {
            // Before the start there is no object to write to, so the value is only kept and
            // OnStart shows it.
            field = value;
            if (IsStarted)
            {
                Show(replacing: _shown);
            }
        }
    }

    protected override void OnStart()
    {
        _object = Owner.Require<InteractiveObject>();
        _object.OnObserveStringChanged += () => Show(replacing: "");
        Show(replacing: "");
    }

    /// <summary>
    /// Writes only over an empty string or the one named. If the caption "A" is showing and Text
    /// becomes "B", "B" replaces it; if a progress line is showing, it stays, and "B" appears once
    /// that line is cleared.
    /// </summary>
    private void Show(string? replacing)
    {
        if (string.IsNullOrEmpty(_object.ObserveString) || _object.ObserveString == replacing)
        {
            _object.SetObserveString(_shown = Text?.Localize() ?? "");
        }
    }
}
