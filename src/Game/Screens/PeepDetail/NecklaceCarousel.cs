using Engine.UI;
using Marrowfen.Features.Necklaces;

namespace Screens.PeepDetail;

/// <summary>Slides the village's previewed necklaces past, one at a time. It keeps those that it started with.</summary>
public sealed class NecklaceCarousel : Component
{
    private const int FewestThatSlide = 3;
    private const float SlideSeconds = 1;
    private const float PauseSeconds = 3;

    private readonly List<UiRect> _previews = [];
    private readonly List<NecklaceDefinition> _necklaces = [];
    private float _seconds;

    public required Template<PeepDetailScreenWheelPreview> SpinPreviewTemplate { get; init; }

    /// <summary>The necklace in the window, or the one sliding into it.</summary>
    public NecklaceDefinition? Shown => _necklaces.Count == 0 ? null
        : _necklaces[_necklaces.Count < FewestThatSlide ? 0 : Maths.Mod(1 + Slides, _necklaces.Count)];

    private int Slides => (int)(_seconds / (SlideSeconds + PauseSeconds));

    protected override void OnCreate()
    {
        var manager = Village.Current.NecklaceManager;
        if (manager.CurrentPool == -1)
        {
            manager.NewPool();
        }

        foreach (var item in NecklacePoolRepo.Instance!.GetCurrentPool().Items.Where(item => manager.HasPreviewId(item.Id)))
        {
            var preview = SpinPreviewTemplate.Instantiate(Owner);
            preview.Owner.Name = $"spin_preview_{_previews.Count:00}";
            preview.Setup(item.Necklace);
            _previews.Add(preview.Owner.Rect());
            _necklaces.Add(item.Necklace);
        }
    }

    protected override void OnUpdate()
    {
        _seconds += Clock.UnscaledDelta;
        var slides = Slides;
        var toGo = Helper.Smooth01(1 - Maths.Clamp01(_seconds % (SlideSeconds + PauseSeconds) / SlideSeconds));
        for (var i = 0; i < _previews.Count; i++)
        {
            // Too few to slide stand side by side, so that the first is not hidden behind the second.
            var place = _previews.Count < FewestThatSlide ? i : Maths.Mod(i - slides, _previews.Count) - 1 + toGo;
            _previews[i].AnchoredPosition = new Vector2(_previews[0].Width * place, 0);
        }
    }
}
