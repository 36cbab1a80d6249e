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

    // Every kept point is in sight of the one before it. A way blocked as a whole is not cut short because the two halves
    // through its midpoint are clear: the point beyond would then be kept out of sight, and the villager walk through a wall.
    [Fact]
    public void AWayBlockedAsAWholeIsNotCutShortThoughBothHalvesThroughItsMidpointAreClear()
    {
        Vector3[] steps = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0), new(4, 0, 0)];
        bool IsStep(Vector3 point) => Array.IndexOf(steps, point) >= 0;
        bool IsClear(Vector3 a, Vector3 b) => !IsStep(a) || !IsStep(b) || Vector3.Distance(a, b) <= 1;

        var kept = SmoothPeepWalk.SimplifyPath(steps, IsClear);

        Assert.Equal(steps, kept);
        Assert.All(kept.Zip(kept.Skip(1)), leg => Assert.True(IsClear(leg.First, leg.Second)));
    }

    [Fact]
    public void ACornerBecomesACurveBetweenItsTwoSegments()
    {
        var rounded = SmoothPeepWalk.RoundCorners([new(0, 0, 0), new(80, 0, 0), new(80, 40, 0)], radius: 0.25f, resolution: 2);

        Assert.Equal([new(0, 0, 0), new(60, 0, 0), new(75, 2.5f, 0), new(80, 10, 0), new(80, 40, 0)], rounded);
    }
}
