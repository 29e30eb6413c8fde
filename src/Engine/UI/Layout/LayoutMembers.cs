namespace Engine.UI;

/// <summary>
/// The layout components of one object that are active and enabled, in component order, kept until one of
/// them is switched on or off: the layout passes read these instead of testing every component of every
/// object for each interface in every pass.
/// </summary>
internal sealed class LayoutMembers
{
    public static readonly LayoutMembers None = new(Array.Empty<Component>());

    private LayoutMembers(IReadOnlyList<Component> components)
    {
        var elements = new List<ILayoutElement>();
        var self = new List<ILayoutController>();
        var others = new List<ILayoutController>();
        foreach (var c in components)
        {
            if (c is not (ILayoutElement or ILayoutController) || c is not Behaviour { isActiveAndEnabled: true }) continue;
            if (c is ILayoutElement e) elements.Add(e);
            if (c is ILayoutGroup) IsGroup = true;
            if (c is ILayoutSelfController s) self.Add(s);
            else if (c is ILayoutController l) others.Add(l);
        }
        Elements = elements.ToArray();
        SelfControllers = self.ToArray();
        Controllers = others.ToArray();
    }

    public ILayoutElement[] Elements { get; }
    /// <summary>Controllers of the object's own size (fitters), which run before the others.</summary>
    public ILayoutController[] SelfControllers { get; }
    /// <summary>The other controllers (groups).</summary>
    public ILayoutController[] Controllers { get; }
    public bool IsGroup { get; }
    public bool HasController => SelfControllers.Length > 0 || Controllers.Length > 0;

    public static LayoutMembers Of(RectTransform rect) =>
        rect.LayoutCache ??= new LayoutMembers(rect.gameObject.Components);
}
