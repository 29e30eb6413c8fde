using Client.Art;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// What the lobby's full-screen feature pages share (the wheel, the dice board, the treasure draw, invitations):
/// the lobby picture, a header band with the back button, the title on its ribbon and an optional help button,
/// and the counts bar below it.
/// </summary>
internal static class FeaturePageTemplate
{
    /// <summary>Where a feature page's own content starts, below the header and the counts (from the top).</summary>
    public const float ContentTop = 216;

    public static GameObject Build<T>(string titleKey, string backPath, string? helpPath = null) where T : Page
    {
        var root = UIBuilder.Root(typeof(T).Name);
        root.AddComponent<T>();
        var t = root.transform;
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        var header = UIBuilder.Place(UIBuilder.Node(t, "Header"), new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(720, 120));
        UIBuilder.Image(header, "UIAtlas/LobbyAtlas/top_bar");
        var back = UIBuilder.Place(UIBuilder.Node(t, backPath), new Vector2(0, 1), new Vector2(58, -58), new Vector2(80, 80));
        UIBuilder.Button(back, "UIAtlas/Common/btn_back", null, Palette.NavyDeep);
        var ribbon = UIBuilder.Place(UIBuilder.Node(t, "Ribbon"), new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(420, 90));
        UIBuilder.Image(ribbon, "UIAtlas/Common/dialog_title");
        var title = UIBuilder.LocLabel(UIBuilder.Fill(ribbon, "Title", 40, 24, 40, 12), titleKey, 34, Color.white, bold: true);
        UIBuilder.Outlined(title, Palette.Yellow.Outline, 2.5f);
        if (helpPath is not null)
        {
            var help = UIBuilder.Place(UIBuilder.Node(t, helpPath), new Vector2(1, 1), new Vector2(-58, -58), new Vector2(76, 76));
            UIBuilder.Button(help, "UIAtlas/Common/btn_help", null, Palette.NavyDeep);
        }
        return root;
    }

    /// <summary>The counts bar at <paramref name="path"/>, under the header.</summary>
    public static TopBarUnitl Counts(GameObject root, string path) =>
        TopBarUnitlTemplate.Build(root.transform, path, new Vector2(0.5f, 1), new Vector2(0, -160));

    /// <summary>The count of coins, tickets or chips in a counts bar at <paramref name="bar"/>.</summary>
    public static string CountPath(string bar, string pill) => bar + "/" + pill + "/" + TopBarUnitlTemplate.Count;
}
