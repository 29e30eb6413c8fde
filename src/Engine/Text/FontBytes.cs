using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Engine.Text;

/// <summary>
/// A font file's bytes at a fixed address for the rasterizer: the file mapped into memory, so that only the
/// parts a run reads (the tables and the glyphs it draws) take memory, or a native copy of bytes given in code.
/// Kept for the life of the process, as fonts are.
/// </summary>
internal sealed unsafe class FontBytes
{
    private readonly MemoryMappedFile? _file;
    private readonly MemoryMappedViewAccessor? _view;

    private FontBytes(byte* pointer, long length, MemoryMappedFile? file, MemoryMappedViewAccessor? view)
    {
        Pointer = pointer;
        Length = length;
        _file = file;
        _view = view;
    }

    public byte* Pointer { get; }
    public long Length { get; }

    public static FontBytes Map(string path)
    {
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        byte* p = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref p);
        return new FontBytes(p + view.PointerOffset, new FileInfo(path).Length, file, view);
    }

    public static FontBytes Copy(byte[] data)
    {
        var p = (byte*)NativeMemory.Alloc((nuint)data.Length);
        data.CopyTo(new Span<byte>(p, data.Length));
        return new FontBytes(p, data.Length, null, null);
    }

    /// <summary>Whether the bytes come from a mapped file (for tests).</summary>
    public bool IsMapped => _file is not null && _view is not null;
}
