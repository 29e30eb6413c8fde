/*
 * Checks how anchors, pivots, offsets, scale and rotation turn into rects, and how a plain object
 * gains a RectTransform. Rects are created under the test canvas or a parent, adjusted, and
 * compared in local, world or canvas space. Local and world y grow upward, while canvas space
 * starts at the top left with y growing downward, so expected values often flip the sign. Canvas
 * or screen size changes are followed by Host.Step before measuring.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests : UITestBase
{
    [Fact]
    public void RootCanvasCoversTheScreen()
    {
        Host.Step();
        // The canvas pivot is at its centre, so its own rect starts at minus half the size, while
        // the canvas-space rect below starts at zero.
        AssertRect(new Rect(-360, -640, 720, 1280), Canvas.rectTransform.rect);
        Assert.Equal(new Vector2(720, 1280), UI.canvasSize);
        AssertRect(new Rect(0, 0, 720, 1280), CanvasRect(Canvas.rectTransform));
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(720, 1600)]
    [InlineData(1280, 720)]
    public void AnchorsAndPivotsPlaceRectsAtEveryCanvasSize(int rw, int rh)
    {
        Canvas.referenceResolution = new Vector2(rw, rh);
        Host.Step();
        var size = Canvas.rectTransform.rect.size;
        Assert.Equal(new Vector2(rw, rh), size);
        // The canvas is fitted into the 720x1280 draw space and centred.
        float k = MathF.Min(720f / rw, 1280f / rh);
        var origin = new Vector2((720 - rw * k) / 2, (1280 - rh * k) / 2);
        // Takes a rect in canvas units from the top left with y down, and returns where it lies in
        // the draw space.
        Rect OnCanvas(float x, float y, float w, float h) => new(origin.x + x * k, origin.y + y * k, w * k, h * k);

        // Top-left corner, pivot top-left, 20 in and 30 down.
        var a = Rect("a", Canvas.transform, new Vector2(100, 50));
        a.anchorMin = a.anchorMax = new Vector2(0, 1);
        a.pivot = new Vector2(0, 1);
        a.anchoredPosition = new Vector2(20, -30);
        AssertRect(OnCanvas(20, 30, 100, 50), CanvasRect(a), 0.05f);

        // Stretched across the bottom with insets: edges are offset plus anchor times the parent size.
        var b = Rect("b", Canvas.transform, Vector2.zero);
        b.anchorMin = new Vector2(0, 0);
        b.anchorMax = new Vector2(1, 0.25f);
        b.offsetMin = new Vector2(10, 5);
        b.offsetMax = new Vector2(-10, -5);
        // The bottom quarter begins at 0.75 of the height when measured from the top. The insets
        // move that edge down by 5 and take 20 off the width and 10 off the height.
        AssertRect(OnCanvas(10, size.y * 0.75f + 5, size.x - 20, size.y * 0.25f - 10), CanvasRect(b), 0.05f);

        // Centred, pivot at the right edge: the pivot only places.
        var c = Rect("c", Canvas.transform, new Vector2(200, 100));
        c.pivot = new Vector2(1, 0.5f);
        AssertRect(OnCanvas(size.x / 2 - 200, size.y / 2 - 50, 200, 100), CanvasRect(c), 0.05f);

        // A child stretched in a stretched parent follows it.
        var inner = Rect("inner", b, Vector2.zero);
        inner.anchorMin = Vector2.zero;
        inner.anchorMax = Vector2.one;
        inner.offsetMin = new Vector2(4, 4);
        inner.offsetMax = new Vector2(-4, -4);
        // The child's insets of 4 add to the parent's: 10 + 4 and 5 + 4 for the position, 20 + 8
        // and 10 + 8 off the size.
        AssertRect(OnCanvas(14, size.y * 0.75f + 9, size.x - 28, size.y * 0.25f - 18), CanvasRect(inner), 0.05f);
    }

    /// <summary>
    /// The smaller of the width and height ratios wins: for 1920x1080 that is 1080 / 1280, not 1920
    /// / 720.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 0.5f)]
    [InlineData(1080, 1920, 1.5f)]
    [InlineData(1920, 1080, 1080 / 1280f)]
    public void TheScreenSizeOnlyScalesTheCanvas(int sw, int sh, float scale)
    {
        Host.Runtime.ScreenWidth = sw;
        Host.Runtime.ScreenHeight = sh;
        var a = Rect("a", Canvas.transform, new Vector2(100, 50));
        Host.Step();
        Assert.Equal(scale, UI.scaleFactor, 4);
        Assert.Equal(scale, Canvas.scaleFactor, 4);
        Assert.Equal(new Vector2(720, 1280), UI.canvasSize);
        // Half of 720x1280 minus half of 100x50, the same at each screen size.
        AssertRect(new Rect(310, 615, 100, 50), CanvasRect(a));
    }

    [Fact]
    public void AnchoredPositionSurvivesParentResizeAndLocalPositionMovesIt()
    {
        var parent = Rect("p", Canvas.transform, new Vector2(400, 400));
        var child = Rect("c", parent, new Vector2(50, 50));
        child.anchorMin = child.anchorMax = new Vector2(1, 1);
        child.anchoredPosition = new Vector2(-10, -10);
        // The parent's top right corner is at (200, 200) from its centre, and 10 is taken off
        // each. No step is needed for these reads.
        Assert.Equal(new Vector3(190, 190, 0), child.localPosition);
        parent.sizeDelta = new Vector2(600, 200);
        Assert.Equal(new Vector2(-10, -10), child.anchoredPosition);
        // The corner has moved to (300, 100); the anchored position is what is kept, and the local
        // one follows it.
        Assert.Equal(new Vector3(290, 90, 0), child.localPosition);

        child.localPosition = new Vector3(0, 0, 0);
        // Setting a local or world position works backwards: the anchored position becomes the
        // distance from that same corner.
        Assert.Equal(new Vector2(-300, -100), child.anchoredPosition);
        child.position = parent.position + new Vector3(5, 5, 0);
        Assert.Equal(new Vector2(-295, -95), child.anchoredPosition);
    }

    [Fact]
    public void SizeAndEdgeHelpersAndWorldCorners()
    {
        var parent = Rect("p", Canvas.transform, new Vector2(300, 200));
        var r = Rect("r", parent, Vector2.zero);
        r.anchorMin = new Vector2(0, 0);
        r.anchorMax = new Vector2(0.5f, 1);
        r.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        Assert.Equal(100, r.rect.width, 3);
        // sizeDelta is the size beyond the anchor span: 100 minus half of the parent's 300.
        Assert.Equal(-50, r.sizeDelta.x, 3);

        r.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Top, 20, 60);
        r.SetInsetAndSizeFromParentEdge(RectTransform.Edge.Right, 10, 80);
        var corners = new Vector3[4];
        r.GetWorldCorners(corners);
        var pc = new Vector3[4];
        parent.GetWorldCorners(pc);
        // Corner 2 is the top right and corner 0 the bottom left. The far edges lie at inset plus
        // size: 10 + 80 from the right and 20 + 60 from the top.
        Assert.Equal(pc[2].x - 10, corners[2].x, 3);
        Assert.Equal(pc[2].y - 20, corners[2].y, 3);
        Assert.Equal(pc[2].x - 90, corners[0].x, 3);
        Assert.Equal(pc[2].y - 80, corners[0].y, 3);
    }

    [Fact]
    public void RotationAndScaleTurnAboutThePivotAndZeroZScaleIsAllowed()
    {
        var r = Rect("r", Canvas.transform, new Vector2(100, 50));
        r.pivot = new Vector2(0, 0);
        r.localScale = new Vector3(2, 2, 0);
        // The pivot is the bottom left corner at the canvas centre (360, 640), so doubling grows
        // the rect right and up.
        AssertRect(new Rect(360, 640 - 100, 200, 100), CanvasRect(r));
        r.localScale = Vector3.one;
        r.localEulerAngles = new Vector3(0, 0, 90);
        // A quarter turn counterclockwise about that corner points the width of 100 up and the
        // height of 50 to the left.
        AssertRect(new Rect(310, 540, 50, 100), CanvasRect(r));
    }

    [Fact]
    public void UIComponentsGiveAPlainObjectARectTransform()
    {
        var go = new GameObject("plain");
        var child = new GameObject("child");
        child.transform.SetParent(go.transform, false);
        go.transform.SetParent(Canvas.transform, false);
        // Both links exist before the image is added, so replacing the transform must carry over
        // its parent and its child. The transform has to be read again from the object afterwards.
        var img = go.AddComponent<Image>();
        Assert.IsType<RectTransform>(go.transform);
        Assert.Same(go.transform, img.transform);
        Assert.Same(go.transform, child.transform.parent);
        Assert.Same(Canvas.transform, go.transform.parent);
        // The replacement takes the old transform's place instead of being added next to it.
        Assert.Equal(1, Canvas.transform.childCount);
        Assert.Same(go.transform, Canvas.transform.GetChild(0));
    }
}
