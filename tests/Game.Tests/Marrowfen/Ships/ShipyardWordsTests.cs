/*
 * Pins the values at which the shipyard's backdrop and a destination's sailing conditions change,
 * by calling their static lookups on and beside each edge.
 */
using Marrowfen.GameWorld;
using Screens.Shipyard;
using Screens.Shipyard.Voyages;

namespace Game.Tests.Marrowfen.Ships;

public sealed class ShipyardWordsTests
{
    /// <summary>
    /// An edge belongs to the part it opens: 0.1999 is night, 0.2 already dawn.
    /// </summary>
    [Fact]
    public void TheBackdropTurnsAtTheEdgesOfEachPartOfTheDay() => Assert.Equal(
        ["idle_night", "idle_night", "idle_dawn", "idle_noon", "idle_sunset", "idle_night"],
        ((double[])[0, 0.1999, 0.2, 0.3, 0.7, 0.8]).Select(ShipyardBackdrop.GetAnimation));

    /// <summary>
    /// Here an edge belongs to the calmer side: 140 is still choppy.
    /// </summary>
    [Fact]
    public void TheSeaRoughensPastAHundredAndAHundredAndForty() => Assert.Equal(
        ["Smooth Sailing", "Choppy Waters", "Choppy Waters", "Treacherous"],
        ((float[])[100, 100.5f, 140, 140.5f]).Select(distance =>
            ShipyardDestination.GetConditionsText(new ConnectedVillage(Definition: null!, distance))));
}
