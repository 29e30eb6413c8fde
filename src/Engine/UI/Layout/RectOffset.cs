/*
 * Holds four integer insets compared by value, so LayoutGroup's padding setter does nothing when
 * handed an offset equal to the one it holds, including that same instance after an edit.
 */
namespace Engine.UI;

/// <summary>Insets of the four edges (layout padding).</summary>
public sealed class RectOffset : IEquatable<RectOffset>
{
    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }
    public int horizontal => left + right;
    public int vertical => top + bottom;

    public bool Equals(RectOffset? o) => o is not null && left == o.left && right == o.right && top == o.top && bottom == o.bottom;
    public override bool Equals(object? obj) => obj is RectOffset o && Equals(o);
    /// <summary>
    /// Follows the mutable edges, so an offset must not change while it is a key in a hash
    /// collection.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(left, right, top, bottom);
    public override string ToString() => $"RectOffset(l:{left} r:{right} t:{top} b:{bottom})";
}
