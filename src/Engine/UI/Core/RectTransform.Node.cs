namespace Engine.UI;

public sealed partial class RectTransform
{
    // What the UI walks need on this object, kept by the components as they are enabled and disabled, so a
    // frame never searches component lists.
    internal Graphic? Graphic { get; set; }
    internal IClipRegion? Clipper { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Canvas? CanvasComponent { get; set; }

    // The layout sizes (min, preferred, flexible) along each axis as the last layout pass measured them; NaN
    // until measured. A change in one cell needs its list laid out again only when these change.
    internal Vector3 LayoutInputsH = new(float.NaN, float.NaN, float.NaN);
    internal Vector3 LayoutInputsV = new(float.NaN, float.NaN, float.NaN);

    // The layout components switched on here; dropped whenever one is switched on or off.
    internal LayoutMembers? LayoutCache;

    internal override void OnBehaviourSwitched(Behaviour b)
    {
        if (b is ILayoutElement or ILayoutController) LayoutCache = null;
    }
}
