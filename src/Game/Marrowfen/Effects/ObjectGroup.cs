namespace Marrowfen.Effects;

/// <summary>Treats its object's children as alternatives and keeps one of them active, at first the first.</summary>
public sealed class ObjectGroup : Component
{
    private List<SceneObject> _children = [];
    private SceneObject? _active;
    private ObjectGroupTransition? _transition;

    public int NumChildren => _children.Count;

    /// <summary>An index beyond either end gives the child at that end.</summary>
    public void ActivateChild(int index) => ActivateChild(_children[Math.Clamp(index, 0, NumChildren - 1)]);

    public void ActivateChild(SceneObject child)
    {
        var from = _children.Find(static member => member.IsActive);

        // Asked for again while it is still fading in, a child would otherwise blink out and start over.
        if (child == _active && child.IsActive)
        {
            return;
        }

        _active = child;
        if (_transition is not null && from is not null)
        {
            _transition.PerformTransition(from, child, () => SetActiveChild(child));
        }
        else
        {
            SetActiveChild(child);
        }
    }

    public void SetActiveChild(SceneObject? child) => _children.ForEach(member => member.IsActive = member == child);

    protected override void OnCreate()
    {
        _children = [.. Owner.Children];
        _transition = Owner.Get<ObjectGroupTransition>();
        SetActiveChild(_active = _children.FirstOrDefault());
    }
}
