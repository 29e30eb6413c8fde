using Client.Core;
using Client.UI;
using Engine;

namespace Client.Battle;

/// <summary>The controller's page moves, by page name: the pages around a match come with other parts of the game.</summary>
internal static class BattlePages
{
    /// <summary>Back to the page when it is on the stack, else forward to it; a page not in this build is only logged.</summary>
    public static Page? ForwardOrBackTo(string name, object? param = null)
    {
        if (!StuffObject<UIEngine>.HasStuff) return null;
        var ui = StuffObject<UIEngine>.Stuff;
        if (ui.Stack.Find(name) is { } stacked)
        {
            stacked.param = param;
            foreach (var page in ui.Stack.PopUtil(stacked)) ui.Pool.Put(page.name, page);
            return stacked;
        }
        if (!TemplateRegistry.HasPage(name))
        {
            Debug.LogWarning("[BattleManager] the page " + name + " is not in this build");
            return null;
        }
        return ui.Forward(name, param);
    }

    /// <summary>Takes the page off the stack and destroys it and its pooled copies.</summary>
    public static void Destroy(string name)
    {
        if (StuffObject<UIEngine>.HasStuff) StuffObject<UIEngine>.Stuff.DestroyFromPool(name);
    }
}
