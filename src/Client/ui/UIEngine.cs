using Client.Core;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The page engine: the UI root with its layers, the page stack, the pool of pages that left it and the
/// floatings shown by name. Pages and floatings are made from templates ("Pages/" or "Floatings/" + name)
/// and identified by their object's name, which is the template's. A service found by type; main thread only.
/// </summary>
public partial class UIEngine : StuffObject<UIEngine>
{
    public const string CanvasName = "UIEngine.Canvas";

    private readonly PagePool pagePool = new();
    private readonly PageStack pageStack = new();
    private GameObject root = null!;
    private GameObject low = null!;
    private GameObject overlayLayer = null!;
    private GameObject pageLayer = null!;
    private GameObject dialogLayer = null!;
    private GameObject height = null!;
    private GameObject top = null!;
    private GameObject block = null!;
    private readonly Dictionary<string, Floating> createdControl = new(StringComparer.Ordinal);
    private Canvas? _canvas;
    private RectTransform? _canvasTransform;

    /// <summary>A page became the top through Forward, Back or BackTo.</summary>
    public event Action<Page>? TopPageChanged;

    protected override void Awake()
    {
        TemplateRegistry.RegisterAll();
        var found = GameObject.Find(CanvasName);
        if (found is null)
        {
            var template = UITemplate.Load(CanvasName)
                ?? throw new InvalidOperationException("[UIEngine] the template \"" + CanvasName + "\" is missing");
            found = template.Instantiate();
        }
        root = found;
        root.name = CanvasName;
        DontDestroyOnLoad(root);
        low = Layer("Low");
        pageLayer = Layer("PageLayer");
        overlayLayer = Layer("OverlayLayer");
        dialogLayer = Layer("DialogLayer");
        height = Layer("High");
        top = Layer("Top");
        block = Layer("TopBlock");
        pageStack.TopPageChanged = page => TopPageChanged?.Invoke(page);
        pageStack.VisibilityChanged = RefreshWaitFloatings;
        CloseBlock();
    }

    private GameObject Layer(string name) => root.transform.Find(name)?.gameObject
        ?? throw new InvalidOperationException("[UIEngine] " + CanvasName + " has no child \"" + name + "\"");

    public Canvas Canvas => _canvas ??= root.GetComponent<Canvas>()
        ?? throw new InvalidOperationException("[UIEngine] " + CanvasName + " has no canvas");

    public RectTransform CanvasTransform => _canvasTransform ??= Canvas.rectTransform;

    /// <summary>The UI root and its layers.</summary>
    public GameObject Root => root;

    public GameObject GetRootFromDepth(UILayer depth) => depth switch
    {
        UILayer.Low => low,
        UILayer.High => height,
        UILayer.Top => top,
        _ => pageLayer,
    };

    /// <summary>The full-screen input blocker on top of everything.</summary>
    public void OpenBlock() => block.SetActive(true);

    public void CloseBlock() => block.SetActive(false);

    public bool IsBlocking => block.activeSelf;

    /// <summary>Ends any running page transition.</summary>
    public void CleanAdmission() => AdmissionManager.Remove();

    public void RepositionMask() { }
}
