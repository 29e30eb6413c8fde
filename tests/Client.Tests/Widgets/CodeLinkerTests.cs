/*
 * Checks three helpers that work on trees of named game objects: lookup by path, a component
 * search that stops at its matches, and class names built from object names. Each test opens a
 * HeadlessHost before it makes any object and disposes it at the end. Tree and Child build the
 * fixed hierarchy for the path test, while the other two tests parent their objects by hand.
 */
using Client.UI.Widgets;
using Engine;
using Engine.Hosting;
using Engine.UI;

namespace Client.Tests.Widgets;

public class CodeLinkerTests
{
    /// <summary>
    /// Returns the root object, so the paths under test begin at its child "anchor" and never
    /// contain "DebugPage".
    /// </summary>
    private static GameObject Tree()
    {
        var page = new GameObject("DebugPage");
        var anchor = Child(page, "anchor");
        var share = Child(anchor, "shareRoot");
        Child(share, "$Dropdown");
        var root = Child(share, "$DebugRoot");
        Child(root, "$GuestInputField");
        return page;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go;
    }

    [Fact]
    public void FindByPath_walks_direct_children_by_name()
    {
        using var host = new HeadlessHost();
        var page = Tree();
        Assert.Equal("$Dropdown", CodeLinkerUtil.FindByPath(page.transform, "anchor/shareRoot/$Dropdown")!.name);
        Assert.Equal("$GuestInputField", CodeLinkerUtil.FindByPath(page.transform, "anchor/shareRoot/$DebugRoot/$GuestInputField")!.name);
        // An empty path yields the starting transform itself, not null.
        Assert.Same(page.transform, CodeLinkerUtil.FindByPath(page.transform, ""));
        Assert.Null(CodeLinkerUtil.FindByPath(page.transform, "anchor/missing/$Dropdown", canBeNull: true));
        Assert.Null(CodeLinkerUtil.FindByPath(null, "anchor", canBeNull: true));

        // Without canBeNull a miss throws. The message is compared whole, spelling included, and
        // carries the full path and the start object's name, not the segment that failed.
        var e = Assert.Throws<InvalidOperationException>(() => CodeLinkerUtil.FindByPath(page.transform, "anchor/missing/$Dropdown"));
        Assert.Equal("path: anchor/missing/$Dropdown not found in tranform: DebugPage", e.Message);
        Assert.Equal("params tran can't be null", Assert.Throws<ArgumentException>(() => CodeLinkerUtil.FindByPath(null, "x")).Message);
        // A deeper object is not a direct child.
        Assert.Null(CodeLinkerUtil.FindByPath(page.transform, "shareRoot", canBeNull: true));
    }

    [Fact]
    public void Components_are_collected_without_going_below_a_match_or_into_inactive_objects()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root", typeof(RectTransform));
        var a = new GameObject("a", typeof(RectTransform)); a.transform.SetParent(root.transform);
        a.AddComponent<RectMarker>();
        // a1 is marked too, but it sits below the match a, so the search must not report it.
        var a1 = new GameObject("a1", typeof(RectTransform)); a1.transform.SetParent(a.transform);
        a1.AddComponent<RectMarker>();
        // b has no marker, so the search goes on through it and finds b1.
        var b = new GameObject("b", typeof(RectTransform)); b.transform.SetParent(root.transform);
        var b1 = new GameObject("b1", typeof(RectTransform)); b1.transform.SetParent(b.transform);
        b1.AddComponent<RectMarker>();
        var c = new GameObject("c", typeof(RectTransform)); c.transform.SetParent(root.transform);
        c.AddComponent<RectMarker>();
        c.SetActive(false);

        var found = CodeLinkerUtil.GetComponentsInChildrenNoRescure<RectMarker>(root.transform);
        Assert.Equal(new[] { "a", "b1" }, found.Select(f => f.name));
    }

    [Fact]
    public void Class_names_come_from_the_object_names_and_their_marked_parents()
    {
        using var host = new HeadlessHost();
        var top = new GameObject("$Top");
        top.AddComponent<CodeLinkerObject>();
        var plain = new GameObject("group");
        plain.transform.SetParent(top.transform);
        // The dollar signs drop out and the first letter is raised, giving "BtnOk". The unmarked
        // "group" adds nothing, and the marked "$Top" puts "Top_" in front.
        var ok = new GameObject("$btnOk$");
        ok.transform.SetParent(plain.transform);
        var linker = ok.AddComponent<CodeLinkerObject>();
        Assert.Equal("Top_BtnOk", linker.GetClassName());
        Assert.Equal("Top", top.GetComponent<CodeLinkerObject>()!.GetClassName());
        Assert.Equal("", CodeLinkerObject.BigFirstChar(""));
    }
}
