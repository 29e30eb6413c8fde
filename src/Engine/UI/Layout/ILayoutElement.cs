namespace Engine.UI;

/// <summary>
/// Something with a minimum, preferred and flexible size. Horizontal values are asked for first; vertical
/// ones after the widths are set, so they may depend on the width (wrapped text).
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }

    /// <summary>Among several elements on one object the highest priority that gives a value wins.</summary>
    int layoutPriority { get; }
}

/// <summary>Something that sets rects during the layout rebuild: widths first, then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller that sets its children's rects.</summary>
public interface ILayoutGroup : ILayoutController { }

/// <summary>A controller that sets its own rect; it runs before the groups on the same object.</summary>
public interface ILayoutSelfController : ILayoutController { }

/// <summary>An object that layout groups leave alone when <see cref="ignoreLayout"/> is set.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
