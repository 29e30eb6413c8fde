namespace Engine.UI;

/// <summary>
/// Geometry of images as pure functions of a rect (y up, in the rect's space), the texture region and a tint.
/// Texture regions are given as rects in 0..1 from the texture's top-left.
/// </summary>
public static partial class ImageMesh
{
    public static void AddSimple(UIMesh mesh, Rect r, Rect uv, Color color) => mesh.AddRect(r, uv, color);

    /// <summary>Texture coordinates of a sprite's pixel rect.</summary>
    public static Rect SpriteUV(Sprite sprite)
    {
        var t = sprite.texture;
        return new Rect(sprite.rect.x / t.width, sprite.rect.y / t.height, sprite.rect.width / t.width, sprite.rect.height / t.height);
    }

    /// <summary>
    /// Nine-slice: corners keep their size (border left, bottom, right, top in sprite pixels, one pixel per
    /// canvas unit), edges stretch along, the centre stretches both ways. Borders shrink together when the
    /// rect is smaller than they are.
    /// </summary>
    public static void AddSliced(UIMesh mesh, Rect r, Rect uv, Vector2 spriteSize, Vector4 border, Color color, bool fillCenter = true)
    {
        float l = border.x, b = border.y, rt = border.z, t = border.w;
        float sx = l + rt > r.width && l + rt > 0 ? r.width / (l + rt) : 1;
        float sy = b + t > r.height && b + t > 0 ? r.height / (b + t) : 1;
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l * sx, r.xMax - rt * sx, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b * sy, r.yMax - t * sy, r.yMax };
        float sw = Math.Max(1e-6f, spriteSize.x), sh = Math.Max(1e-6f, spriteSize.y);
        Span<float> us = stackalloc float[] { uv.xMin, uv.xMin + uv.width * l / sw, uv.xMax - uv.width * rt / sw, uv.xMax };
        // v runs down the texture while y runs up the rect.
        Span<float> vs = stackalloc float[] { uv.yMax, uv.yMax - uv.height * b / sh, uv.yMin + uv.height * t / sh, uv.yMin };
        for (int iy = 0; iy < 3; iy++)
            for (int ix = 0; ix < 3; ix++)
            {
                if (!fillCenter && ix == 1 && iy == 1) continue;
                if (xs[ix + 1] - xs[ix] <= 0 || ys[iy + 1] - ys[iy] <= 0) continue;
                mesh.AddRect(Rect.MinMax(xs[ix], ys[iy], xs[ix + 1], ys[iy + 1]),
                    Rect.MinMax(us[ix], vs[iy + 1], us[ix + 1], vs[iy]), color);
            }
    }

    /// <summary>The largest rect of the sprite's aspect inside <paramref name="r"/>, kept at the pivot.</summary>
    public static Rect PreserveAspect(Rect r, Vector2 spriteSize, Vector2 pivot)
    {
        if (spriteSize.x <= 0 || spriteSize.y <= 0 || r.width <= 0 || r.height <= 0) return r;
        float aspect = spriteSize.x / spriteSize.y;
        if (r.width / r.height > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * pivot.x, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * pivot.y, r.width, h);
    }
}
