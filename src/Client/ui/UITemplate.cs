using Engine;

namespace Client.UI;

/// <summary>
/// A UI template as an app resource: a builder, registered under the template's name ("Pages/MainPage",
/// "Floatings/NetworkBlockFloating", "UIEngine.Canvas") through <see cref="TemplateRegistry"/>, that makes a fresh
/// object tree each time it is instantiated. The tree is built inactive, so that every component wakes with the
/// whole tree in place.
/// </summary>
public sealed class UITemplate
{
    private readonly Func<GameObject> build;

    internal UITemplate(string name, Func<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    public static UITemplate? Load(string name) => Resources.Load<UITemplate>(name);

    /// <summary>
    /// Builds the tree, names its root after the template, places it under <paramref name="parent"/>
    /// keeping its local layout, then activates the root.
    /// </summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var root = Build();
        if (parent is not null) root.transform.SetParent(parent, false);
        root.SetActive(true);
        return root;
    }

    /// <summary>Builds the tree and names its root after the template; the root stays inactive.</summary>
    public GameObject Build()
    {
        var root = build() ?? throw new InvalidOperationException($"template {name} built nothing");
        root.SetActive(false);
        root.name = TemplateObjectName(name);
        return root;
    }

    /// <summary>The object name of a template: its last path part ("Pages/Dialog" makes "Dialog").</summary>
    public static string TemplateObjectName(string templateName)
    {
        int slash = templateName.LastIndexOf('/');
        return slash < 0 ? templateName : templateName[(slash + 1)..];
    }
}
