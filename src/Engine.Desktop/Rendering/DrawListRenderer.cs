using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>Replays the engine's draw list in the window: textured triangles through rlgl (glows blended additively), clips as scissor rects, never wider than the canvas.</summary>
internal sealed class DrawListRenderer : IDisposable
{
    private const int TrianglesPerChunk = 256;
    private readonly TextureCache _textures = new();

    public void Render(DrawList list, CanvasViewport vp)
    {
        var verts = list.Vertices;
        Scissor(null, vp);
        foreach (var cmd in list.Commands)
        {
            switch (cmd.Kind)
            {
                case DrawCommandKind.Triangles when cmd.Additive:
                    Rlgl.DrawRenderBatchActive();
                    Raylib.BeginBlendMode(BlendMode.Additive);
                    DrawTriangles(verts.Slice(cmd.VertexStart, cmd.VertexCount), cmd.Texture, vp);
                    Rlgl.DrawRenderBatchActive();
                    Raylib.EndBlendMode();
                    break;
                case DrawCommandKind.Triangles:
                    DrawTriangles(verts.Slice(cmd.VertexStart, cmd.VertexCount), cmd.Texture, vp);
                    break;
                case DrawCommandKind.PushClip:
                case DrawCommandKind.PopClip:
                    Rlgl.DrawRenderBatchActive();
                    Raylib.EndScissorMode();
                    Scissor(cmd.HasClip ? cmd.Clip : null, vp);
                    break;
            }
        }
        Raylib.EndScissorMode();
    }

    private static void Scissor(Rect? clip, CanvasViewport vp)
    {
        var (x, y, w, h) = vp.ScissorFor(clip);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    private void DrawTriangles(ReadOnlySpan<Vertex> verts, Engine.Texture2D? texture, CanvasViewport vp)
    {
        uint id = texture is null ? Rlgl.GetTextureIdDefault() : _textures.Get(texture);
        for (int start = 0; start < verts.Length; start += TrianglesPerChunk * 3)
        {
            int n = Math.Min(TrianglesPerChunk * 3, verts.Length - start);
            Rlgl.CheckRenderBatchLimit(n);
            // rlBegin puts the default texture back when the batch's draw mode changes, so the texture is set
            // again after it; the first call opens a new draw call for a new texture.
            Rlgl.SetTexture(id);
            Rlgl.Begin((int)DrawMode.Triangles);
            Rlgl.SetTexture(id);
            for (int i = start; i < start + n; i++)
            {
                ref readonly var v = ref verts[i];
                uint c = v.color.ToRgba32();
                Rlgl.Color4ub((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);
                Rlgl.TexCoord2f(v.uv.x, v.uv.y);
                var (x, y) = vp.CanvasToWindow(v.position);
                Rlgl.Vertex2f(x, y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    public void Dispose() => _textures.Dispose();
}
