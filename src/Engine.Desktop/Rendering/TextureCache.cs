/*
 * Maps each engine texture to a GPU texture id, which Get returns, uploading pixels only when the
 * texture is new or its version differs. Entries sit on weak keys, so the table does not keep a
 * texture alive; the separate id list is what Dispose walks to free the uploads. Calls go to rlgl,
 * so they need the window's graphics context to be current.
 */
using Raylib_cs;

namespace Engine.Desktop.Rendering;

/// <summary>GPU copies of engine textures, uploaded on first use and again when a texture's version changes.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public uint Id;
        public int Version;
        public int Width;
        public int Height;
        public bool Smooth;
    }

    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Engine.Texture2D, Entry> _entries = new();
    private readonly List<uint> _allIds = new();

    public uint Get(Engine.Texture2D tex)
    {
        if (_entries.TryGetValue(tex, out var e))
        {
            if (e.Version == tex.Version) return e.Id;
            if (e.Width == tex.Width && e.Height == tex.Height)
            {
                // With the size unchanged, the pixels are overwritten in place and the id stays
                // the same.
                fixed (byte* p = tex.Pixels) Rlgl.UpdateTexture(e.Id, 0, 0, tex.Width, tex.Height, PixelFormat.UncompressedR8G8B8A8, p);
                e.Version = tex.Version;
                return e.Id;
            }
            Rlgl.UnloadTexture(e.Id);
            // A freed id must leave the list too, or Dispose would unload it a second time.
            _allIds.Remove(e.Id);
            _entries.Remove(tex);
        }
        uint id;
        fixed (byte* p = tex.Pixels) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var filter = tex.Smooth ? TextureFilter.Bilinear : TextureFilter.Point;
        Raylib.SetTextureFilter(new Raylib_cs.Texture2D { Id = id, Width = tex.Width, Height = tex.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, filter);
        _entries.Add(tex, new Entry { Id = id, Version = tex.Version, Width = tex.Width, Height = tex.Height, Smooth = tex.Smooth });
        _allIds.Add(id);
        return id;
    }

    public void Dispose()
    {
        foreach (var id in _allIds) Rlgl.UnloadTexture(id);
        _allIds.Clear();
    }
}
