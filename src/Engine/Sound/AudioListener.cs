namespace Engine.Sound;

/// <summary>The point from which positional sounds are heard. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Mixer.Current.Listeners.Add(this);

    protected override void OnDisable() => Mixer.Current.Listeners.Remove(this);
}
