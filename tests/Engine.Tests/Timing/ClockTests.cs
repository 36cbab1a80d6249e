namespace Engine.Tests.Timing;

public sealed class ClockTests : EngineTest
{
    // A film holds the scaled clock, and a slow frame moves the game by a short step only; the real length is kept.
    [Theory]
    [InlineData(2.5f, 1f, 0.1f, 0.1f)]
    [InlineData(0.05f, 0f, 0.05f, 0f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void AFrameKeepsItsRealLengthBesideTheCappedAndScaledOnes(float seconds, float scale, float unscaled, float delta)
    {
        Clock.Scale = scale;
        Time.Advance(TimeSpan.FromSeconds(float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0));
        Runtime.Step(seconds);

        Assert.Equal((unscaled, delta), (Clock.UnscaledDelta, Clock.Delta));
        Assert.Equal(float.IsFinite(seconds) ? Math.Max(seconds, 0) : 0, Clock.RealDelta);
    }

    // Whoever comes back from the background makes up the time away; a host whose first frame spans it must not count it again.
    [Fact]
    public void TheFirstFrameBackFromTheBackgroundCountsOnlyTheTimeSinceTheReturn()
    {
        Step();
        Runtime.SetBackground(true);
        Time.Advance(TimeSpan.FromSeconds(40));
        Runtime.SetBackground(false);
        Time.Advance(TimeSpan.FromSeconds(0.05));
        Runtime.Step(40.05f);
        Assert.Equal(0.05, Clock.RealDelta, tolerance: 1e-4);

        Time.Advance(TimeSpan.FromSeconds(3));
        Runtime.Step(3);
        Assert.Equal(3, Clock.RealDelta);
    }
}
