namespace Engine.UI;

/// <summary>An affine 2D transform: x' = a·x + c·y + tx, y' = b·x + d·y + ty.</summary>
public readonly struct Matrix2D : IEquatable<Matrix2D>
{
    public readonly float a, b, c, d, tx, ty;

    public Matrix2D(float a, float b, float c, float d, float tx, float ty)
    {
        this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty;
    }

    public static Matrix2D identity => new(1, 0, 0, 1, 0, 0);

    /// <summary>Translate · rotate (degrees, counter-clockwise) · scale, as a transform's local step.</summary>
    public static Matrix2D TRS(Vector2 position, float degrees, Vector2 scale)
    {
        if (degrees == 0) return new Matrix2D(scale.x, 0, 0, scale.y, position.x, position.y);
        float r = degrees * Mathf.Deg2Rad, cos = MathF.Cos(r), sin = MathF.Sin(r);
        return new Matrix2D(cos * scale.x, sin * scale.x, -sin * scale.y, cos * scale.y, position.x, position.y);
    }

    public static Matrix2D Of(Transform t) =>
        TRS(new Vector2(t.localPosition.x, t.localPosition.y), t.localEulerAngles.z, new Vector2(t.localScale.x, t.localScale.y));

    /// <summary>The transform from <paramref name="t"/>'s local space to world space.</summary>
    public static Matrix2D LocalToWorld(Transform t)
    {
        var m = Of(t);
        for (var p = t.parent; p is not null; p = p.parent) m = Of(p) * m;
        return m;
    }

    public static Matrix2D operator *(Matrix2D m, Matrix2D n) => new(
        m.a * n.a + m.c * n.b, m.b * n.a + m.d * n.b,
        m.a * n.c + m.c * n.d, m.b * n.c + m.d * n.d,
        m.a * n.tx + m.c * n.ty + m.tx, m.b * n.tx + m.d * n.ty + m.ty);

    public Vector2 MultiplyPoint(Vector2 p) => new(a * p.x + c * p.y + tx, b * p.x + d * p.y + ty);

    public float determinant => a * d - b * c;

    /// <summary>The inverse, or false when the transform flattens space (a zero scale).</summary>
    public bool TryInvert(out Matrix2D inverse)
    {
        float det = determinant;
        if (MathF.Abs(det) < 1e-12f) { inverse = default; return false; }
        float id = 1f / det;
        inverse = new Matrix2D(d * id, -b * id, -c * id, a * id, (c * ty - d * tx) * id, (b * tx - a * ty) * id);
        return true;
    }

    /// <summary>True when the transform keeps rectangles axis-aligned.</summary>
    public bool isAxisAligned => b == 0 && c == 0;

    public bool Equals(Matrix2D o) => a == o.a && b == o.b && c == o.c && d == o.d && tx == o.tx && ty == o.ty;
    public override bool Equals(object? obj) => obj is Matrix2D m && Equals(m);
    public override int GetHashCode() => HashCode.Combine(a, b, c, d, tx, ty);
    public static bool operator ==(Matrix2D l, Matrix2D r) => l.Equals(r);
    public static bool operator !=(Matrix2D l, Matrix2D r) => !l.Equals(r);
}
