using Marrowfen.Ships;

namespace Game.Tests.Marrowfen.Ships;

public sealed class LandedPaymentsTests
{
    /// <summary>
    /// Two payments of one price and a fall of that price: either may have landed, so both are taken to have landed and the
    /// judgement is not told. A fall of nothing is told, with none landed; an unread balance hands over all, untold.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(null, true, true, false)]
    public void OnePriceTwiceIsTakenToHaveLandedTwiceWhenTheFallCannotTell(int? fall, bool first, bool second, bool isTold)
    {
        var (landed, told) = LandedPayments.Judge([5, 5], fall);

        Assert.Equal([first, second], landed);
        Assert.Equal(isTold, told);
    }
}
