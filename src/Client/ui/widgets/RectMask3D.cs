using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// A rectangle mask for effects inside scroll areas. It clips its subtree to its rect (through the engine's
/// rectangle mask, the window's way of clipping) and keeps the stencil quad "Mask3D" with its material's
/// "_ID", so that effects below it can name the mask they belong to.
/// </summary>
public class RectMask3D : UIBehaviour
{
    public GameObject? m_Mask3D;
    public StencilMaterial? m_Material;
    public int m_ID = 1;

    public int id
    {
        get => m_ID;
        set
        {
            if (m_ID == value) return;
            m_ID = value;
            Setup();
        }
    }

    protected override void Awake()
    {
        if (!GetComponent<RectMask2D>()) gameObject.AddComponent<RectMask2D>();
        Setup();
    }

    private void Setup()
    {
        m_Material ??= new StencilMaterial("Mask3D");
        if (!m_Mask3D)
        {
            m_Mask3D = new GameObject("Mask3D");
            m_Mask3D.AddComponent<RectMarker>();
            m_Mask3D.transform.SetParent(transform, false);
        }
        var size = rectTransform.rect.size;
        m_Mask3D!.transform.localPosition = Vector3.zero;
        m_Mask3D.transform.localScale = new Vector3(size.x, size.y, 0);
        m_Material.SetInt("_ID", m_ID);
    }

    protected override void OnRectTransformDimensionsChange()
    {
        if (m_Mask3D) Setup();
    }
}
