using Engine;

namespace Client.UI.Widgets;

/// <summary>Gives every effect material below it the stencil id and comparison of its mask.</summary>
public class RectItem3D : MonoBehaviour
{
    public int m_ID = 1;
    public MaskType m_Type = MaskType.Always;

    public MaskType type
    {
        get => m_Type;
        set
        {
            if (m_Type == value) return;
            m_Type = value;
            Apply();
        }
    }

    protected override void Awake() => Apply();

    /// <summary>Sets "_ID" and "_StencilComp" on every renderer below, inactive ones included.</summary>
    public void Apply()
    {
        foreach (var r in GetComponentsInChildren<IStencilRenderer>(true))
        {
            if (r.sharedMaterial is not { } m) continue;
            m.SetInt("_ID", m_ID);
            m.SetInt("_StencilComp", (int)m_Type);
        }
    }
}
