namespace Engine.Graphics;

/// <summary>Puts the renderers that a camera sees into drawing order.</summary>
internal sealed class RendererSorter
{
    private readonly List<SortKey> _roots = [];
    private readonly List<int> _occluders = [];

    /// <summary>The result, back to front.</summary>
    public List<Renderer> Sorted { get; } = [];

    /// <summary>How many renderers at the start of <see cref="Sorted"/> are under the lighting.</summary>
    public int LitCount { get; private set; }

    public void Sort(HashSet<Renderer> renderers, Camera camera)
    {
        // What draws nothing changes no draw list wherever it stands, as long as something lit is drawn: the light goes on
        // after the last lit renderer, and nothing is drawn between that and one left out. Only without it would the light
        // fall on nothing at all, so then the order is made again with them. A subject's first renderer decides what is
        // left out in front of it, so a camera with a subject keeps them all.
        if (!Sort(renderers, camera, leaveOutEmpty: camera.Subject is null))
        {
            Sort(renderers, camera, leaveOutEmpty: false);
        }
    }

    /// <returns>Whether anything left out for drawing nothing could not have changed the frame.</returns>
    private bool Sort(HashSet<Renderer> renderers, Camera camera, bool leaveOutEmpty)
    {
        var (view, leftOut) = (camera.View, false);
        foreach (var renderer in renderers)
        {
            if (camera.Sees(renderer.Owner) && renderer.Bounds.Overlaps(view))
            {
                if (leaveOutEmpty && renderer.DrawsNothing && renderer is not IOccluder)
                {
                    leftOut = true;
                    continue;
                }

                Join(renderer, renderer.Owner);
            }
        }

        Sorted.Clear();
        LitCount = 0;
        Flatten(_roots);
        if (camera.Subject is { IsDestroyed: false } subject)
        {
            LeaveOutWhatHides(subject);
        }

        LeaveOutWhatIsHidden(view);
        return LitCount > 0 || !leftOut;
    }

    // On a software device a full-screen shader behind opaque ground costs milliseconds for pixels that are painted over.
    private void LeaveOutWhatIsHidden(Rect view)
    {
        _occluders.Clear();
        for (var i = 0; i < Sorted.Count; i++)
        {
            if (Sorted[i] is IOccluder)
            {
                _occluders.Add(i);
            }
        }

        if (_occluders.Count == 0)
        {
            return;
        }

        var (kept, litCount) = (0, LitCount);
        for (var i = 0; i < Sorted.Count; i++)
        {
            var renderer = Sorted[i];
            if (!IsHidden(i, renderer.Bounds.Intersect(view)))
            {
                Sorted[kept++] = renderer;
            }
            else if (i < litCount)
            {
                LitCount--;
            }
        }

        Sorted.RemoveRange(kept, Sorted.Count - kept);
    }

    private bool IsHidden(int index, Rect seen)
    {
        foreach (var occluder in _occluders)
        {
            if (occluder > index && ((IOccluder)Sorted[occluder]).Hides(seen))
            {
                return true;
            }
        }

        return false;
    }

    private void LeaveOutWhatHides(SceneObject subject)
    {
        var first = Sorted.FindIndex(renderer => renderer.Owner.IsWithin(subject));
        if (first < 0)
        {
            return;
        }

        var (layer, kept, litCount) = (Sorted[first].SortingLayer, 0, LitCount);
        for (var i = 0; i < Sorted.Count; i++)
        {
            var renderer = Sorted[i];
            var hides = i > first && renderer.SortingLayer >= layer && renderer.SortingLayer < SortingLayer.Unlit
                && !renderer.Owner.IsWithin(subject);
            if (!hides)
            {
                Sorted[kept++] = renderer;
            }
            else if (i < litCount)
            {
                LitCount--;
            }
        }

        Sorted.RemoveRange(kept, Sorted.Count - kept);
    }

    private void Join(Sortable item, SceneObject? searchFrom)
    {
        for (SceneObject? at = searchFrom; at is not null; at = at.Parent)
        {
            if (at.MayHaveSortingGroup && at.Get<SortingGroup>() is { Enabled: true } group)
            {
                if (group.Members.Count == 0)
                {
                    Join(group, at.Parent);
                }

                group.Members.Add(item.MakeKey());
                return;
            }
        }

        _roots.Add(item.MakeKey());
    }

    private void Flatten(List<SortKey> keys)
    {
        keys.Sort();
        foreach (var key in keys)
        {
            if (key.Item is SortingGroup group)
            {
                Flatten(group.Members);
            }
            else
            {
                Sorted.Add((Renderer)key.Item);
            }

            if (keys == _roots && key.Item.SortingLayer < SortingLayer.Unlit)
            {
                LitCount = Sorted.Count;
            }
        }

        keys.Clear();
    }
}
