/*
 * Checks where rectangles end up under anchors, stacks and grids, and that an interface at rest
 * costs no memory. Most tests build boxes on the canvas, step a frame so that the layouts run, and
 * compare positions worked out by hand, with y pointing up and the canvas's middle at zero.
 */
using Engine.Graphics;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1170, 650, 100)]
    [InlineData(2560, 1440, 2340, 1300, 200)]
    [InlineData(1024, 768, 936, 712, 80)]
    [InlineData(2560, 1080, 2395, 975, 150)]
    public void APinnedRectangleKeepsToItsCornerAndScalesWithTheWindow(
        int width, int height, float x, float y, float side)
    {
        var box = Box(100, 50);
        box.AnchorMin = box.AnchorMax = box.Pivot = Anchor.TopRight;
        box.AnchoredPosition = new(-10, -20);

        Device.ScreenSize = new(width, height);
        Step();

        // The scale is the smaller of the two ratios to 1280 by 720. At 1024 by 768 that is 0.8,
        // so the left edge is at 1024 - 110 * 0.8 = 936 and the lower one at 768 - 70 * 0.8 = 712.
        Assert.True(Vector2.Distance(new(x, y), box.ScreenRect.Min) < 0.01f, $"{box.ScreenRect}");
        Assert.Equal(side, box.ScreenRect.Width, tolerance: 0.01f);
    }

    [Fact]
    public void AMovedRectangleFollowsItsAnchorsAndANewParentKeepsEitherOffsetOrPlace()
    {
        var (small, large) = (Box(100, 100), Box(400, 400));
        var child = Box(small.Owner, 10, 10);
        child.AnchorMin = child.AnchorMax = Anchor.Right;
        child.Owner.LocalPosition += new Vector3(5, 0, 0);
        small.Width = 200;
        // The right edge of the widened parent is at 100, and moving the object by 5 has become an
        // offset from that anchor.
        Assert.Equal(105, child.WorldRect.Center.X);

        child.Owner.SetParent(large.Owner);
        Assert.Equal(205, child.WorldRect.Center.X);

        child.Owner.SetParent(small.Owner, keepWorldPlacement: true);
        // The place stays at 205 while the anchor is back at 100, so the offset has to become 105.
        Assert.Equal((205, 105), (child.WorldRect.Center.X, child.AnchoredPosition.X));
    }

    [Fact]
    public void AStretchedRowIsLaidOutAgainWhenThePlainRectangleAroundItShrinks()
    {
        var frame = Box(400, 100);
        var row = Box(frame.Owner, 0, 0, new StackLayout { Direction = Axis.Horizontal });
        (row.AnchorMin, row.AnchorMax) = (Vector2.Zero, Vector2.One);
        var item = Box(row.Owner, 50, 50);
        Step();

        // Only the frame is changed; the row, tied to it by anchors at opposite corners, must
        // notice that its own width has changed and place its item anew.
        frame.Width = 200;
        Step();

        Assert.Equal(0, item.WorldRect.Center.X);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndSkipsWhatIsHiddenOrIgnoresIt()
    {
        var row = Box(400, 100, new StackLayout
        {
            Direction = Axis.Horizontal,
            Spacing = 10,
            Padding = 20,
            Alignment = Anchor.TopLeft,
        });
        UiRect[] items =
            [Box(row.Owner, 40, 30), Box(row.Owner, 0, 30), Box(row.Owner, 0, 0), Box(row.Owner, 70, 30), Box(row.Owner, 8, 8)];
        (items[1].WidthSizing, items[2].WidthSizing, items[2].HeightSizing, items[2].FillShare) =
            (Sizing.Fill, Sizing.Fill, Sizing.Fill, 2);
        (items[3].Owner.IsActive, items[4].IgnoresLayout) = (false, true);
        Step();

        // Inside the padding there are 360 units. The fixed item takes 40 and two gaps 20, and the
        // remaining 300 are shared one to two as 100 and 200. The inactive item takes neither room
        // nor a gap.
        Assert.Equal(
            [new(-180, 0, 40, 30), new(-130, 0, 100, 30), new(-20, -30, 200, 60)], items[..3].Select(item => item.WorldRect));
        Assert.Equal(Vector2.Zero, items[4].WorldRect.Center);
    }

    [Fact]
    public void AHuggingColumnGrowsInTheFrameThatItsTextWraps()
    {
        var column = Box(200, 0, new StackLayout { Direction = Axis.Vertical, Padding = 5 });
        var label = new Label(Style) { Text = "short" };
        var text = Box(column.Owner, 0, 0, label);
        column.HeightSizing = text.HeightSizing = text.WidthSizing = Sizing.Hug;
        Step();
        // One line is 24 high and the padding adds 5 above and below.
        Assert.Equal(34, column.Height);

        label.Text = "a text that is too long for one line";
        Step();

        // Two lines now make 48 + 10, in the same frame as the new text: the height must be
        // measured at the wrapped width of 190, with the font at full size.
        Assert.Equal((58, 190, Style.Size), (column.Height, text.Width, label.Layout.FontSize));
    }

    [Theory]
    [InlineData(0, 0, 120, 0, 50)]
    [InlineData(2, 0, 0, -30, 80)]
    [InlineData(0, 2, 60, 0, 50)]
    public void AGridFillsByRowsUnlessItsRowsAreFixed(int columns, int rows, float thirdX, float thirdY, float height)
    {
        var layout = new GridLayout
        {
            CellSize = new(50, 20),
            Spacing = new(10),
            Columns = columns,
            Rows = rows,
            Alignment = Anchor.TopLeft,
        };
        var grid = Box(200, 0, layout);
        grid.HeightSizing = Sizing.Hug;
        var cells = Enumerable.Range(0, 5).Select(_ => Box(grid.Owner, 1, 1)).ToList();
        Step();

        // With neither count set, three cells of 50 with gaps of 10 fit into 200, and a fourth
        // would need 230. Two fixed columns put the third cell at the start of the second row; two
        // fixed rows fill downwards first, so it heads the second column.
        Assert.Equal((new Vector2(thirdX, thirdY), height), (cells[2].WorldRect.Min - cells[0].WorldRect.Min, grid.Height));
    }

    [Fact]
    public void ARestingInterfaceIsSteppedAndDrawnWithoutAllocating()
    {
        var column = Box(300, 300, new StackLayout { Direction = Axis.Vertical }, new Mask(), new Image(Sprite.White));
        Box(column.Owner, 200, 50, new Label(Style with { Outline = 0.1f }) { Text = "Some <color=red>words</color>" },
            new Button());
        var list = new DrawList();
        // The first frames may allocate, as layouts and buffers are built then; only the second
        // round is measured.
        DrawFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against passing on an empty list: each letter needs at least a quad of four
        // vertices.
        Assert.True(list.Vertices.Length > 4 * "Somewords".Length);

        void DrawFrames()
        {
            for (var i = 0; i < 3; i++)
            {
                Step(seconds: 0.001f);
                list.Reset(new Rect(0, 0, 1280, 720), 1);
                Canvas.Draw(list);
            }
        }
    }
}
