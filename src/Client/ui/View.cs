using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The component on the root object of a UI template: the base of every page and floating. The page
/// engine creates it, sets its parameter and switches it on and off through <see cref="Active"/>.
/// A view finds its template's widgets in <see cref="Bind"/>, which runs once, before anything else.
/// </summary>
public class View : MonoBehaviour
{
    /// <summary>The navigation parameter the page engine gave this view last.</summary>
    public object? param;

    private bool _bound;
    private bool _active;
    private int _depth;
    private RectTransform? _rectTransform;

    /// <summary>Visibility; a real change switches the scene object and sends OnActive or OnInactive.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            gameObject.SetActive(value);
            if (value) OnActive();
            else OnInactive();
        }
    }

    /// <summary>Stacking depth written by the page stack (10 per page below).</summary>
    public int Depth
    {
        get => _depth;
        set => _depth = value;
    }

    public RectTransform rectTransform => _rectTransform ??= GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"view {name} has no rect transform");

    /// <summary>
    /// Binds the view once: the page engine calls it right after making the view from its template, and a
    /// view made any other way binds when it wakes.
    /// </summary>
    internal void BindOnce()
    {
        if (_bound) return;
        _bound = true;
        Bind();
    }

    /// <summary>
    /// Finds the template's widgets by their paths (each path a constant shared with the template) and wires
    /// their listeners. Runs once, before <see cref="OnCreate"/> and before the view first wakes.
    /// </summary>
    protected virtual void Bind() { }

    /// <summary>The component of type T on the object at <paramref name="path"/> under the view; fails when either is missing.</summary>
    protected T Find<T>(string path) where T : class => ViewBinding.Find<T>(this, path);

    /// <summary>The object at <paramref name="path"/> under the view; fails when it is missing.</summary>
    protected GameObject FindObject(string path) => ViewBinding.FindObject(this, path);

    protected override void Awake() => BindOnce();

    /// <summary>Once, right after the page engine made the view from its template (and bound it).</summary>
    public virtual void OnCreate() { }

    public virtual void OnFrameUpdate() { }

    protected virtual void OnActive() { }

    protected virtual void OnInactive() { }

    /// <summary>After <see cref="param"/> was set by a forward navigation or by showing a floating.</summary>
    public virtual void OnParamChanged() { }
}
