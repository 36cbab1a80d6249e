using Engine.UI;

namespace DevPanels;

/// <summary>
/// A sliding series drawn as bars, each tinted by whether it rose or fell. The first value only sets the tint of the
/// second.
/// </summary>
internal sealed class BarGraph(Rect area, int capacity, Color rising, Color falling)
{
    private readonly List<float> _values = [];

    public int Count => _values.Count;

    public float Mean => _values.Count == 0 ? 0 : _values.Average();

    public float Largest => _values.Count == 0 ? 0 : _values.Max();

    public void Add(float value)
    {
        _values.Add(value);
        if (_values.Count > capacity)
        {
            _values.RemoveAt(0);
        }
    }

    public void Draw(float fullHeightValue)
    {
        DebugGui.Box(area);
        var barWidth = area.Width / _values.Count;
        for (var i = 1; i < _values.Count; i++)
        {
            var height = area.Height * MathF.Min(_values[i] / fullHeightValue, 1);
            DebugGui.Fill(
                new Rect(area.X + (barWidth * (i - 1)), area.Y + area.Height - height, barWidth, height),
                _values[i] >= _values[i - 1] ? rising : falling);
        }
    }
}
