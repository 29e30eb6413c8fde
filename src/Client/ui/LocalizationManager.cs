using Engine;

namespace Client.UI;

/// <summary>Carries the language-changed notice to every text that shows a localised key.</summary>
public static class LocalizationManager
{
    public const string kUILayerName = "UI";

    /// <summary>Called, in order, after the language changed.</summary>
    public static readonly List<Action> OnLocalize = new();

    /// <summary>Calls every listener; one that fails is logged and the others still run.</summary>
    internal static void Localize()
    {
        foreach (var listener in OnLocalize.ToArray())
        {
            try { listener(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
