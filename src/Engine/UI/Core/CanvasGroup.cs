namespace Engine.UI;

/// <summary>
/// Fades, disables and hides from the pointer a whole subtree. Alpha multiplies with the groups above
/// unless <see cref="ignoreParentGroups"/>; so do interactable and blocksRaycasts. Alpha never affects whether
/// anything is active or hit.
/// </summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1;
    private bool _interactable = true;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha { get => _alpha; set { value = Mathf.Clamp01(value); if (_alpha != value) { _alpha = value; Changed(); } } }
    public bool interactable { get => _interactable; set { if (_interactable != value) { _interactable = value; Changed(); } } }
    public bool blocksRaycasts { get => _blocksRaycasts; set { if (_blocksRaycasts != value) { _blocksRaycasts = value; Changed(); } } }
    public bool ignoreParentGroups { get => _ignoreParentGroups; set { if (_ignoreParentGroups != value) { _ignoreParentGroups = value; Changed(); } } }

    protected override void OnEnable()
    {
        rectTransform.Group ??= this;
        Changed();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(rectTransform.Group, this)) rectTransform.Group = null;
        Changed();
    }

    private void Changed()
    {
        if (Owner is null || IsDestroyed) return;
        foreach (var ub in gameObject.GetComponentsInChildren<UIBehaviour>()) ub.InternalCanvasGroupChanged();
    }

    /// <summary>Product of the alphas of the groups over <paramref name="t"/> (itself included).</summary>
    public static float GetAlpha(Transform t)
    {
        float a = 1;
        for (var cur = t; cur is not null; cur = cur.parent)
            foreach (var c in cur.gameObject.Components)
                if (c is CanvasGroup g && g.isActiveAndEnabled)
                {
                    a *= g._alpha;
                    if (g._ignoreParentGroups) return a;
                }
        return a;
    }

    /// <summary>False when a group over <paramref name="t"/> (itself included) is not interactable.</summary>
    public static bool AllowsInteraction(Transform t) => Walk(t, static g => g._interactable);

    /// <summary>False when a group over <paramref name="t"/> (itself included) lets the pointer through.</summary>
    public static bool AllowsRaycasts(Transform t) => Walk(t, static g => g._blocksRaycasts);

    private static bool Walk(Transform t, Func<CanvasGroup, bool> allows)
    {
        for (var cur = t; cur is not null; cur = cur.parent)
            foreach (var c in cur.gameObject.Components)
                if (c is CanvasGroup g && g.isActiveAndEnabled)
                {
                    if (!allows(g)) return false;
                    if (g._ignoreParentGroups) return true;
                }
        return true;
    }
}
