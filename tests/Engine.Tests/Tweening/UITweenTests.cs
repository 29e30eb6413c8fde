/*
 * Checks the tween methods for UI components: they move the right property in proportion to time,
 * leave the rest alone and end when their object is destroyed. Add makes the components and Step
 * from the base class moves time on.
 */
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class UITweenTests : TweenTestBase
{
    private static T Add<T>(string name) where T : Component
    {
        var go = new GameObject(name, typeof(RectTransform));
        // The object already has a RectTransform, so asking for that type returns it; an Image has
        // to be added.
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }

    [Fact]
    public void Anchored_move_fade_and_colour()
    {
        var rect = Add<RectTransform>("panel");
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        var image = Add<Image>("icon");
        image.color = new Color(1f, 0.5f, 0f, 1f);
        var label = Add<Image>("label");

        rect.TweenAnchoredMove(new Vector2(100, -40), 1f).SetEase(Ease.Linear);
        group.TweenFade(0f, 1f).SetEase(Ease.Linear);
        image.TweenFade(0.5f, 1f).SetEase(Ease.Linear);
        label.TweenColor(Color.black, 1f).SetEase(Ease.Linear).From(Color.white);
        // Two steps of 0.25 s are half of the 1 s tweens: the icon's alpha, going from 1 to 0.5,
        // stands at 0.75.
        Step(2);
        Assert.Equal(new Vector2(50, -20), rect.anchoredPosition);
        Assert.Equal(0.5f, group.alpha);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.75f), image.color); // the tint stays
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), label.color);
        Step(2);
        Assert.Equal(new Vector2(100, -40), rect.anchoredPosition);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(0.5f, image.color.a);
        Assert.Equal(Color.black, label.color);
    }

    [Fact]
    public void A_graphic_tween_dies_with_its_object()
    {
        var image = Add<Image>("icon");
        var tween = image.TweenFade(0f, 1f);
        Step();
        EngineObject.DestroyImmediate(image.gameObject);
        // Two steps reach 0.5 s of 1 s, so the tween cannot have ended by running its course.
        Step();
        Assert.False(tween.IsActive());
    }
}
