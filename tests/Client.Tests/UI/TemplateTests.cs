/*
 * Checks the shared UI templates, those of views in the Client.UI namespace, plus the root canvas.
 * Templates are built on their own first, then opened as pages or floatings through the engine,
 * where reflection confirms that their widget fields are bound. The last tests look at the canvas
 * layers and at the block that covers them. Test bodies call Enter before using the engine, so
 * that flows they start resume on its frames.
 */
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Tests.UI;

public sealed class TemplateTests : IDisposable
{
    private readonly UIHost _h = new();

    public void Dispose() => _h.Dispose();

    public static TheoryData<string> Templates()
    {
        // The canvas is not a view class, so the search by namespace does not find it and its name
        // is added by hand.
        var data = TemplateNames.InArea("Client.UI");
        data.Add(UIEngine.CanvasName);
        return data;
    }

    private static IEnumerable<string> Common => TemplateNames.Names("Client.UI");

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_template_builds_an_inactive_tree_named_after_it(string name)
    {
        _h.Enter();
        Assert.Contains(name, TemplateRegistry.Names);
        var root = UITemplate.Load(name)!.Build();
        Assert.Equal(UITemplate.TemplateObjectName(name), root.name);
        // Templates are built inactive; whoever shows the view activates it.
        Assert.False(root.activeSelf);
        Assert.IsType<RectTransform>(root.transform);
        if (name.StartsWith("Pages/", StringComparison.Ordinal)) Assert.NotNull(root.GetComponent<Page>());
        if (name.StartsWith("Floatings/", StringComparison.Ordinal)) Assert.NotNull(root.GetComponent<Floating>());
        EngineObject.DestroyImmediate(root);
    }

    [Fact]
    public void Every_page_opens_and_binds_its_widgets()
    {
        _h.Enter();
        foreach (var name in Common.Where(n => n.StartsWith("Pages/", StringComparison.Ordinal)))
        {
            // Forward takes the bare name: "Pages/LoadingPage" becomes "LoadingPage".
            string page = name["Pages/".Length..];
            // LoadingPage leads on to another page, so it is pointed at a test page that the
            // clean-up below knows how to remove.
            if (page == nameof(LoadingPage)) LoadingPage.NextPage = nameof(PageA);
            var shown = _h.UI.Forward(page);
            _h.Step();
            AssertBound(shown);
            _h.UI.BackTo<PageA>();
            // BackTo may leave the page under test on top, since PageA need not be on the stack;
            // Back then closes it.
            if (_h.UI.Top is { } top && top.name == page) _h.UI.Back();
            _h.UI.DestroyFromPool(nameof(PageA));
            // An empty stack is required after every round, so that no page carries over into the
            // next one.
            Assert.Equal(0, _h.UI.PagesCount);
        }
        // NextPage is static and outlives this test, so it is set to the login page for whatever
        // runs later.
        LoadingPage.NextPage = nameof(Client.Account.LoginPage);
    }

    [Fact]
    public void Every_floating_shows_under_the_high_layer_and_binds_its_widgets()
    {
        _h.Enter();
        foreach (var name in Common.Where(n => n.StartsWith("Floatings/", StringComparison.Ordinal)))
        {
            var floating = _h.UI.ShowFloating(name["Floatings/".Length..])!;
            Assert.Equal("High", floating.transform.parent!.name);
            AssertBound(floating);
        }
        // The loop leaves its floatings open, which is why they can still be looked up here.
        Assert.Equal("LOADING\nPLEASE WAIT...", _h.UI.GetComtrol<NetworkBlockFloating>()!.Label.text);
        Assert.NotNull(_h.UI.GetComtrol<CancelableBlockFloating>()!.Spinner);
    }

    /// <summary>Every public widget field of the view was bound to an object of the view's own tree.</summary>
    private static void AssertBound(View view)
    {
        // GetFields without flags returns public fields, inherited ones included, so widgets
        // declared in a base view are checked too.
        foreach (var field in view.GetType().GetFields().Where(f => typeof(Component).IsAssignableFrom(f.FieldType)))
        {
            var value = field.GetValue(view) as Component;
            Assert.True(value, view.name + "." + field.Name + " is not bound");
            // The nearest view above the widget must be this one; a widget inside another view
            // nested in it would fail.
            Assert.Same(view.transform, value!.transform.GetComponentInParent<View>()!.transform);
        }
    }

    [Fact]
    public void The_ui_root_has_its_layers_in_draw_order_and_survives_scene_loads()
    {
        _h.Enter();
        var root = _h.UI.Root;
        Assert.Equal(UIEngine.CanvasName, root.name);
        Assert.Equal("DontDestroyOnLoad", root.scene);
        Assert.NotNull(root.GetComponent<Canvas>());
        var layers = Enumerable.Range(0, root.transform.childCount).Select(i => root.transform.GetChild(i).name);
        // Siblings draw in child order, so a later name covers the earlier ones.
        Assert.Equal(new[] { "Low", "PageLayer", "OverlayLayer", "DialogLayer", "High", "Top", "TopBlock" }, layers);
        Assert.Equal("Low", _h.UI.GetRootFromDepth(UILayer.Low).name);
        Assert.Equal("PageLayer", _h.UI.GetRootFromDepth(UILayer.Middle).name);
        Assert.Equal("High", _h.UI.GetRootFromDepth(UILayer.High).name);
        Assert.Equal("Top", _h.UI.GetRootFromDepth(UILayer.Top).name);
        Assert.Same(_h.UI.Canvas.rectTransform, _h.UI.CanvasTransform);
    }

    [Fact]
    public void The_top_block_catches_every_tap_while_open()
    {
        _h.Enter();
        var dialog = Util.DialogAsync(DialogStyle.DS_ConfirmOnly, "", "blocked");
        _h.RunUntil(() => _h.UI.Top is Dialog, "the dialog");
        // The opening animation has to end before the button is clicked.
        _h.Settle();
        const string ok = UIHost.DialogPath + "/$Panel/$Buttons/$BtnOk";
        _h.UI.OpenBlock();
        Assert.True(_h.UI.IsBlocking);
        // The driver refuses a click that another object would catch and names that object, which
        // here must be the block.
        var e = Assert.ThrowsAny<Exception>(() => _h.Driver.Click(ok));
        Assert.Contains("TopBlock", e.Message);
        _h.UI.CloseBlock();
        _h.Driver.Click(ok);
        _h.RunUntil(() => dialog.IsCompleted, "the answer");
    }
}
