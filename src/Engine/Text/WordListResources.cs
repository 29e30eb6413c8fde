using System.Runtime.CompilerServices;

namespace Engine.Text;

/// <summary>Teaches <see cref="Resources"/> to load word lists: "Text/&lt;name&gt;" is a text of one word a line.</summary>
internal static class WordListResources
{
#pragma warning disable CA2255 // the engine's own resource types must load before any caller asks for one
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Resources.Register<WordList>("Text/", path => Resources.LoadText(path) is { } text ? WordList.Parse(text) : null);
}
