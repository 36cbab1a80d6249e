using Engine.UI;

namespace Screens.Kit;

/// <summary>
/// Keeps the page a screen is on, a row of toggles that shows it, and two arrows that are live while they lead somewhere.
/// </summary>
public sealed class Pager : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Raised when another page is turned to, but not by <see cref="Setup"/>.</summary>
    public event Action? Turned;

    public required Button PreviousButton { get; init; }

    public required Button NextButton { get; init; }

    /// <summary>The parent of the toggles.</summary>
    public required ToggleGroup PageToggleGroup { get; init; }

    /// <summary>None for a screen that shows its page some other way.</summary>
    public Template<Toggle>? PageToggleTemplate { get; init; }

    /// <summary>Whether the last page leads on to the first, and back.</summary>
    public bool Wraps { get; init; } = true;

    public int Count { get; private set; }

    public int Current { get; private set; }

    /// <summary>At least one, so that an empty list still has a page.</summary>
    public static int PagesFor(int itemCount, int itemsPerPage) => Math.Max(1, (itemCount + itemsPerPage - 1) / itemsPerPage);

    /// <summary>A page that does not exist becomes the first.</summary>
    public void Setup(int count, int current = 0)
    {
        (Count, Current) = (count, current >= 0 && current < count ? current : 0);
        _toggles.ForEach(toggle => toggle.Owner.Destroy());
        _toggles.Clear();
        for (var page = 0; PageToggleTemplate is not null && page < count; page++)
        {
            _toggles.Add(NewToggle(PageToggleTemplate, page));
        }

        ShowCurrent();
    }

    public void Previous() => TurnTo(Neighbour(-1));

    public void Next() => TurnTo(Neighbour(1));

    private int Neighbour(int step) =>
        Count == 0 ? 0 : Wraps ? Maths.Mod(Current + step, Count) : Math.Clamp(Current + step, 0, Count - 1);

    private void TurnTo(int page)
    {
        if (page != Current)
        {
            Current = page;
            ShowCurrent();
            Turned?.Invoke();
        }
    }

    private void ShowCurrent()
    {
        _toggles.ElementAtOrDefault(Current)?.SetWithoutNotify(true);
        PreviousButton.Interactable = Neighbour(-1) != Current;
        NextButton.Interactable = Neighbour(1) != Current;
    }

    private Toggle NewToggle(Template<Toggle> template, int page)
    {
        var toggle = template.Instantiate(PageToggleGroup.Owner);
        toggle.Owner.Name = $"Page_{page:D3}";
        toggle.Group = PageToggleGroup;
        toggle.Changed += isOn => TurnTo(isOn ? page : Current);
        return toggle;
    }
}
