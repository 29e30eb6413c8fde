/*
 * Maps a scene name to the page it shows and to the number of frames to wait before the shot. Open
 * prepares art, language, dialogs and the backdrop template, and then hands the scene to the class
 * whose Names array holds it, or handles it in its own switch. DefaultFrames asks the same classes
 * in the same order, so a name must belong to one group only: the first match wins. The scenes of
 * GameScenes and "loading" open without the backdrop.
 */
using Client.Art;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace UiShots;

/// <summary>The pages a shot can show, each over a lobby-like backdrop page.</summary>
public static class Scenes
{
    /// <summary>
    /// The names of GameScenes are not included; Known and Open look them up separately. The usage
    /// text printed by Main is built from this array and so leaves them out.
    /// </summary>
    public static readonly string[] Names = new[] { "dialog", "exit", "loading", "block", "cancelable", "prompt", "prompts" }.Concat(AdScenes.Names).Concat(MatchScenes.Names)
        .Concat(StoreScenes.Names).Concat(LobbyScenes.Names).Concat(RoomScenes.Names).ToArray();

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    public static bool Known(string scene) => Array.IndexOf(Names, scene) >= 0 || Array.IndexOf(GameScenes.Names, scene) >= 0;

    /// <summary>Frames until the moment worth showing: animations settled, waits visible, the bar part-filled.</summary>
    public static int DefaultFrames(string scene) => scene switch
    {
        "loading" => 26,
        "block" or "cancelable" => 120,
        _ when Array.IndexOf(AdScenes.Names, scene) >= 0 => AdScenes.DefaultFrames(scene),
        _ when Array.IndexOf(MatchScenes.Names, scene) >= 0 => MatchScenes.DefaultFrames(scene),
        _ when Array.IndexOf(StoreScenes.Names, scene) >= 0 => StoreScenes.DefaultFrames(scene),
        _ when Array.IndexOf(LobbyScenes.Names, scene) >= 0 => LobbyScenes.DefaultFrames(scene),
        _ when Array.IndexOf(RoomScenes.Names, scene) >= 0 => RoomScenes.DefaultFrames(scene),
        _ => 60,
    };

    public static void Open(string scene, string lang)
    {
        ArtRegistry.RegisterAll();
        JsonMapperHelper.SetMainThread();
        // Stored before the first page or dialog text is looked up, so that the whole shot is in
        // the chosen language.
        PlayerPrefs.SetString(Localization.LanguageSettingKey, lang);
        GameDialog.Init();
        // Registered before the Forward below, which opens the page by its name without the
        // "Pages/" prefix.
        TemplateRegistry.Register("Pages/ShotBackdrop", Backdrop);
        // Checked before the backdrop opens, because these scenes bring their own full pages.
        if (Array.IndexOf(GameScenes.Names, scene) >= 0)
        {
            GameScenes.Open(scene);
            return;
        }
        var ui = StuffObject<UIEngine>.Stuff;
        if (scene == "loading")
        {
            ui.Forward(nameof(LoadingPage));
            return;
        }
        // Everything from here on is opened above the backdrop; the lobby scenes then cover it
        // with the real main page.
        ui.Forward("ShotBackdrop");
        if (Array.IndexOf(AdScenes.Names, scene) >= 0)
        {
            AdScenes.Open(scene);
            return;
        }
        if (Array.IndexOf(MatchScenes.Names, scene) >= 0)
        {
            MatchScenes.Open(scene);
            return;
        }
        if (Array.IndexOf(StoreScenes.Names, scene) >= 0)
        {
            StoreScenes.Open(scene);
            return;
        }
        if (Array.IndexOf(LobbyScenes.Names, scene) >= 0)
        {
            LobbyScenes.Open(scene);
            return;
        }
        if (Array.IndexOf(RoomScenes.Names, scene) >= 0)
        {
            RoomScenes.Open(scene);
            return;
        }
        // There is no default case: a name that is added to Names without a case here shows the
        // bare backdrop.
        switch (scene)
        {
            case "dialog":
                Util.Dialog(DialogStyle.DS_ConfirmCancel, "", Localization.Get("DZ_NET_WAIT"));
                break;
            case "exit":
                // The task is dropped, not awaited, so that Open returns and frames can run while
                // the dialog stays up.
                _ = Util.ExitDialog();
                break;
            case "block":
                ui.ShowFloating<NetworkBlockFloating>()!.Set("");
                break;
            case "cancelable":
                ui.ShowFloating<CancelableBlockFloating>();
                break;
            case "prompt":
                Util.SinglePromptItem(Localization.Get("DZ_REWARD"), 11001, 500);
                break;
            case "prompts":
                // The two lists are matched by position: 500 of 11001, 20 of 11002, 3 of 11003 and
                // then 1000 more of 11001, so a repeated item is shown too. Keep them the same
                // length.
                Util.MultiplePromptItem(Localization.Get("DZ_REWARD"), new List<int> { 11001, 11002, 11003, 11001 }, new List<int> { 500, 20, 3, 1000 });
                break;
        }
    }

    /// <summary>A stand-in for the lobby: its picture and a few cards, so that overlays are seen over something.</summary>
    private static GameObject Backdrop()
    {
        var root = UIBuilder.Root("ShotBackdrop");
        // UIEngine opens this object as a page, so its root carries a Page component.
        root.AddComponent<Page>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Background"), "UITexture/lobby_bg", raycast: true);
        var bar = UIBuilder.Place(UIBuilder.Node(root.transform, "TopBar"), new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(680, 84));
        UIBuilder.Image(bar, "UIAtlas/Common/panel_dark");
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(bar, "Coin"), new Vector2(0, 0.5f), new Vector2(52, 0), new Vector2(56, 56)), "UIAtlas/Common/coin");
        // Fixed text, not read from the player, so scenes that set up no player can use the
        // backdrop.
        UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(bar, "Coins"), new Vector2(0, 0.5f), new Vector2(170, 0), new Vector2(160, 50)), "12,500", 30,
            Color.white, TextAnchor.MiddleLeft, bold: true);
        for (int i = 0; i < 3; i++)
        {
            // The centres lie at y 220, -10 and -240. Steps of 230 with cards 200 high leave gaps
            // of 30.
            var card = UIBuilder.Place(UIBuilder.Node(root.transform, "Card" + i), new Vector2(0.5f, 0.5f), new Vector2(0, 220 - i * 230), new Vector2(600, 200));
            UIBuilder.Image(card, i == 0 ? "UIAtlas/Common/card_selected" : "UIAtlas/Common/card");
            // The label is picked by the loop index, so a fourth card would need a fourth text or
            // the lookup throws.
            UIBuilder.Label(UIBuilder.Fill(card, "Text", 40, 20, 40, 20), new[] { "Play vs Computer", "Coin Match", "Friend Room" }[i], 40,
                Palette.Navy, TextAnchor.MiddleCenter, bold: true);
        }
        return root;
    }
}
