/*
 * Draws each live particle as one rotated square, its size and colour blended by age, from the
 * state that Emit and Simulate keep in _particles.
 */
using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

public partial class UIParticleSystem
{
    protected override void OnPopulateMesh(UIMesh mesh)
    {
        var s = Sprite;
        var uv = s is null ? new Rect(0, 0, 1, 1) : ImageMesh.SpriteUV(s);
        var tint = color;
        foreach (var p in _particles)
        {
            // Stays below 1: Simulate removes a particle once its age reaches its life, and Emit
            // keeps life at 0.01 or more.
            float t = p.age / p.life;
            float half = p.size * Mathf.Lerp(1, endSizeScale, t) * 0.5f;
            var c = Color.Lerp(startColor, endColor, t);
            c = new Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a);
            float rad = p.rotation * Mathf.Deg2Rad;
            var ax = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * half;
            // This is ax turned a quarter counter-clockwise, so the two half-axes span a square.
            var ay = new Vector2(-ax.y, ax.x);
            var o = p.position;
            mesh.AddQuad(
                new UIVertex(o - ax - ay, new Vector2(uv.xMin, uv.yMax), c),
                new UIVertex(o - ax + ay, new Vector2(uv.xMin, uv.yMin), c),
                new UIVertex(o + ax + ay, new Vector2(uv.xMax, uv.yMin), c),
                new UIVertex(o + ax - ay, new Vector2(uv.xMax, uv.yMax), c));
        }
    }
}
