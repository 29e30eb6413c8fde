namespace Engine.UI;

/// <summary>The tints a selectable's graphic takes in each state, and how much it lights up while the pointer is over it.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color selectedColor, Color disabledColor,
    float colorMultiplier, float fadeDuration)
{
    /// <summary>The glow of the hovered state (see <see cref="Graphic.glowAmount"/>): a tint can darken but never brighten.</summary>
    public float highlightedGlow { get; init; } = 0.2f;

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
