/*
 * Builds the object tree of the rejoin page in code. Build adds the page component to the root and
 * lays out background, title, prize plate and cancel button, while Wait makes the animated middle
 * part and its two texts. Nodes the page looks up are made under its own path constants, so its
 * Bind finds them; plain names such as "Ring" are used only here.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The template "Pages/BattleReconnectPage": the title, the winner's prize of a coin match, the own plane in a
/// turning ring with the wait text under it, and the cancel button.
/// </summary>
internal static class BattleReconnectPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(BattleReconnectPage));
        root.AddComponent<BattleReconnectPage>();
        var t = root.transform;
        // The picture fills the page and takes raycasts, so touches beside the button end on it.
        UIBuilder.Image(UIBuilder.Fill(t, "Bg"), "UITexture/lobby_bg", raycast: true);
        UIBuilder.Image(UIBuilder.Fill(t, "Shade"), "UIAtlas/Common/white", Palette.NavyDeep.WithAlpha(0.3f));
        var title = UIBuilder.Place(UIBuilder.Node(t, BattleReconnectPage.TitlePath), new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(640, 64));
        BattleFlowKit.Heading(title, "DZ_RECONNECT_TITLE", 46, Palette.NavyDeep);
        // The plate stands under TopPath as a whole because InitPage hides that node for a
        // friend-room match.
        BattleFlowKit.PrizePlate(t, BattleReconnectPage.TopPath, BattleReconnectPage.WinnerCoinPath, -252);
        Wait(t);
        var cancel = UIBuilder.Place(UIBuilder.Node(t, BattleReconnectPage.CancelPath), new Vector2(0.5f, 0), new Vector2(0, 200), new Vector2(320, 104));
        UIBuilder.Button(cancel, "UIAtlas/Common/btn_red", "DZ_COMMON_CANCEL_B", Palette.RedButton.Outline, 38);
        return root;
    }

    /// <summary>The own plane in a slowly turning ring, over the wait text and a word on what happens.</summary>
    private static void Wait(Transform t)
    {
        // "$Wait" is made first, as the disc and plane paths below lead through it.
        var wait = UIBuilder.Centered(t, "$Wait", new Vector2(0, 90), new Vector2(300, 300));
        UIBuilder.Image(UIBuilder.Centered(wait, "Glow", Vector2.zero, new Vector2(360, 360)), "UIAtlas/Common/coin_glow", new Color(1, 1, 1, 0.5f));
        var ring = UIBuilder.Image(UIBuilder.Centered(wait, "Ring", Vector2.zero, new Vector2(280, 280)), "UIAtlas/Common/spinner");
        // Disc and plane start with the pictures of colour 1; InitPage swaps in the player's own.
        // The 190 disc inside the 280 ring leaves a rim of 45 all round.
        UIBuilder.Image(UIBuilder.Centered(t, BattleReconnectPage.DiscPath, Vector2.zero, new Vector2(190, 190)), "UIAtlas/BattleAtlas/headbg-1");
        UIBuilder.Image(UIBuilder.Centered(t, BattleReconnectPage.PlanePath, new Vector2(0, 4), new Vector2(140, 140)), "UIAtlas/BattleAtlas/plane-1");
        var spin = wait.gameObject.AddComponent<UIAnimation>();
        // Only the ring turns, so the plane stays upright. A full turn takes 1.6 seconds and
        // repeats without end; linear easing keeps the speed even where one turn joins the next.
        spin.AddClip("turn", _ => ring.rectTransform.TweenRotate(-360f, 1.6f).From(0f).SetEase(Ease.Linear).SetLoops(-1));
        // The clip name must match the one added above, or the ring has nothing to play.
        wait.gameObject.AddComponent<PlayOnEnable>().clip = "turn";

        var text = UIBuilder.Place(UIBuilder.Node(t, "WaitText"), new Vector2(0.5f, 0.5f), new Vector2(0, -130), new Vector2(600, 50));
        UIBuilder.Outlined(UIBuilder.LocLabel(text, "DZ_RECONNECT_WAIT", 32, Color.white, bold: true), Palette.NavyDeep, 2);
        var hint = UIBuilder.Place(UIBuilder.Node(t, "Hint"), new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(560, 80));
        UIBuilder.Outlined(UIBuilder.LocLabel(hint, "DZ_RECONNECT_HINT", 24, Color.white), Palette.NavyDeep, 1.5f).lineSpacing = 1.1f;
    }
}
