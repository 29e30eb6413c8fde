using System.Reflection;
using System.Text;

namespace Client.Core.Util;

public static partial class ToolFunc
{
    /// <summary>The UTF-8 bytes of the text as two upper-case hexadecimal digits each.</summary>
    public static string StringToHex(string str) => Convert.ToHexString(Encoding.UTF8.GetBytes(str));

    /// <summary>ASCII letters and digits stay; every other UTF-8 byte becomes "%" and its lower-case hex value.</summary>
    public static string ToUrlEncode(string strCode)
    {
        var sb = new StringBuilder();
        foreach (byte b in Encoding.UTF8.GetBytes(strCode))
        {
            if (b < 128 && char.IsAsciiLetterOrDigit((char)b)) sb.Append((char)b);
            else sb.Append('%').Append(b.ToString("x", System.Globalization.CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }

    /// <summary>Turns each two-character escape backslash-n into a line break.</summary>
    public static string ConvertStr(string desStr)
    {
        var parts = desStr.Split("\\n");
        var sb = new StringBuilder();
        for (int i = 0; i < parts.Length - 1; i++)
            if (parts[i].Length > 0) sb.Append(parts[i]).Append('\n');
        sb.Append(parts[^1]);
        return sb.ToString();
    }

    /// <summary>
    /// A type found by name: among the game's own types, then all loaded ones, then (for a dotted name) in the
    /// module named by its first part, then in every module the game references.
    /// </summary>
    public static Type? GetType(string TypeName)
    {
        var own = typeof(ToolFunc).Assembly;
        var type = own.GetType(TypeName) ?? Type.GetType(TypeName);
        if (type != null) return type;

        int dot = TypeName.IndexOf('.');
        if (dot > 0)
        {
            var moduleName = TypeName[..dot];
            foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
                if (asm.GetName().Name == moduleName && asm.GetType(TypeName) is { } t) return t;
        }

        foreach (var reference in own.GetReferencedAssemblies())
        {
            Assembly asm;
            try { asm = Assembly.Load(reference); }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException) { continue; }
            if (asm.GetType(TypeName) is { } t) return t;
        }
        return null;
    }
}
