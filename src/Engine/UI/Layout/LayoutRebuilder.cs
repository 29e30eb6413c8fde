namespace Engine.UI;

/// <summary>Marks layouts dirty for the frame's rebuild, or rebuilds one at once for code that reads a size now.</summary>
public static class LayoutRebuilder
{
    /// <summary>Queues the layout that <paramref name="rect"/> belongs to for this frame's layout rebuild.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        if (rect is null || rect.IsDestroyed || rect.Owner is null) return;
        EngineRuntime.Current?.UI.Layout.Mark(rect);
    }

    /// <summary>Runs the four layout passes on <paramref name="rect"/> and below now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        if (rect is null || rect.IsDestroyed) return;
        LayoutQueue.Rebuild(rect);
    }
}
