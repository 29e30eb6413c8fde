using Engine;

namespace Client.UI;

/// <summary>
/// The one registry of UI templates: a template is registered under "Pages/" or "Floatings/" and the name of
/// its view's class (or a name of its own, like the canvas). Each area lists its templates in its own
/// <c>XxxTemplates.Register</c>; <see cref="RegisterAll"/> registers every area, and the page engine calls it
/// when it wakes, once per run.
/// </summary>
public static class TemplateRegistry
{
    public const string PagePrefix = "Pages/";
    public const string FloatingPrefix = "Floatings/";

    public static void RegisterAll()
    {
        CommonTemplates.Register();
        Account.AccountTemplates.Register();
        Lobby.LobbyTemplates.Register();
        DebugTools.DebugTemplates.Register();
        Ads.AdsTemplates.Register();
        Battle.BattleTemplates.Register();
        Store.StoreTemplates.Register();
    }

    /// <summary>Registers the template of page T, "Pages/" + its name (<see cref="NameOf"/>).</summary>
    public static void Page<T>(Func<GameObject> build) where T : Page => Register(PagePrefix + NameOf(typeof(T)), build);

    /// <summary>The name a view is registered and opened under: its class's name unless it declares one (<see cref="TemplateNameAttribute"/>).</summary>
    public static string NameOf(Type view) =>
        view.GetCustomAttributes(typeof(TemplateNameAttribute), false) is [TemplateNameAttribute named, ..] ? named.Name : view.Name;

    /// <summary>Registers the template of floating T, "Floatings/" + its class name.</summary>
    public static void Floating<T>(Func<GameObject> build) where T : Floating => Register(FloatingPrefix + typeof(T).Name, build);

    /// <summary>Registers <paramref name="build"/> as the template <paramref name="name"/> (last registration wins).</summary>
    public static void Register(string name, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        var template = new UITemplate(name, build);
        Resources.Register<UITemplate>(name, _ => template);
    }

    /// <summary>Every template name registered so far, in ordinal order.</summary>
    public static IReadOnlyList<string> Names => Resources.RegisteredPaths<UITemplate>();

    /// <summary>Whether the page's template is registered: a page of a later part of the game may not be.</summary>
    public static bool HasPage(string pageName) => UITemplate.Load(PagePrefix + pageName) is not null;
}
