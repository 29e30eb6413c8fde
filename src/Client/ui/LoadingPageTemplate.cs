/*
 * Assembles the loading screen's object tree in drawing order, background first, because later
 * siblings are drawn over earlier ones. The nodes that LoadingPage looks up are made at its own
 * path constants, so both sides change together. Build lays out the picture, titles and tip, and
 * hands the slider, percentage and spinner to Bar.
 */
using Client.Art;
using Engine;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The template "Pages/LoadingPage": the title picture with its planes, the game's name, the progress bar (a slider with its
/// percentage) with a turning spinner, and a tip at the bottom.
/// </summary>
internal static class LoadingPageTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(LoadingPage));
        root.AddComponent<LoadingPage>();
        UIBuilder.Image(UIBuilder.Fill(root.transform, "Background"), "UITexture/login_bg", raycast: true);

        // Anchored to the top edge: the title covers 185 to 315 units below it and the subtitle
        // 320 to 380, leaving a gap of 5.
        var title = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(root.transform, "Title"), new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(680, 130)),
            "LUDO", 112, Palette.Gold, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(title, Palette.GoldEdge, 4);
        UIBuilder.Shadowed(title, Palette.Shadow, 8);
        var sub = UIBuilder.Label(UIBuilder.Place(UIBuilder.Node(root.transform, "Subtitle"), new Vector2(0.5f, 1), new Vector2(0, -350), new Vector2(680, 60)),
            "PLANES", 46, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(sub, Palette.Navy, 3);
        TitlePlanes.Build(root.transform);

        Bar(root.transform);

        var tipBox = UIBuilder.Place(UIBuilder.Node(root.transform, "TipBox"), new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(640, 120));
        UIBuilder.Image(tipBox, "UIAtlas/Common/panel_dark");
        // The tip is a sibling of its box, not a child, because the page finds it by a path from
        // the root. Its 600 by 104 area shares the box's centre, leaving 20 units at the sides and
        // 8 above and below. The key is only a start value; OnNavigatedTo sets another.
        var tip = UIBuilder.LocLabel(UIBuilder.Node(root.transform, LoadingPage.TipPath), "DZ_LOADING_TIP_1", 26, Color.white);
        UIBuilder.Place(tip.rectTransform, new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(600, 104));
        tip.lineSpacing = 1.1f;
        return root;
    }

    private static void Bar(Transform root)
    {
        // The bar node must exist before the percentage is made, since UIBuilder.Attach throws
        // when a path's parent is missing.
        var bar = UIBuilder.Place(UIBuilder.Node(root, LoadingPage.BarPath), new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(560, 44));
        UIBuilder.Image(bar, "UIAtlas/Common/progress_bg");
        var area = UIBuilder.Fill(bar, "Fill Area", 4, 4, 4, 4);
        var fill = UIBuilder.Fill(area, "Fill");
        UIBuilder.Image(fill, "UIAtlas/Common/progress_fill_gold");
        var slider = bar.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.direction = Slider.Direction.LeftToRight;
        slider.minValue = 0;
        // The page's fill loop stops at 1 and its label multiplies by 100, so both rely on this 0
        // to 1 range.
        slider.maxValue = 1;
        // Display only: the player can't drag the bar, and without a transition the disabled state
        // doesn't tint it.
        slider.interactable = false;
        slider.transition = Selectable.Transition.None;
        slider.SetValueWithoutNotify(0);

        // Takes the root, not the bar, because PercentPath already begins with the bar's name.
        // Made after the fill, so the number is drawn over it.
        var percent = UIBuilder.Label(UIBuilder.Fill(root, LoadingPage.PercentPath), "0%", 24, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(percent, Palette.GoldEdge, 2);

        var loading = UIBuilder.LocLabel(UIBuilder.Place(UIBuilder.Node(bar, "Loading"), new Vector2(0.5f, 1), new Vector2(20, 34), new Vector2(400, 40)),
            "DZ_LOADING", 28, Color.white, TextAnchor.MiddleCenter, bold: true);
        UIBuilder.Outlined(loading, Palette.Navy, 2);
        // The spinner's right edge is at -108 and the caption is centred on 20, so a caption up to
        // 256 units wide stays clear of it.
        var spinner = UIBuilder.Place(UIBuilder.Node(bar, "Spinner"), new Vector2(0.5f, 1), new Vector2(-130, 34), new Vector2(44, 44));
        UIBuilder.Image(spinner, "UIAtlas/Common/spinner");
        var turn = spinner.gameObject.AddComponent<UIAnimation>();
        // Linear easing keeps the speed even where one full turn meets the next; -1 repeats
        // without end.
        turn.AddClip("spin", a => a.transform.TweenRotate(-360f, 1.1f).SetEase(Ease.Linear).SetLoops(-1));
        // The root is still inactive here, so the clip name is set before OnEnable plays it.
        spinner.gameObject.AddComponent<PlayOnEnable>().clip = "spin";
    }
}
