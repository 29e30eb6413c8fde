using System.Globalization;
using System.Text;

namespace Engine.Painting;

/// <summary>
/// An atlas kept on disk: its sheet as a PNG and a sprite table beside it, one line per sprite,
/// "name x y width height left bottom right top" separated by tabs (pixels from the sheet's top-left corner).
/// </summary>
public static class AtlasFile
{
    /// <summary>The table of the named sprites (all when <paramref name="names"/> is null).</summary>
    public static string Table(Atlas atlas, IEnumerable<string>? names = null)
    {
        var sb = new StringBuilder();
        foreach (var name in (names ?? atlas.Sprites.Keys).Order(StringComparer.Ordinal))
        {
            var s = atlas.Sprites[name];
            sb.Append(name);
            foreach (var v in new[] { s.rect.x, s.rect.y, s.rect.width, s.rect.height, s.border.x, s.border.y, s.border.z, s.border.w })
                sb.Append('\t').Append(v.ToString("R", CultureInfo.InvariantCulture));
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>The sprites of a table over <paramref name="sheet"/>; throws <see cref="InvalidDataException"/> on a bad line.</summary>
    public static Dictionary<string, Sprite> ReadTable(string table, Texture2D sheet)
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var line in table.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var f = line.Split('\t');
            if (f.Length != 9) throw new InvalidDataException($"atlas '{sheet.name}': bad sprite line '{line}'");
            var v = new float[8];
            for (int i = 0; i < 8; i++)
                if (!float.TryParse(f[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]))
                    throw new InvalidDataException($"atlas '{sheet.name}': bad number in '{line}'");
            var rect = new Rect(v[0], v[1], v[2], v[3]);
            if (rect.x < 0 || rect.y < 0 || rect.xMax > sheet.Width || rect.yMax > sheet.Height)
                throw new InvalidDataException($"atlas '{sheet.name}': sprite '{f[0]}' lies outside the sheet");
            sprites[f[0]] = new Sprite(sheet, rect, new Vector4(v[4], v[5], v[6], v[7]), f[0]);
        }
        return sprites;
    }
}
