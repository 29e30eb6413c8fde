namespace Engine.Desktop;

/// <summary>
/// Where the 720x1280 reference canvas sits in the window: scaled to fit and centred, with bars on the sides
/// that are left over. The one place that maps window pixels to canvas coordinates and back.
/// </summary>
public readonly record struct CanvasViewport(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    public const float ReferenceWidth = 720f;
    public const float ReferenceHeight = 1280f;

    public static CanvasViewport Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight);
        if (scale <= 0) scale = 1e-3f;
        float ox = (windowWidth - ReferenceWidth * scale) / 2f;
        float oy = (windowHeight - ReferenceHeight * scale) / 2f;
        return new CanvasViewport(scale, ox, oy, windowWidth, windowHeight);
    }

    public Vector2 WindowToCanvas(float x, float y) => new((x - OffsetX) / Scale, (y - OffsetY) / Scale);

    public (float x, float y) CanvasToWindow(Vector2 p) => (p.x * Scale + OffsetX, p.y * Scale + OffsetY);

    /// <summary>
    /// The window pixels a clip leaves open, never more than the canvas itself: what a page parks off the
    /// screen (a notice waiting to slide in) stays out of the bars, as it stays off a phone's screen.
    /// </summary>
    public (int x, int y, int width, int height) ScissorFor(Rect? clip)
    {
        var canvas = new Rect(0, 0, ReferenceWidth, ReferenceHeight);
        var r = clip is { } c ? canvas.Intersect(c) : canvas;
        var (x0, y0) = CanvasToWindow(new Vector2(r.xMin, r.yMin));
        var (x1, y1) = CanvasToWindow(new Vector2(r.xMax, r.yMax));
        int ix = (int)MathF.Floor(x0), iy = (int)MathF.Floor(y0);
        if (r.width <= 0 || r.height <= 0) return (ix, iy, 0, 0);
        return (ix, iy, Math.Max(0, (int)MathF.Ceiling(x1) - ix), Math.Max(0, (int)MathF.Ceiling(y1) - iy));
    }
}
