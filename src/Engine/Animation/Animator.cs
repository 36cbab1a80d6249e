namespace Engine.Animation;

/// <summary>
/// Plays named states that parameters switch between. A parameter changes the state only at the next late update, never inside
/// the call that sets it. Disabling the animator sends every layer back to its first state.
/// </summary>
public sealed class Animator(params IReadOnlyList<AnimatorLayer> layers) : Component
{
    private readonly Dictionary<string, float> _parameters = [];

    public float Speed { get; set; } = 1;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>A trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Clears a trigger and tells whether it was set.</summary>
    public bool TakeTrigger(string name) => _parameters.Remove(name, out var value) && value != 0;

    public string StateName(int layer = 0) => layers[layer].Current.Name;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < layers.Count; i++)
        {
            layers[i].Update(this, Clock.Delta * Speed);
        }
    }

    protected override void OnDisable()
    {
        foreach (var layer in layers)
        {
            layer.Rewind();
        }
    }
}
