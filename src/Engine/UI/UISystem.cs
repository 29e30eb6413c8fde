using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The UI's part of each frame: pointer and keyboard events right after input, the layout rebuild after
/// LateUpdate, and the draw list. Canvas coordinates (the draw list's and the pointer's) cover the 720x1280
/// reference canvas with their origin at the top-left and y down, whatever the screen's size: the window fits
/// that canvas into itself, <see cref="scaleFactor"/> window pixels per unit, and fills what is left with bars.
/// </summary>
public sealed partial class UISystem
{
    private readonly EngineRuntime _runtime;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _layers = new();
    private long _canvasSequence;

    internal UISystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        eventSystem = new EventSystem(this, runtime);
        Layout = new LayoutQueue();
    }

    /// <summary>The reference resolution every canvas coordinate is measured against.</summary>
    public static readonly Vector2 ReferenceResolution = Canvas.DefaultReferenceResolution;

    public EventSystem eventSystem { get; }
    internal LayoutQueue Layout { get; }
    internal ImmediateGui immediateGui { get; } = new();
    internal EngineRuntime Runtime => _runtime;

    /// <summary>Window pixels per canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    /// <summary>Size of the canvas in canvas units: always the reference resolution.</summary>
    public Vector2 canvasSize => ReferenceResolution;

    /// <summary>Enabled canvases, in no particular order.</summary>
    public IReadOnlyList<Canvas> canvases => _canvases;

    /// <summary>Right after input: hit-testing, pointer events, and keys for the focused input field.</summary>
    public void ProcessInput()
    {
        UpdateScreen();
        eventSystem.Process(_runtime.Input.FrameEvents);
    }

    /// <summary>After LateUpdate: rebuilds dirty layouts, shallowest roots first.</summary>
    public void RebuildLayout()
    {
        UpdateScreen();
        Layout.RebuildDirty();
    }

    /// <summary>Fills the frame's draw list: canvases by sorting order, each in sibling order, then the frame's immediate-mode labels.</summary>
    public void BuildDrawList(DrawList list)
    {
        UpdateScreen();
        foreach (var layer in SortedLayers()) DrawLayer(layer, list);
        immediateGui.Draw(list);
    }

    /// <summary>World space (y up) to canvas coordinates (y down).</summary>
    public Vector2 WorldToCanvas(Vector2 world) => new(world.x, canvasSize.y - world.y);

    public Vector2 CanvasToWorld(Vector2 canvasPoint) => new(canvasPoint.x, canvasSize.y - canvasPoint.y);

    /// <summary>The step from a transform's local space to canvas coordinates.</summary>
    public Matrix2D LocalToCanvas(Transform t) => FlipMatrix * Matrix2D.LocalToWorld(t);

    private Matrix2D FlipMatrix => new(1, 0, 0, -1, 0, canvasSize.y);

    internal void Register(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        c.Sequence = ++_canvasSequence;
        _canvases.Add(c);
        UpdateScreen();
    }

    internal void Unregister(Canvas c) => _canvases.Remove(c);

    private void UpdateScreen()
    {
        float sw = Math.Max(1, _runtime.ScreenWidth), sh = Math.Max(1, _runtime.ScreenHeight);
        scaleFactor = MathF.Min(sw / ReferenceResolution.x, sh / ReferenceResolution.y);
        for (int i = 0; i < _canvases.Count; i++)
            if (_canvases[i].isRootCanvas) _canvases[i].FitToScreen(ReferenceResolution, scaleFactor);
    }

    /// <summary>Canvases that draw as layers, bottom first: by sorting order, then scene order (worked out each frame).</summary>
    internal IReadOnlyList<Canvas> SortedLayers()
    {
        _layers.Clear();
        foreach (var c in _canvases)
            if (c.isActiveAndEnabled && c.IsLayer) _layers.Add(c);
        if (_layers.Count > 1)
        {
            var keys = new Dictionary<Canvas, int[]>();
            foreach (var c in _layers) keys[c] = TreePath(c.transform);
            _layers.Sort((a, b) =>
            {
                int o = a.sortingOrder.CompareTo(b.sortingOrder);
                return o != 0 ? o : ComparePaths(keys[a], keys[b]);
            });
        }
        return _layers;
    }

    private static int[] TreePath(Transform t)
    {
        var path = new List<int>();
        for (var cur = t; cur is not null; cur = cur.parent) path.Add(cur.GetSiblingIndex());
        path.Reverse();
        return path.ToArray();
    }

    private static int ComparePaths(int[] a, int[] b)
    {
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
            if (a[i] != b[i]) return a[i].CompareTo(b[i]);
        return a.Length.CompareTo(b.Length);
    }
}
