using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// The four planes of the title picture ("UITexture/login_bg"), one on each coloured tile of its board motif,
/// flying nose to tail round it: the login and loading pages lay them over that picture.
/// </summary>
internal static class TitlePlanes
{
    public static RectTransform Build(Transform root)
    {
        var ring = UIBuilder.Place(UIBuilder.Node(root, "Planes"), new Vector2(0.5f, 0.5f), new Vector2(0, 103), new Vector2(300, 300));
        ring.localEulerAngles = new Vector3(0, 0, -12);
        // Each plane on the tile of its colour (red, green, yellow, blue clockwise from the top left), nose to tail.
        var seats = new (int plane, Vector2 at, float heading)[] { (3, new(-78, 78), -90), (4, new(78, 78), 180), (1, new(78, -78), 90), (2, new(-78, -78), 0) };
        foreach (var (n, at, heading) in seats)
        {
            var id = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var plane = UIBuilder.Centered(ring, "Plane" + id, at, new Vector2(118, 118));
            UIBuilder.Image(plane, "UIAtlas/BattleAtlas/plane-" + id);
            plane.localEulerAngles = new Vector3(0, 0, heading);
        }
        return ring;
    }
}
