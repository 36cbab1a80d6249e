using Engine.Graphics;

namespace Engine.UI;

/// <summary>The two walks over a canvas: back to front to draw it, and front to back to find what is under the pointer.</summary>
internal static class CanvasWalk
{
    public static void Draw(SceneObject node, DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        Mask? mask = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            tint *= node.Components[i] is CanvasGroup { Enabled: true } group ? group.Tint.WithAlpha(group.Alpha) : Color.White;
            mask ??= node.Components[i] is Mask { Enabled: true } found ? found : null;
        }

        if (tint.A <= 0)
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
            {
                (list.Material, list.Additive) = (graphic.Material, graphic.IsAdditive);
                graphic.Draw(list, node.LocalToWorld * toScreen, graphic.Color * tint);
            }
        }

        if (mask is not null)
        {
            list.PushClip(mask.UiRect.WorldRect.Transform(toScreen));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Draw(node.Children[i], list, toScreen, tint);
            }
        }

        if (mask is not null)
        {
            list.PopClip();
        }
    }

    /// <summary>Whether a graphic at or below the node, drawn as <see cref="Draw"/> draws it, hides all of the area.</summary>
    public static bool Hides(SceneObject node, Rect area, bool isRound, in Matrix3x2 toScreen, Color tint)
    {
        if (!MayCover(node, ref tint))
        {
            return false;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic
                && graphic.Hides(area, isRound, node.LocalToWorld * toScreen, graphic.Color * tint))
            {
                return true;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive && Hides(node.Children[i], area, isRound, toScreen, tint))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Keeps the larger of <paramref name="largest"/> and what one graphic at or below the node wholly covers.</summary>
    public static void FindOpaqueArea(SceneObject node, in Matrix3x2 toScreen, Color tint, ref Rect largest)
    {
        if (!MayCover(node, ref tint))
        {
            return;
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic
                && graphic.OpaqueArea(node.LocalToWorld * toScreen, graphic.Color * tint) is { IsEmpty: false } area
                && area.Width * area.Height > largest.Width * largest.Height)
            {
                largest = area;
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                FindOpaqueArea(node.Children[i], toScreen, tint, ref largest);
            }
        }
    }

    /// <summary>Takes the node's groups into the tint; false where nothing at or below it can cover what is behind.</summary>
    private static bool MayCover(SceneObject node, ref Color tint)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    tint *= group.Tint.WithAlpha(group.Alpha);
                    break;

                // What a mask clips may not reach so far.
                case Mask { Enabled: true }:
                    return false;
            }
        }

        return tint.A > 0;
    }

    public static SceneObject? Pick(SceneObject node, Vector2 point)
    {
        // One pass rather than two look-ups: the hover walks every canvas every frame.
        (CanvasGroup? group, Mask? mask) = (null, null);
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (!component.IsDestroyed)
            {
                group ??= component as CanvasGroup;
                mask ??= component as Mask;
            }
        }

        if (group is { Enabled: true, LetsPointerThrough: true }
            || (mask is { Enabled: true } && !mask.UiRect.WorldRect.Contains(point)))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsActive && Pick(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Widget { CatchesPointer: true, IsActiveAndEnabled: true } widget
                && Matrix3x2.Invert(node.LocalToWorld, out var toLocal)
                && widget.UiRect.LocalRect.Contains(Vector2.Transform(point, toLocal)))
            {
                return node;
            }
        }

        return null;
    }
}
