using Engine;

namespace Client.Tests.Data;

/// <summary>
/// Table texts for tests: the small fixture data set, and a scope in which the app's resources hold exactly
/// the given "StaticData/" texts (no files), so the holder's resource mode reads them.
/// </summary>
internal sealed class StaticTexts : IDisposable
{
    private const string Folder = "StaticData/";
    private static Dictionary<string, string>? s_current;
    private readonly List<string> _savedRoots;

    public StaticTexts(IReadOnlyDictionary<string, string> texts)
    {
        // Registered for each scope: a fresh process forgets the resources of the run before.
        Resources.Register<TextAsset>(Folder, path =>
            s_current is { } current && current.TryGetValue(path[Folder.Length..], out var text)
                ? new TextAsset(path[Folder.Length..], text)
                : null);
        s_current = new Dictionary<string, string>(texts);
        _savedRoots = Resources.SearchRoots.ToList();
        Resources.SearchRoots.Clear();
        Resources.ClearCache();
    }

    /// <summary>The fixture's texts by table name.</summary>
    public static Dictionary<string, string> Fixture()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", "StaticData");
        return Directory.GetFiles(dir, "*.txt").ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => File.ReadAllText(f));
    }

    public void Dispose()
    {
        s_current = null;
        Resources.SearchRoots.Clear();
        Resources.SearchRoots.AddRange(_savedRoots);
        Resources.ClearCache();
    }
}
