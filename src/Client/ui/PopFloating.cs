using System.Collections;
using Client.Core;
using Engine;

namespace Client.UI;

/// <summary>The floating that carries short notices (<see cref="PopFloatingUnit"/>).</summary>
public class PopFloating : Floating
{
    /// <summary>How long a notice stays, in real seconds.</summary>
    public const float ShowSeconds = 2.5f;

    /// <summary>Shows a notice near the top of the screen for a moment; a new one replaces the one showing.</summary>
    public static void Show(string content)
    {
        var ui = StuffObject<UIEngine>.Stuff;
        if (ui.ShowFloating<PopFloating>() is not { } pop) return;
        pop.GetComponentInChildren<PopFloatingUnit>(includeInactive: true)?.SetUnit(content);
        pop.StopAllCoroutines();
        pop.StartCoroutine(pop.HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        StuffObject<UIEngine>.Stuff.HideFlaoting<PopFloating>();
    }
}
