namespace EndToEnd.Tests.Contract;

/// <summary>The repository's source files, found from the test's folder upwards.</summary>
internal static class RepoSource
{
    public static string Root { get; } = FindRoot();

    /// <summary>Every C# file under <paramref name="folder"/> (relative to the repository), build output left out.</summary>
    public static IEnumerable<string> CSharpFiles(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LudoClient.sln"))) return dir.FullName;
        throw new InvalidOperationException("no LudoClient.sln above " + AppContext.BaseDirectory);
    }
}
