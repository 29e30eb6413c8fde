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
}
