namespace Engine.UI;

/// <summary>The tints a selectable's graphic takes in each state.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color selectedColor, Color disabledColor,
    float colorMultiplier, float fadeDuration)
{
    public static ColorBlock defaultColorBlock => new(
        Color.white,
        new Color(0.9607843f, 0.9607843f, 0.9607843f),
        new Color(0.7843137f, 0.7843137f, 0.7843137f),
        new Color(0.9607843f, 0.9607843f, 0.9607843f),
        new Color(0.7843137f, 0.7843137f, 0.7843137f, 0.5f),
        1f, 0.1f);
}

/// <summary>The sprites a selectable's image shows in each state (null keeps the image's own sprite).</summary>
public record struct SpriteState(Sprite? highlightedSprite, Sprite? pressedSprite, Sprite? selectedSprite, Sprite? disabledSprite);
