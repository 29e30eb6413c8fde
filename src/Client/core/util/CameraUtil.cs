using Engine;

namespace Client.Core.Util;

/// <summary>Sizes of the main camera's view.</summary>
public static class CameraUtil
{
    private static Camera Main => Camera.main ?? throw new InvalidOperationException("[CameraUtil] there is no main camera");

    /// <summary>
    /// The width and height the main camera sees at the depth of its own distance from the origin plane: twice
    /// the offset of the viewport's corner (1, 1, |z|) in the world from the camera's position.
    /// </summary>
    public static Vector2 GetRanderingSize()
    {
        var cam = Main;
        var at = cam.transform.position;
        var corner = cam.ViewportToWorldPoint(new Vector3(1, 1, MathF.Abs(at.z)));
        return new Vector2((corner.x - at.x) * 2, (corner.y - at.y) * 2);
    }

    /// <summary>
    /// Fits the main camera to a design 1080 units wide: the orthographic size becomes half the height that width
    /// gives on this screen; the result is that height over the design's 1920, whatever the arguments.
    /// </summary>
    public static float SetCameraSizeByDecisionRevelutionAndFixAtWidth(float width, float height)
    {
        float h = (float)Screen.height / Screen.width * 1080;
        Main.orthographicSize = h * 0.5f;
        return h / 1920;
    }
}
