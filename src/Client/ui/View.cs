using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The component on the root object of a UI template: the base of every page and floating. The page
/// engine creates it, sets its parameter and switches it on and off through <see cref="Active"/>.
/// </summary>
public class View : MonoBehaviour
{
    /// <summary>The navigation parameter the page engine gave this view last.</summary>
    public object? param;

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

    /// <summary>Once, right after the page engine made the view from its template.</summary>
    public virtual void OnCreate() { }

    public virtual void OnFrameUpdate() { }

    protected virtual void OnActive() { }

    protected virtual void OnInactive() { }

    /// <summary>After <see cref="param"/> was set by a forward navigation or by showing a floating.</summary>
    public virtual void OnParamChanged() { }
}
