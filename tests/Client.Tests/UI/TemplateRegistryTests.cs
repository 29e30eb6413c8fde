using System.Collections;
using System.Reflection;
using Client.UI;
using Engine;

namespace Client.Tests.UI;

/// <summary>
/// The page convention over every area at once: each page and floating of the client has its template in the one
/// registry under its class's name, and each registered template builds a view that finds every element it binds.
/// </summary>
public sealed class TemplateRegistryTests
{
    [Fact]
    public void Every_view_of_the_client_is_registered_under_its_class_name_and_nothing_else_is()
    {
        using var h = new UIHost();
        _ = h.UI;
        var names = TemplateRegistry.Names;
        Assert.All(TemplateNames.Views().Select(TemplateNames.Of), n => Assert.Contains(n, names));
        foreach (var name in names.Where(IsView))
        {
            var root = UITemplate.Load(name)!.Build();
            var view = root.GetComponent<View>();
            // Stand-ins that tests and tools register (their own views, or a bare page) are not the client's.
            if (view is not null && IsClientView(view))
                Assert.Equal(name, TemplateNames.Of(view.GetType()));
            EngineObject.DestroyImmediate(root);
        }
    }

    [Theory]
    [InlineData("zh-Hans")]
    [InlineData("zh-HMT")]
    [InlineData("en")]
    public void Every_registered_template_builds_a_view_that_finds_every_element_it_binds(string language)
    {
        using var h = new UIHost(language);
        _ = h.UI;
        int checkedViews = 0;
        foreach (var name in TemplateRegistry.Names.Where(IsView))
        {
            var root = UITemplate.Load(name)!.Build();
            if (root.GetComponent<View>() is { } view && IsClientView(view))
            {
                // Binding throws, naming the path, when the template has no element there.
                view.BindOnce();
                AssertBound(view);
                checkedViews++;
            }
            EngineObject.DestroyImmediate(root);
        }
        Assert.Equal(TemplateNames.Views().Count(), checkedViews);
    }

    private static bool IsClientView(View view) => TemplateNames.Views().Contains(view.GetType());

    private static bool IsView(string name) =>
        name.StartsWith(TemplateRegistry.PagePrefix, StringComparison.Ordinal) || name.StartsWith(TemplateRegistry.FloatingPrefix, StringComparison.Ordinal);

    /// <summary>Every widget field of the view's own classes holds an object of the view's own tree.</summary>
    private static void AssertBound(View view)
    {
        for (var type = view.GetType(); type != typeof(View); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(view);
                if (IsWidget(field.FieldType))
                    AssertInTree(view, value as EngineObject, type.Name + "." + field.Name);
                else if (value is IEnumerable many && value is not string && IsWidget(ElementType(field.FieldType)))
                    foreach (var item in many) AssertInTree(view, item as EngineObject, type.Name + "." + field.Name + "[]");
            }
        }
    }

    private static bool IsWidget(Type? t) => t is not null && (typeof(Component).IsAssignableFrom(t) || t == typeof(GameObject));

    private static Type? ElementType(Type t) => t.IsArray ? t.GetElementType() : t.IsGenericType ? t.GetGenericArguments()[0] : null;

    private static void AssertInTree(View view, EngineObject? value, string what)
    {
        Assert.True(value, view.name + ": " + what + " is not bound");
        var t = value is GameObject go ? go.transform : ((Component)value!).transform;
        for (var p = t; p is not null; p = p.parent)
            if (p == view.transform) return;
        Assert.Fail(view.name + ": " + what + " lies outside the view");
    }
}
