using Client.Art;
using Client.UI;
using Engine;
using Engine.Tweening;
using Engine.UI;
using static Client.Battle.BattlePage;

namespace Client.Battle;

/// <summary>
/// The balloon by the board, where a coin match leaves the fourth panel's place free: the balloon with its number,
/// bobbing, its pop (a burst of coloured bits) and the bubble above it that says how to pop it.
/// </summary>
internal static class BattleBallonUnitTemplate
{
    public static readonly Vector2 Place = new(204, -466);
    private static readonly Vector2 BalloonSize = new(104, 146);

    public static BattleBallonUnit Build(Transform root)
    {
        var node = UIBuilder.Centered(root, BallonPath, Place, new Vector2(120, 160));
        var unit = node.gameObject.AddComponent<BattleBallonUnit>();

        var balloon = UIBuilder.Centered(root, BallonImagePath, Vector2.zero, BalloonSize);
        unit.ballonImage = UIBuilder.Image(balloon, BattlePageTemplate.Atlas + "qq1", raycast: true);
        var tap = balloon.gameObject.AddComponent<Button>();
        tap.targetGraphic = unit.ballonImage;
        tap.onClick.AddListener(unit.BtnBallonInfo);
        var number = UIBuilder.Centered(root, BallonTextPath, new Vector2(0, 22), new Vector2(80, 70));
        unit.ballonText = UIBuilder.Outlined(UIBuilder.Label(number, "", 50, Color.white, bold: true), Palette.NavyDeep, 2.5f);
        var bob = balloon.gameObject.AddComponent<UIAnimation>();
        bob.AddClip("float", _ => balloon.TweenAnchoredMove(new Vector2(0, 10), 1.1f).From(new Vector2(0, -6)).SetEase(Ease.InOutQuad).SetLoops(-1, LoopMode.Yoyo));
        balloon.gameObject.AddComponent<PlayOnEnable>().clip = "float";

        unit.boxingFx = BattleEffects.Burst(UIBuilder.Centered(root, BallonFxPath, new Vector2(0, 20), new Vector2(60, 60)), 30, 0.9f, 300, 22);
        Bubble(root, unit);

        unit.ballonUnit = balloon.gameObject;
        balloon.gameObject.SetActive(false);
        return unit;
    }

    /// <summary>The hint above the balloon; its tail points down at it, and a tap closes it.</summary>
    private static void Bubble(Transform root, BattleBallonUnit unit)
    {
        var bubble = UIBuilder.Centered(root, BallonBubblePath, new Vector2(-80, 160), new Vector2(320, 140));
        var art = UIBuilder.Fill(bubble, "Art");
        var image = UIBuilder.Image(art, BattlePageTemplate.Atlas + "chat_bubble", raycast: true);
        image.type = Image.Type.Sliced;
        art.localScale = new Vector3(-1, 1, 1);
        var text = UIBuilder.LocLabel(UIBuilder.Fill(bubble, "Text", 22, 34, 22, 14), "DZ_BALLOON_TIP", 21, Palette.Ink, bold: true);
        text.lineSpacing = 1.05f;
        var tap = bubble.gameObject.AddComponent<Button>();
        tap.targetGraphic = image;
        tap.transition = Selectable.Transition.None;
        tap.onClick.AddListener(unit.BtnHideBallonInfo);
        unit.ballonInfoObj = bubble.gameObject;
        bubble.gameObject.SetActive(false);
    }
}
