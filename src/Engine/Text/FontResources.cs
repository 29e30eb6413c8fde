namespace Engine.Text;

/// <summary>How <see cref="Resources"/> loads fonts: "Fonts/&lt;name&gt;" is a .ttf, .otf or .ttc file.</summary>
internal static class FontResources
{
    internal static Font? LoadFont(string path)
    {
        var file = Resources.FindFile(path, ".ttf", ".otf", ".ttc");
        if (file is null) return null;
        return Font.FromBytes(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file));
    }
}
