using System.Collections.Concurrent;

namespace Engine;

/// <summary>One run's resources: the registered providers, the folders searched for files and what was loaded.</summary>
internal sealed class ResourceRegistry
{
    public readonly ConcurrentDictionary<(Type, string), object?> Cache = new();
    public readonly ConcurrentDictionary<(Type, string), Func<string, object?>> Providers = new();
    public readonly List<string> SearchRoots = new() { Path.Combine(AppContext.BaseDirectory, "Resources") };

    // The engine's own resource types load from the start of every run.
    public ResourceRegistry()
    {
        Providers[(typeof(Text.Font), "Fonts/")] = Text.FontResources.LoadFont;
        Providers[(typeof(Text.WordList), "Text/")] = Text.WordList.Load;
    }
}
