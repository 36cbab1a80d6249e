namespace Engine.Graphics;

/// <summary>
/// Keeps, for each still renderer and camera, a picture of its still shapes, made once the view has held for a frame. A camera
/// that moves every frame pays nothing more than before.
/// </summary>
internal sealed class StillPictures(Painter painter)
{
    private readonly Dictionary<(IStillRenderer, Camera), Entry> _entries = [];
    private readonly List<(IStillRenderer, Camera)> _gone = [];

    /// <summary>Before the camera draws its scene: makes the pictures that its still renderers can be drawn from now.</summary>
    public void Prepare(Camera camera, List<Renderer> sorted)
    {
        if (!painter.Device.ShowsPixels)
        {
            return;
        }

        var (view, size) = (camera.View, camera.PixelSize);
        foreach (var renderer in sorted)
        {
            if (renderer is not IStillRenderer still)
            {
                continue;
            }

            var entry = _entries.GetValueOrDefault((still, camera)) ?? (_entries[(still, camera)] = new Entry());
            entry.Used = true;
            if ((entry.View, entry.Size) != (view, size))
            {
                entry.Release(painter);
                (entry.View, entry.Size) = (view, size);
            }
            else if (entry.Kept is null)
            {
                var picture = painter.Targets.Rent((int)size.X, (int)size.Y, TextureFilter.Point, hasDepth: false);
                painter.Device.SetTarget(picture);
                painter.Device.Clear(Color.Clear);
                painter.Paint(view, camera.PixelsPerUnit, still, static (list, still) => still.DrawStill(list));
                entry.Kept = new StillPicture(picture, view);
            }
        }
    }

    public StillPicture? For(Renderer renderer, Camera camera) =>
        renderer is IStillRenderer still ? _entries.GetValueOrDefault((still, camera))?.Kept : null;

    /// <summary>Lets go of the pictures of renderers or cameras that drew nothing this frame.</summary>
    public void EndFrame()
    {
        _gone.Clear();
        foreach (var (key, entry) in _entries)
        {
            if (!entry.Used)
            {
                entry.Release(painter);
                _gone.Add(key);
            }

            entry.Used = false;
        }

        foreach (var key in _gone)
        {
            _entries.Remove(key);
        }
    }

    private sealed class Entry
    {
        public Rect View { get; set; }

        public Vector2 Size { get; set; }

        public StillPicture? Kept { get; set; }

        public bool Used { get; set; }

        public void Release(Painter painter)
        {
            if (Kept is not null)
            {
                painter.Targets.Return(Kept.Picture);
                Kept = null;
            }
        }
    }
}
