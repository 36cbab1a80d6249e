/*
 * Builds a grid of figures and photographs it. A caller hands Snap a function that makes a sheet
 * and fills it through Add or AddAll; Scene then adds a camera framed on the grid's centre, and
 * the stage runs 30 steps before the picture.
 */
using Content.Skin;
using Engine.Graphics;
using Engine.Text;

namespace Workbench.Shots;

/// <summary>Lays figures out in rows and columns on a lawn, as large as the window allows.</summary>
public sealed class ContactSheet(int columns, int rows, float cellWidth = 84, float cellHeight = 140)
{
    private readonly List<SceneObject> _cells = [];

    public static void Snap(Studio studio, string suffix, Func<ContactSheet> fill)
    {
        studio.Stage(() => fill().Scene()).Step(30);
        studio.Snap(suffix);
    }

    /// <summary>Puts a figure, standing on its origin, in the next cell.</summary>
    public ContactSheet Add(SceneObject figure, string? caption = null)
    {
        // Cells fill left to right, then downwards, centred on the origin. With 4 rows of 140, row
        // 0 stands at (2 - 0 - 1) * 140 + 22 = 162, which is 22 above its cell's lower edge.
        var (row, column) = Math.DivRem(_cells.Count, columns);
        _cells.Add(figure.At((column + 0.5f - columns / 2f) * cellWidth, (rows / 2f - row - 1) * cellHeight + 22));
        if (caption is not null)
        {
            var style = TextStyles.Body with { Size = 12 };
            figure.WithChildren(new SceneObject("Caption").At(0, -15).With(new WorldText(style) { Text = caption, Order = 9 }));
        }

        return this;
    }

    public ContactSheet AddAll(IEnumerable<(SceneObject Figure, string? Caption)> cells) =>
        cells.Aggregate(this, (sheet, cell) => sheet.Add(cell.Figure, cell.Caption));

    private IEnumerable<SceneObject> Scene()
    {
        var window = Desktop.Window.GameWindow.Size;
        // The larger of what the rows need and what fits the columns into the window's width, plus
        // a margin.
        var height = Math.Max(rows * cellHeight, columns * cellWidth * window.Y / window.X) + 16;
        var camera = new Camera { OrthographicSize = height / 2, Background = Color.Rgb(0x8cc850) };
        return [new SceneObject("Camera").With(camera), .. _cells];
    }
}
