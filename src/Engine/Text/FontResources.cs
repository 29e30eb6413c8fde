namespace Engine.Text;

/// <summary>How <see cref="Resources"/> loads fonts: "Fonts/&lt;name&gt;" is a .ttf, .otf or .ttc file.</summary>
internal static class FontResources
{
    internal static Font? LoadFont(string path)
    {
        var file = Resources.FindFile(path, ".ttf", ".otf", ".ttc");
        if (file is null) return null;
        return Font.FromFace(Path.GetFileNameWithoutExtension(file), new FontFace(FontBytes.Map(file)));
    }
}
