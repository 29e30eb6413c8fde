/*
 * Builds the node tree of the pre-exchange dialog in code and returns its inactive-free root with
 * a PreExchangePage component on it. Build takes the frame, title and close control from
 * DialogChrome, then adds its own content to the panel. Binding makes each button under the root,
 * at paths that are constants of PreExchangePage, so a path is changed there and not here.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/PreExchangePage": a framed dialog that explains why the exchange wants a Facebook binding,
/// the Facebook mark and the binding button with its bound mark. The other account's button has nothing behind
/// it and stays out of sight.
/// </summary>
internal static class PreExchangePageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<PreExchangePage>(nameof(PreExchangePage), new Vector2(600, 640));
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_PRE_EXCHANGE_TITLE");
        DialogChrome.Close(panel, () => { });
        // The centre hangs 90 below the title band; with a height of 128 the mark's top edge is 26
        // below the band.
        var mark = UIBuilder.Place(UIBuilder.Node(panel, "Mark"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 90), new Vector2(128, 128));
        UIBuilder.Image(mark, "UIAtlas/StoreAtlase/fb_mark");
        var info = UIBuilder.Place(UIBuilder.Node(panel, "Info"), new Vector2(0.5f, 1), new Vector2(0, -380), new Vector2(500, 150));
        var text = UIBuilder.LocLabel(info, "DZ_PRE_EXCHANGE_INFO", 27, Palette.Ink);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.lineSpacing = 1.15f;

        Binding(r, PreExchangePage.BindFbPath, PreExchangePage.FbBoundPath, "UIAtlas/Common/btn_blue", "DZ_BIND", Palette.Blue, -540);
        // Takes the same height as the button above, so only one of the two can be shown at a
        // time.
        Binding(r, PreExchangePage.BindOmbrantPath, PreExchangePage.OmbrantBoundPath, "UIAtlas/Common/btn_orange", "DZ_BIND_OMBRANT", Palette.Orange, -540)
            .gameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the button's rect so that the caller can still hide it; the bound mark starts
    /// hidden.
    /// </summary>
    private static RectTransform Binding(Transform root, string path, string boundPath, string sprite, string key, ButtonStyle style, float y)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(380, 100));
        UIBuilder.Shadowed(UIBuilder.Button(rt, sprite, key, style.Outline, 32).targetGraphic!, Palette.Shadow, 4);
        var bound = UIBuilder.Place(UIBuilder.Node(root, boundPath), new Vector2(1, 1), new Vector2(-10, -10), new Vector2(52, 52));
        UIBuilder.Image(bound, "UIAtlas/Common/checkbox_on");
        bound.gameObject.SetActive(false);
        return rt;
    }
}
