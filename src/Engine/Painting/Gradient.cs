/*
 * Samples colour stops into a table at construction and answers lookups by blending two
 * neighbouring entries. Exact searches the stops only while the table is filled, so the cost of
 * Evaluate does not grow with their number.
 */
namespace Engine.Painting;

/// <summary>Colour stops over 0..1, looked up through a table so that painting stays fast.</summary>
public sealed class Gradient
{
    private const int TableSize = 256;
    private readonly Color[] _table = new Color[TableSize];

    public Gradient(params (float t, Color color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs a stop", nameof(stops));
        // The sort is stable, so stops sharing a t keep their given order and form a hard step.
        Stops = stops.OrderBy(s => s.t).ToArray();
        for (int i = 0; i < TableSize; i++) _table[i] = Exact(i / (float)(TableSize - 1));
    }

    /// <summary>Evenly spaced colours.</summary>
    public Gradient(params Color[] colors)
        : this(colors.Select((c, i) => (colors.Length == 1 ? 0f : i / (float)(colors.Length - 1), c)).ToArray()) { }

    public IReadOnlyList<(float t, Color color)> Stops { get; }

    public Color Evaluate(float t)
    {
        // Written as a negation so that NaN also lands here instead of becoming an index.
        if (!(t > 0)) return _table[0];
        if (t >= 1) return _table[TableSize - 1];
        float f = t * (TableSize - 1);
        // With t below 1, i is at most 254 and i + 1 exists; t 0.5 gives 127.5, halfway between
        // entries 127 and 128.
        int i = (int)f;
        return Color.Lerp(_table[i], _table[i + 1], f - i);
    }

    private Color Exact(float t)
    {
        if (t <= Stops[0].t) return Stops[0].color;
        for (int i = 1; i < Stops.Count; i++)
            if (t <= Stops[i].t)
            {
                var (t0, c0) = Stops[i - 1];
                var (t1, c1) = Stops[i];
                return t1 <= t0 ? c1 : Color.Lerp(c0, c1, (t - t0) / (t1 - t0));
            }
        return Stops[^1].color;
    }
}
