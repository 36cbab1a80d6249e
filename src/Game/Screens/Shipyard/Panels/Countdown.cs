using Engine.UI;

namespace Screens.Shipyard.Panels;

/// <summary>The widgets of a wait that vovevodur can cut short.</summary>
public sealed record Countdown(Label TimeRemainingLabel, Image MeterFillImage, Label SkipAmountLabel, Button SkipButton);
