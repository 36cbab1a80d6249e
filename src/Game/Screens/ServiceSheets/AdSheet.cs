using Engine.UI;
using Screens.Kit;

namespace Screens.ServiceSheets;

/// <summary>
/// One of a few cards about the game. Closing an ad counts as watching it, so it can be left only once it has run out.
/// </summary>
public sealed class AdSheet : ServiceSheet<bool>
{
    private float _length;
    private float _elapsed;

    public required IReadOnlyList<Template> Cards { get; init; }
    public required SceneObject CardHolder { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Button ContinueButton { get; init; }

    private bool CanBeLeft => _elapsed >= _length;

    public override void Cancel()
    {
        if (CanBeLeft)
        {
            Answer(true);
        }
    }

    internal void Setup(TimeSpan length)
    {
        _length = (float)length.TotalSeconds;
        Cards[Rng.Range(0, Cards.Count)].Instantiate(CardHolder);
        Refresh();
    }

    protected override void OnUpdate()
    {
        _elapsed = Math.Min(_length, _elapsed + Clock.UnscaledDelta);
        Refresh();
    }

    private void Refresh()
    {
        Progress.Percent = _elapsed / _length;
        ContinueButton.Interactable = CanBeLeft;
    }
}
