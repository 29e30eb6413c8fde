using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>Small building blocks shared by the lobby's templates.</summary>
internal static class LobbyWidgets
{
    /// <summary>A button on the node's image, darkened while pressed.</summary>
    public static Button Button(RectTransform rt, string sprite)
    {
        var img = UIBuilder.Image(rt, sprite, raycast: true);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.colors = button.colors with
        {
            highlightedColor = Color.white,
            pressedColor = new Color(0.8f, 0.8f, 0.85f),
            selectedColor = Color.white,
            fadeDuration = 0.06f,
        };
        return button;
    }

    /// <summary>A dark outline that keeps light text readable on any colour.</summary>
    public static T Outlined<T>(T text, Color edge, float width = 2) where T : Graphic
    {
        var o = text.gameObject.AddComponent<Outline>();
        o.effectColor = edge;
        o.effectDistance = new Vector2(width, -width);
        return text;
    }
}
