using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>
/// Scrolls a raw image's texture: the shown window of the texture moves by <see cref="SpeedX"/>,
/// <see cref="SpeedY"/> texture widths per second and repeats. The image's quad is cut at the texture's seams,
/// so the picture repeats the same way whatever the window's texture wrapping.
/// </summary>
public class RawImageUV : MonoBehaviour, IMeshModifier
{
    public RawImage? target;
    public float SpeedX;
    public float SpeedY;
    /// <summary>Texture window size; 0 = the rect's size over the texture's.</summary>
    public float UV_W;
    public float UV_H;

    public float ox, oy, wc, hc;

    protected override void Start()
    {
        target ??= GetComponent<RawImage>();
        if (target is null) return;
        var r = target.rectTransform.rect;
        var tex = target.texture;
        wc = UV_W != 0 ? UV_W : tex is null ? 1 : r.width / tex.width;
        hc = UV_H != 0 ? UV_H : tex is null ? 1 : r.height / tex.height;
        target.uvRect = new Rect(ox, oy, wc, hc);
    }

    protected override void Update()
    {
        if (target is null) return;
        float dt = Time.deltaTime;
        ox = (ox + dt * SpeedX) % 1f;
        oy = (oy + dt * SpeedY) % 1f;
        target.uvRect = new Rect(ox, oy, wc, hc);
    }

    /// <summary>Re-tiles the image's quad so each piece samples inside the texture.</summary>
    public void ModifyMesh(UIMesh mesh)
    {
        if (target is null || !ReferenceEquals(target.gameObject, gameObject) || mesh.vertices.Count != 4) return;
        var r = target.rectTransform.rect;
        var c = mesh.vertices[0].color;
        var u = target.uvRect;
        if (u.width <= 0 || u.height <= 0) return;
        mesh.Clear();
        foreach (var (u0, u1) in Pieces(u.xMin, u.xMax))
            foreach (var (v0, v1) in Pieces(u.yMin, u.yMax))
            {
                float x0 = r.xMin + (u0 - u.xMin) / u.width * r.width, x1 = r.xMin + (u1 - u.xMin) / u.width * r.width;
                float y0 = r.yMin + (v0 - u.yMin) / u.height * r.height, y1 = r.yMin + (v1 - u.yMin) / u.height * r.height;
                float su0 = u0 - MathF.Floor(u0), su1 = su0 + (u1 - u0);
                float sv0 = v0 - MathF.Floor(v0), sv1 = sv0 + (v1 - v0);
                // Texture rows run top-down in the draw list, UV rects bottom-up.
                mesh.AddRect(Rect.MinMax(x0, y0, x1, y1), Rect.MinMax(su0, 1 - sv1, su1, 1 - sv0), c);
            }
    }

    /// <summary>The window [from, to] cut at whole texture units.</summary>
    private static IEnumerable<(float, float)> Pieces(float from, float to)
    {
        float a = from;
        int guard = 0;
        while (a < to - 1e-6f && guard++ < 64)
        {
            float next = MathF.Floor(a) + 1;
            float b = MathF.Min(next, to);
            yield return (a, b);
            a = b;
        }
    }
}
