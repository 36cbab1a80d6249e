namespace Engine.Graphics;

/// <summary>An effect that a camera carries. Every frame it says which passes it wants run.</summary>
public abstract class RenderFeature
{
    private bool _created;

    internal void CollectPasses(Camera camera, List<RenderPass> passes)
    {
        EnsureCreated();
        AddPasses(camera, passes);
    }

    /// <summary>Runs <see cref="Create"/> once. A camera does this for its features when it is created.</summary>
    public void EnsureCreated()
    {
        if (!_created)
        {
            _created = true;
            Create();
        }
    }

    /// <summary>Makes the materials and passes, once the authored settings are in place.</summary>
    protected abstract void Create();

    protected abstract void AddPasses(Camera camera, List<RenderPass> passes);
}
