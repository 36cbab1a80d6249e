namespace Engine.Sound;

/// <summary>A balance between the mixer's groups: decibels added to each group's own attenuation.</summary>
public sealed class MixerSnapshot : Dictionary<string, float>;
