namespace Engine.UI;

/// <summary>
/// Draws a texture over the rect. <see cref="uvRect"/> picks the part shown, measured from the texture's
/// bottom-left corner (as UI rects are, y up). A raycast target by default.
/// </summary>
public class RawImage : Graphic
{
    private Texture2D? _texture;
    private Rect _uvRect = new(0, 0, 1, 1);

    public Texture2D? texture { get => _texture; set { if (!ReferenceEquals(_texture, value)) { _texture = value; SetAllDirty(); } } }
    public Rect uvRect { get => _uvRect; set { if (_uvRect != value) { _uvRect = value; SetVerticesDirty(); } } }

    public override Texture2D? mainTexture => _texture;

    public override void SetNativeSize()
    {
        if (_texture is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(_texture.width * _uvRect.width, _texture.height * _uvRect.height);
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var u = _uvRect;
        // From bottom-up UV to the draw list's top-down texture coordinates.
        var uv = Rect.MinMax(u.xMin, 1 - u.yMax, u.xMax, 1 - u.yMin);
        mesh.AddRect(rectTransform.rect, uv, color);
    }
}
