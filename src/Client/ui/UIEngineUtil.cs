using Client.Core;
using Engine;

namespace Client.UI;

/// <summary>Conversions between screen pixels and canvas units.</summary>
public static class UIEngineUtil
{
    private static float CanvasHeight => StuffObject<UIEngine>.Stuff.CanvasTransform.rect.height;

    /// <summary>Screen pixels per canvas unit, measured on the height.</summary>
    public static float CanvasLengthToScreenLengthRate => Screen.height / CanvasHeight;

    public static float ScrrenLengthToCanvasLengthRate => CanvasHeight / Screen.height;

    /// <summary>
    /// A world position relative to the canvas's lower-left corner, in canvas units. The UI's world space
    /// is the screen's, y up; its screen point is scaled into canvas units.
    /// </summary>
    public static Vector2 WorldPositionToCanvasPositionAnchordLeftBottom(Vector2 worldPosition)
    {
        var ui = EngineRuntime.Current?.UI ?? throw new InvalidOperationException("no engine runtime");
        var screenPoint = worldPosition * ui.scaleFactor;
        return screenPoint * ScrrenLengthToCanvasLengthRate;
    }
}
