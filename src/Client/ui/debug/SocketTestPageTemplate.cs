/*
 * Builds the node tree that SocketTestPage later searches: captions, input fields, a status text,
 * three buttons and a scrolling log inside the dialog frame. Nodes the page looks up are created
 * from the root under its path constants, while captions and the log plate hang on the panel under
 * plain names. Vertical positions are chained through top, buttons and logTop, so moving one
 * shifts what is laid out below it.
 */
using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>The template "Pages/SocketTestPage": the framed panel with the fields, three buttons and the log plate.</summary>
internal static class SocketTestPageTemplate
{
    private const float Width = 660, Height = 1140, Side = 44;

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<SocketTestPage>(nameof(SocketTestPage), new Vector2(Width, Height), 0);
        root.GetComponent<SocketTestPage>()!.isDialog = false;
        root.AddComponent<Net.Socket.DZSocketTest>();
        DialogChrome.Title<LocalizationText>(panel, "DZ_DEV_SOCKET_TEST");
        // The close action is empty here because the page's Bind adds the listener that navigates
        // back.
        DialogChrome.Close(panel, () => { });

        // Each caption and field block takes 140: the caption starts at 0, the 72 high field at
        // 44, which leaves 24 before the next caption.
        var top = DialogChrome.TitleBand + 30;
        Caption(panel, "ServerLabel", "DZ_DEV_SOCKET_SERVER", top);
        Field(root.transform, SocketTestPage.HostPath, "127.0.0.1", Side, top + 44, 380);
        // The host field spans 44 to 424 across; this one starts at 444 and gets 660 - 88 - 400 =
        // 172, ending at the right margin, 616.
        Field(root.transform, SocketTestPage.PortPath, "7000", Side + 400, top + 44, Width - 2 * Side - 400).contentType = InputField.ContentType.IntegerNumber;
        Caption(panel, "TokenLabel", "DZ_DEV_SOCKET_TOKEN", top + 140);
        Field(root.transform, SocketTestPage.TokenPath, "", Side, top + 184, Width - 2 * Side).contentType = InputField.ContentType.Password;
        Caption(panel, "SeatLabel", "DZ_DEV_SOCKET_SEAT", top + 280);
        Field(root.transform, SocketTestPage.SeatPath, "1", Side, top + 324, 120).contentType = InputField.ContentType.IntegerNumber;
        // Fills the row to the right of the seat field, which ends at 164: the centre is 184 + 432
        // / 2 = 400 and the width 422, so it spans 189 to 611.
        var status = UIBuilder.Place(UIBuilder.Node(root.transform, SocketTestPage.StatusPath), new Vector2(0, 1),
            new Vector2(Side + 140 + (Width - 2 * Side - 140) / 2, -(top + 324 + 36)), new Vector2(Width - 2 * Side - 150, 72));
        UIBuilder.Label(status, "", 26, Palette.Navy, TextAnchor.MiddleRight, bold: true).horizontalOverflow = HorizontalWrapMode.Wrap;

        var buttons = top + 430;
        // Three equal buttons with two gaps of 16: (660 - 88 - 32) / 3 = 180, which puts their
        // centres at 134, 330 and 526.
        var w = (Width - 2 * Side - 2 * 16) / 3;
        Button(root.transform, SocketTestPage.ConnectPath, "btn_green", "DZ_DEV_SOCKET_CONNECT", Palette.Green, Side + w / 2, buttons, w);
        Button(root.transform, SocketTestPage.RollPath, "btn_blue", "DZ_DEV_SOCKET_ROLL", Palette.Blue, Width / 2, buttons, w);
        Button(root.transform, SocketTestPage.DisconnectPath, "btn_red", "DZ_DEV_SOCKET_CLOSE", Palette.RedButton, Width - Side - w / 2, buttons, w);

        var logTop = buttons + 96;
        UIBuilder.Image(UIBuilder.Fill(panel, "LogPlate", Side - 8, 40, Side - 8, logTop), "UIAtlas/Common/panel_inner");
        // Inset further than the plate, by 18 at the sides and 16 at top and bottom, so the lines
        // keep clear of its border.
        var view = UIBuilder.Fill(root.transform, SocketTestPage.LogViewPath, Side + 10, 56, Side + 10, logTop + 16);
        var scroll = UIBuilder.VerticalScroll(view);
        // Anchored at the bottom, so that the newest line stays in sight as the log grows; drag to read back.
        var lines = UIBuilder.Node(root.transform, SocketTestPage.LogPath);
        lines.anchorMin = Vector2.zero;
        lines.anchorMax = new Vector2(1, 0);
        lines.pivot = new Vector2(0.5f, 0);
        lines.sizeDelta = Vector2.zero;
        var text = UIBuilder.Label(lines, "", 20, Palette.Ink, TextAnchor.LowerLeft);
        text.horizontalOverflow = HorizontalWrapMode.Wrap;
        text.verticalOverflow = VerticalWrapMode.Overflow;
        // The node takes its width from the view, through its anchors and zero size delta, and its
        // height from the wrapped text; with the pivot at the bottom it grows upwards.
        lines.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        scroll.content = lines;
        UIBuilder.LocLabel(UIBuilder.Fill(root.transform, SocketTestPage.EmptyPath, 20, 20, 20, 20), "DZ_DEV_SOCKET_LOG_EMPTY", 24, Palette.Grey)
            .horizontalOverflow = HorizontalWrapMode.Wrap;
        return root;
    }

    private static void Caption(RectTransform panel, string name, string key, float top) =>
        UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(panel, name), new Vector2(0, 1), new Vector2(Side + 200, -(top + 18)), new Vector2(400, 36)),
            key, 26, Palette.Navy, TextAnchor.MiddleLeft, bold: true);

    /// <summary>
    /// Takes the left edge and converts it to a centre: left 44 with width 380 gives x = 234. The
    /// height is fixed at 72, hence the 36 added to top.
    /// </summary>
    private static InputField Field(Transform root, string path, string placeholder, float left, float top, float width)
    {
        var go = DefaultControls.CreateInputField(placeholder);
        UIBuilder.Attach(go, root, path);
        UIBuilder.Place((RectTransform)go.transform, new Vector2(0, 1), new Vector2(left + width / 2, -(top + 36)), new Vector2(width, 72));
        var img = go.GetComponent<Image>()!;
        img.sprite = UIBuilder.Sprite("UIAtlas/Common/input_bg");
        img.type = Image.Type.Sliced;
        // Passing true includes inactive children, so a hidden placeholder or text gets the same
        // size and margins.
        foreach (var t in go.GetComponentsInChildren<Text>(true))
        {
            t.fontSize = 26;
            UIBuilder.Stretch(t.rectTransform, 20, 6, 20, 6);
        }
        return go.GetComponent<InputField>()!;
    }

    /// <summary>
    /// Unlike Field, x is already the centre of the button; top is still its upper edge, with half
    /// the height of 80 added.
    /// </summary>
    private static void Button(Transform root, string path, string sprite, string key, ButtonStyle style, float x, float top, float width)
    {
        var rt = UIBuilder.Place(UIBuilder.Node(root, path), new Vector2(0, 1), new Vector2(x, -(top + 40)), new Vector2(width, 80));
        UIBuilder.Button(rt, "UIAtlas/Common/" + sprite, key, style.Outline, 28);
    }
}
