using Client.Art;
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>What both item prompts' templates share: the dialog chrome with a title, and a green OK button at the bottom that closes.</summary>
internal static class PromptItemPageTemplate
{
    public static (GameObject root, RectTransform panel) Build<T>(Vector2 size) where T : PromptItemPage
    {
        var (root, panel) = DialogChrome.Build<T>(typeof(T).Name, size);
        DialogChrome.Title<Text>(panel, "");
        return (root, panel);
    }

    /// <summary>The close button, made last so that it draws over the content.</summary>
    public static void CloseButton(GameObject root)
    {
        var close = UIBuilder.Place(UIBuilder.Node(root.transform, DialogPaths.Close), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(240, 88));
        UIBuilder.Button(close, "UIAtlas/Common/btn_green", "DZ_OK", Palette.Green.Outline);
    }
}
