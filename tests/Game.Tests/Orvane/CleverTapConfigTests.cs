/*
 * Checks the groups that CleverTapConfig hands to an IConfigManagerEdit, both before and after its
 * variables are defined in the CRM. A recorder turns each group into one line of id, keys and
 * values, so a change in order, naming or number format shows up as a text difference.
 */
using Orvane.Ads;
using Orvane.Config;

namespace Game.Tests.Orvane;

public sealed class CleverTapConfigTests : StageTest
{
    /// <summary>
    /// One placement sets some caps and the other none, which brings out the defaults: 0 for the
    /// times, False for the switches and -1 for the three show limits. Two rating entries give the
    /// keys Event1 and Event2.
    /// </summary>
    private readonly CleverTapConfig _config = new()
    {
        AdSwitches = new(AreRewardedAdShowsUncapped: true),
        AdPlacements = new Dictionary<string, AdPlacementConfig>
        {
            ["rewarded_Chest"] = new() { MinutesBeforeEnabling = 3, DisableForPayingUsers = true },
            ["Interstitial"] = new(),
        },
        RatingEventEntries = ["{}", """{"EventName":"X"}"""],
    };

    // Until the variables exist, every parameter is written as nothing, so that readers answer with their own defaults.
    [Theory]
    [InlineData(false, "-", "-", "-", "-", "-")]
    [InlineData(
        true, "False,True", "3,0,True,False,-1,-1,-1", "com.qmt.zkw.vovevodur1,10", "1,100",
        "HavingFun,{},{\"EventName\":\"X\"}")]
    public void EveryGroupIsWrittenInItsOrderWithItsParametersAsText(
        bool isDefined, string adSwitches, string chestCaps, string offer, string frost, string rating)
    {
        var written = new Recorder();
        if (isDefined)
        {
            _config.DefineVariables(Game.Services.Crm);
        }

        // Called directly, so the outcome depends only on whether DefineVariables ran first.
        _config.ResourcesUpdatedCallback(written);

        const string Caps = "MinutesBeforeEnabling,MinSecondsBetweenShows,DisableForPayingUser,DisableForNonPayingUsers,"
            + "MaxShowsPerDay,MaxShowsPerHour,MaxShowsPerSession";
        // Compared as a list, so the groups' order counts too. The offer, frost and rating type
        // are not set above and therefore show the config's own defaults.
        Assert.Equal(
            [
                $"AdConfig AreAllAdsDisabled,AreRewardedAdShowsUncapped {adSwitches}",
                $"AdConfig_rewarded_Chest {Caps} {chestCaps}",
                $"AdConfig_Interstitial {Caps} {(isDefined ? "0,0,False,False,-1,-1,-1" : "-")}",
                $"InterstitialPopup InterstitialOfferPresented,InterstitialOfferTimer {offer}",
                $"FrozenDamage FrozenDamage,FrozenDamageChance {frost}",
                $"Test TestVar {(isDefined ? "0" : "-")}",
                $"RatingPromptEvents RatingPromptType,Event1,Event2 {rating}",
            ],
            written.Groups);
    }

    private sealed class Recorder : IConfigManagerEdit
    {
        public List<string> Groups { get; } = [];

        public void SetGroup(string groupId, ConfigGroup group)
        {
            Assert.Equal("CleverTap", group.ConfigSource);
            // When every value is null, Distinct leaves a single null and the group is written as
            // "-". If only some were null, the values would be joined with gaps.
            var values = group.Parameters.Values.Distinct().ToList() is [null] ? "-" : string.Join(',', group.Parameters.Values);
            Groups.Add($"{groupId} {string.Join(',', group.Parameters.Keys)} {values}");
        }
    }
}
