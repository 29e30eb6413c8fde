using Client.UI;

namespace Client.Tests.UI;

/// <summary>The template names of the client's views, by the namespace of their area ("Client.Lobby").</summary>
internal static class TemplateNames
{
    /// <summary>Every concrete page and floating class of the client (the two bases left out).</summary>
    public static IEnumerable<Type> Views() => typeof(View).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(View)) && !t.IsAbstract && t != typeof(Page) && t != typeof(Floating))
        .OrderBy(t => t.FullName, StringComparer.Ordinal);

    /// <summary>"Pages/X" or "Floatings/X" for a view class, X its registered name.</summary>
    public static string Of(Type view) =>
        (typeof(Page).IsAssignableFrom(view) ? TemplateRegistry.PagePrefix : TemplateRegistry.FloatingPrefix) + TemplateRegistry.NameOf(view);

    public static IEnumerable<string> Names(string ns) => Views().Where(v => v.Namespace == ns).Select(Of);

    public static TheoryData<string> InArea(string ns)
    {
        var data = new TheoryData<string>();
        foreach (var name in Names(ns)) data.Add(name);
        return data;
    }
}
