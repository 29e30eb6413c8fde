using System.Globalization;

namespace Client.Data;

/// <summary>One change applied by <see cref="DataTree.Update"/>.</summary>
public class DataTreeChangeLog
{
    /// <summary>Walked path + "." + last segment (a one-segment path begins with ".").</summary>
    public string path = "";
    /// <summary>Declared type of the changed value.</summary>
    public Type? type;
    public object? before;
    public object? after;
    /// <summary>after − before for int, float and double values; 0 otherwise.</summary>
    public double delta;

    public override string ToString() =>
        "[XChangeLog] path: " + path + ", type: " + (type?.Name ?? "null") + ",  " + Text(before) + " -> " + Text(after)
        + ", delta: " + delta.ToString(CultureInfo.InvariantCulture);

    private static string Text(object? value) => value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null";
}
