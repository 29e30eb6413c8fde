namespace Engine.UI;

public sealed partial class RectTransform
{
    // What the UI walks need on this object, kept by the components as they are enabled and disabled, so a
    // frame never searches component lists.
    internal Graphic? Graphic { get; set; }
    internal IClipRegion? Clipper { get; set; }
    internal CanvasGroup? Group { get; set; }
    internal Canvas? CanvasComponent { get; set; }
}
