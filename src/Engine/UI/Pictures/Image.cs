using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// A sprite over a rectangle; one with slice borders keeps them unstretched. Without a sprite nothing is drawn.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool KeepsAspect { get; set; }

    /// <summary>How far the picture reaches beyond the rectangle, for a shadow that is part of the drawing.</summary>
    public Insets Bleed { get; init; }

    /// <summary>The share of the picture that shows, from <see cref="FillOrigin"/> on.</summary>
    public float FillAmount { get; set; } = 1;

    public Edge FillOrigin { get; set; }

    /// <summary>Brightens the picture by this share of itself.</summary>
    public float Shine { get; set; }

    /// <summary>
    /// Set, the picture is opaque over all of its rectangle but for corners rounded to this radius (in the sprite's units, as
    /// <see cref="Bleed"/>), so that a camera's picture that it hides need not be drawn.
    /// </summary>
    public float? OpaqueCornerRadius { get; init; }

    public void SetNativeSize() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, Color color)
    {
        if (Sprite is null || UiRect.LocalRect.IsEmpty)
        {
            return;
        }

        var rect = (Bleed * BorderScale(Sprite)).Grow(UiRect.LocalRect);
        if (KeepsAspect)
        {
            rect = Rect.FromCenter(rect.Center, Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        }

        Paint(list, Sprite, rect, toScreen, color);
        if (Shine > 0)
        {
            list.Additive = true;
            Paint(list, Sprite, rect, toScreen, color.WithAlpha(color.A * Shine));
        }
    }

    internal override bool Hides(Rect area, bool isRound, in Matrix3x2 toScreen, Color color)
    {
        if (!IsOpaque(toScreen, color, out var opaque, out var corner))
        {
            return false;
        }

        if (isRound)
        {
            // The round area is held by the circle around it, which is inside when its centre keeps that far from the rim.
            var round = MathF.Max(area.Width, area.Height) / 2;
            var centres = opaque.Inflate(-MathF.Max(corner, round));
            return !centres.IsEmpty && Near(area.Center, centres, MathF.Max(corner - round, 0));
        }

        var middle = opaque.Inflate(-corner);
        return !middle.IsEmpty && Near(area.Min, middle, corner) && Near(area.Max, middle, corner)
            && Near(new(area.Left, area.Top), middle, corner) && Near(new(area.Right, area.Bottom), middle, corner);

        static bool Near(Vector2 point, Rect rect, float distance) =>
            Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max)) <= distance;
    }

    // The corners of the rectangle inset so far lie on the rounded corners' arcs.
    internal override Rect OpaqueArea(in Matrix3x2 toScreen, Color color) =>
        IsOpaque(toScreen, color, out var opaque, out var corner)
            ? opaque.Inflate(-MathF.Max(corner, 0) * (1 - (1 / MathF.Sqrt(2))))
            : default;

    private bool IsOpaque(in Matrix3x2 toScreen, Color color, out Rect opaque, out float corner)
    {
        // Half a pixel of the rim is drawn blended.
        const float blendedRim = 0.5f;
        (opaque, corner) = (default, 0);
        if (OpaqueCornerRadius is not { } radius || Sprite is null || color.A < 1 || IsAdditive || KeepsAspect
            || FillAmount < 1 || toScreen.M12 != 0 || toScreen.M21 != 0)
        {
            return false;
        }

        opaque = UiRect.LocalRect.Transform(toScreen).Inflate(-blendedRim);
        corner = (radius * BorderScale(Sprite) * MathF.Abs(toScreen.M11)) - blendedRim;
        return true;
    }

    // In a small rectangle the whole frame shrinks: a middle that is squeezed much would be drawn from a blurred level of detail.
    private float BorderScale(Sprite picture)
    {
        const float leastMiddle = 0.7f;
        var borders = new Vector2(picture.Slice.Left + picture.Slice.Right, picture.Slice.Top + picture.Slice.Bottom);
        var room = UiRect.Size / (Vector2.Lerp(borders, picture.Size, leastMiddle) - Bleed.Total);
        return picture.IsSliced ? MathF.Min(1, MathF.Min(room.X, room.Y)) : 1;
    }

    private void Paint(DrawList list, Sprite picture, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        var (axis, amount) = (FillOrigin.Axis(), Maths.Clamp01(FillAmount));
        var part = new Rect(Vector2.Zero.With(axis, FillOrigin.IsFar() ? 1 - amount : 0), Vector2.One.With(axis, amount));
        var shown = new Rect(rect.Min + (part.Min * rect.Size), part.Size * rect.Size);
        if (picture == Graphics.Sprite.White)
        {
            list.Fill(shown, toScreen, color);
        }
        else if (!picture.IsSliced)
        {
            list.Sprite(picture, shown, part, toScreen, color);
        }
        else if (amount == 1)
        {
            list.SlicedSprite(picture, rect, toScreen, color, BorderScale(picture));
        }
        else
        {
            list.PushClip(shown.Transform(toScreen));
            list.SlicedSprite(picture, rect, toScreen, color, BorderScale(picture));
            list.PopClip();
        }
    }
}
