/*
 * Holds the device, the atlas, the target pool, the global uniforms and the single draw list that
 * the stages share. Paint and DrawBoxes reset that list, fill it and pass it to Submit, which
 * draws on whichever target was set last. Each use must be submitted before the next begins, so a
 * build callback must not paint.
 */
namespace Engine.Graphics;

/// <summary>The device with the things that every stage of the pipeline draws with.</summary>
internal sealed class Painter
{
    public Painter(IGraphicsDevice device)
    {
        Device = device;
        Atlas = new SpriteAtlas(device);
        List = new DrawList(Atlas);
    }

    public IGraphicsDevice Device { get; }

    public SpriteAtlas Atlas { get; }

    public DrawList List { get; }

    public TargetPool Targets { get; } = new();

    public Material Globals { get; } = new();

    public int DrawCalls { get; set; }

    public static Matrix4x4 Projection(Rect view) =>
        Matrix4x4.CreateOrthographicOffCenter(view.Min.X, view.Max.X, view.Min.Y, view.Max.Y, -1, 1);

    /// <summary>Builds the list and draws it on the current target; builds it anew if any sprite had no pixels yet.</summary>
    public void Paint<T>(Rect view, float pixelsPerUnit, T state, Action<DrawList, T> build)
    {
        // The callback may run several times before anything is drawn, so it must not have effects
        // that add up.
        do
        {
            List.Reset(view, pixelsPerUnit);
            build(List, state);
        }
        while (Atlas.RasteriseMissing());

        Submit(Projection(view));
    }

    public void DrawBoxes(Camera camera, Layers layers, Material? overrideMaterial)
    {
        List.Reset(camera.View, 1);
        foreach (var box in RenderWorld.Current.Boxes)
        {
            if (camera.Sees(box.Owner) && (layers & box.Owner.Layer) != 0)
            {
                List.Material = overrideMaterial ?? box.Material;
                box.Draw(List);
            }
        }

        // The boxes are not sorted; the depth test settles which one is in front.
        Submit(camera.ViewProjection, testDepth: true);
    }

    public void Submit(in Matrix4x4 projection, bool testDepth = false)
    {
        // An empty list reaches neither the device nor the count.
        if (List.BatchCount > 0)
        {
            DrawCalls += List.BatchCount;
            Device.Draw(List, projection, Globals, testDepth);
        }
    }
}
