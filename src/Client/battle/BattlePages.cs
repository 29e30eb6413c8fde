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

    public static bool IsStacked(string name) => StuffObject<UIEngine>.HasStuff && StuffObject<UIEngine>.Stuff.Stack.Find(name) is not null;

    /// <summary>Takes the page off the stack into the pool without a word to the pages that stay: nothing is uncovered.</summary>
    public static void Remove(string name)
    {
        if (!StuffObject<UIEngine>.HasStuff) return;
        var ui = StuffObject<UIEngine>.Stuff;
        if (ui.Stack.Remove(name) is { } page) ui.Pool.Put(name, page);
    }

    /// <summary>
    /// Takes every page between the top and the page <paramref name="below"/> off the stack, quietly: what a
    /// page that was opened afresh covers is no longer in the way back.
    /// </summary>
    public static void RemoveUnderTop(string below)
    {
        if (!StuffObject<UIEngine>.HasStuff) return;
        var ui = StuffObject<UIEngine>.Stuff;
        var between = ui.Stack.InnerStack.Skip(1).TakeWhile(p => p.name != below).Select(p => p.name).ToList();
        if (between.Count == ui.Stack.Count - 1) return; // no such page below: nothing is known to be in the way
        foreach (var name in between) Remove(name);
    }

    /// <summary>Takes the page off the stack and destroys it and its pooled copies.</summary>
    public static void Destroy(string name)
    {
        if (StuffObject<UIEngine>.HasStuff) StuffObject<UIEngine>.Stuff.DestroyFromPool(name);
    }
}
