/*
 * Parses numbers from text, compares and measures values, and shuffles lists and arrays in place.
 * The single-number parsers log an error and return 0 on bad input, whereas the list parser
 * throws. Both shuffles draw from one shared Random, which is not thread-safe, so they must not
 * run concurrently.
 */
using System.Globalization;
using Engine;

namespace Client.Core.Util;

/// <summary>Parsing, time, text, transform and list helpers shared by pages and widgets.</summary>
public static partial class ToolFunc
{
    public const int ErrorStringToInt = 0;
    public const float ErrorStringToFloat = 0;

    private static readonly Random s_random = new();

    /// <summary>
    /// A returned 0 can be a parsed "0" or a failure; only the log tells them apart. Overflow, as
    /// in "3000000000", counts as failure.
    /// </summary>
    public static int StringToInt(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            Debug.LogError("string is null");
            return ErrorStringToInt;
        }
        if (int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        Debug.LogError("string cant to int " + str);
        return ErrorStringToInt;
    }

    /// <summary>
    /// The invariant culture makes "1.5" parse alike under any device language; "1,5" fails and
    /// gives 0.
    /// </summary>
    public static float StringToFloat(string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            Debug.LogError("string is null");
            return ErrorStringToFloat;
        }
        if (float.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return v;
        Debug.LogError("string cant to float " + str);
        return ErrorStringToFloat;
    }

    /// <summary>The integers of a comma-separated text; empty parts are skipped, any other part must be an integer.</summary>
    public static List<int> ParseStringToInt(string? param)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(param)) return result;
        foreach (var part in param.Split(','))
        {
            // So "1,,2" gives 1 and 2, but a part holding just a space throws.
            if (part.Length == 0) continue;
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
                throw new FormatException("not an integer: \"" + part + "\" in \"" + param + "\"");
            result.Add(v);
        }
        return result;
    }

    /// <summary>A non-zero value whose magnitude is below 1 becomes 1 or -1 by its sign.</summary>
    public static float ValueAmendToFloat(float value)
    {
        if (value != 0 && MathF.Abs(value) < 1) return value > 0 ? 1 : -1;
        return value;
    }

    /// <summary>
    /// Not transitive: 0 matches 0.06 and 0.06 matches 0.12, yet 0 does not match 0.12.
    /// </summary>
    public static bool ValueIsSame(float value1, float value2) => MathF.Abs(value1 - value2) < 0.1f;

    public static float Distance(Vector3 startPoint, Vector3 endPoint) => Vector3.Distance(startPoint, endPoint);

    /// <summary>
    /// Height is ignored: from (0, 5, 0) to (3, 9, 4) gives 5.
    /// </summary>
    public static float DistanceNoY(Vector3 startPoint, Vector3 endPoint)
    {
        float dx = startPoint.x - endPoint.x, dz = startPoint.z - endPoint.z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>Shuffles in place: swaps two random items (when both are present) count + upsetLevel times.</summary>
    public static void UpsetList<T>(List<T> dataList, int upsetLevel)
    {
        int count = dataList.Count;
        // Next(0) returns 0, so without this exit an empty list would be indexed out of range.
        if (count == 0) return;
        // An upsetLevel of -count or lower makes no swaps.
        for (int n = upsetLevel + count; n > 0; n--)
        {
            int a = s_random.Next(count), b = s_random.Next(count);
            // Null items keep their positions; a skipped draw still uses up a round.
            if (a == b || dataList[a] is null || dataList[b] is null) continue;
            (dataList[a], dataList[b]) = (dataList[b], dataList[a]);
        }
    }

    /// <summary>
    /// Unlike the list version, this one moves null items too.
    /// </summary>
    public static void UpsetList<T>(T[] dataList, int upsetLevel)
    {
        int count = dataList.Length;
        if (count == 0) return;
        for (int n = upsetLevel + count; n > 0; n--)
        {
            int a = s_random.Next(count), b = s_random.Next(count);
            if (a != b) (dataList[a], dataList[b]) = (dataList[b], dataList[a]);
        }
    }

    /// <summary>
    /// These four discard their message, though callers still pay for building the argument.
    /// </summary>
    public static void DebugLog(object? message) { }
    public static void DebugLogWarning(object? message) { }
    public static void DebugLogError(object? message) { }
    public static void DebugLogPrint(object? message) { }
}
