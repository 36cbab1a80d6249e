/*
 * The kind of ad, given to a placement when it is constructed.
 */
namespace Orvane.Ads;

public enum AdType
{
    Rewarded,
    Interstitial,
}
