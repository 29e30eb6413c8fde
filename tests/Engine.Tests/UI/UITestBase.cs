/*
 * Gives a UI test a running headless host with a canvas in it, plus helpers that add components
 * and read rects in canvas coordinates. The constructor starts the host before it creates the
 * canvas, and Dispose shuts the host down. xUnit makes a new instance for each test, so this setup
 * is repeated per test.
 */
using Engine.Hosting;
using Engine.Testing;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A headless runtime with one screen-sized canvas.</summary>
public abstract class UITestBase : IDisposable
{
    private readonly TestHost _run;

    /// <summary>
    /// Tests compare against 720 and 1280 as literals, so changing these defaults breaks them.
    /// </summary>
    protected UITestBase(int width = 720, int height = 1280)
    {
        _run = new TestHost(screenWidth: width, screenHeight: height, fonts: TestFonts.Names);
        Canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
    }

    protected HeadlessHost Host => _run.Host;
    protected Canvas Canvas { get; }
    protected UISystem UI => Host.Runtime.UI;

    protected static T Add<T>(string name, Transform parent) where T : Component
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        // The object is born with a RectTransform, so asking for that type must return the
        // existing one instead of adding a second.
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }

    protected static RectTransform Rect(string name, Transform parent, Vector2 size)
    {
        var rt = Add<RectTransform>(name, parent);
        rt.sizeDelta = size;
        return rt;
    }

    protected static void AssertRect(Rect expected, Rect actual, float precision = 0.01f)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) <= precision && MathF.Abs(expected.y - actual.y) <= precision
            && MathF.Abs(expected.width - actual.width) <= precision && MathF.Abs(expected.height - actual.height) <= precision,
            $"expected {expected}, got {actual}");
    }

    /// <summary>A rect's corners in canvas coordinates (y down) as a rect.</summary>
    protected Rect CanvasRect(RectTransform rt) => UISystem.Bounds(UI.LocalToCanvas(rt), rt.rect);

    /// <summary>
    /// An override has to call this one, or the host stays alive after the test.
    /// </summary>
    public virtual void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }
}
