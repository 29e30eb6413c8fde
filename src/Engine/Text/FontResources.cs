using System.Runtime.CompilerServices;

namespace Engine.Text;

/// <summary>Teaches <see cref="Resources"/> to load fonts: "Fonts/&lt;name&gt;" is a .ttf, .otf or .ttc file.</summary>
internal static class FontResources
{
#pragma warning disable CA2255 // the engine's own resource types must load before any caller asks for one
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Resources.Register<Font>("Fonts/", LoadFont);

    private static Font? LoadFont(string path)
    {
        var file = Resources.FindFile(path, ".ttf", ".otf", ".ttc");
        if (file is null) return null;
        return Font.FromFace(Path.GetFileNameWithoutExtension(file), new FontFace(FontBytes.Map(file)));
    }
}
