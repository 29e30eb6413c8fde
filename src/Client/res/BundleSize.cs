using System.Globalization;
using System.Text.RegularExpressions;

namespace Client.Res;

/// <summary>
/// Whether a byte count agrees with a size label such as "12345", "12KB" or "1.5MB" (units of 1024): within
/// one step of the label's last digit, so that a label rounded either way matches and a cut-off file does not.
/// </summary>
public static partial class BundleSize
{
    /// <summary>True or false when the label can be read; none when it is empty or not a size.</summary>
    public static bool? Matches(long length, string? label)
    {
        if (string.IsNullOrWhiteSpace(label)) return null;
        var m = SizeLabel().Match(label);
        if (!m.Success) return null;
        var number = m.Groups[1].Value;
        var value = decimal.Parse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);
        decimal unit = char.ToUpperInvariant(m.Groups[2].Value.FirstOrDefault()) switch
        {
            'K' => 1024m,
            'M' => 1024m * 1024m,
            'G' => 1024m * 1024m * 1024m,
            _ => 1m,
        };
        int dot = number.IndexOf('.');
        int decimals = dot < 0 ? 0 : number.Length - dot - 1;
        var step = unit;
        for (int i = 0; i < decimals; i++) step /= 10m;
        if (unit == 1m) return length == value;
        return Math.Abs(length - value * unit) < step;
    }

    [GeneratedRegex(@"^\s*([0-9]{1,15}(?:\.[0-9]{1,6})?)\s*([KMG]i?B?|B)?\s*$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex SizeLabel();
}
