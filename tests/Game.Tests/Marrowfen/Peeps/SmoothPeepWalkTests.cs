using Marrowfen.Peeps.Components;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class SmoothPeepWalkTests
{
    [Fact]
    public void AStaircaseIsCutShortOnlyWhereTheWayIsClear()
    {
        Vector3[] steps = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(3, 1, 0), new(3, 2, 0)];

        Assert.Equal([steps[0], steps[5]], SmoothPeepWalk.SimplifyPath(steps, (_, _) => true));
        Assert.Equal([steps[0], steps[3], steps[5]], SmoothPeepWalk.SimplifyPath(steps, (a, b) => a.X == b.X || a.Y == b.Y));
        Assert.Equal(steps, SmoothPeepWalk.SimplifyPath(steps, (_, _) => false));
        Assert.Empty(SmoothPeepWalk.SimplifyPath([], (_, _) => true));
    }

    [Fact]
    public void ACornerBecomesACurveBetweenItsTwoSegments()
    {
        var rounded = SmoothPeepWalk.RoundCorners([new(0, 0, 0), new(80, 0, 0), new(80, 40, 0)], radius: 0.25f, resolution: 2);

        Assert.Equal([new(0, 0, 0), new(60, 0, 0), new(75, 2.5f, 0), new(80, 10, 0), new(80, 40, 0)], rounded);
    }
}
