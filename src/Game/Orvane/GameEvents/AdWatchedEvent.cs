/*
 * Announces a watched ad along with the placement it belonged to.
 */
using Orvane.Ads;

namespace Orvane.GameEvents;

public sealed record AdWatchedEvent(AdPlacement Placement) : GameEvent(Events.Ad.AdWatched);
