using Engine;

namespace Client.UI;

/// <summary>Carries the language-changed notice to every text that shows a localised key.</summary>
public static class LocalizationManager
{
    public const string kUILayerName = "UI";

    private sealed class Listeners
    {
        public readonly List<Action> List = new();
    }

    /// <summary>Called, in order, after the language changed.</summary>
    public static List<Action> OnLocalize => ProcessState.Of<Listeners>().List;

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
