namespace Marrowfen.InteractiveObjects.Components;

/// <summary>Marks a place that spiritual villagers go to of their own accord.</summary>
public sealed class Prayable : WorkSite;
