using System.Text;

namespace Client.Core.Util;

/// <summary>A reusable text builder that writes numbers without making intermediate strings. Main thread only.</summary>
public class StrBuild : Singleton<StrBuild>
{
    private readonly StringBuilder sb = new();
    private int i;
    // A sign and every 32-bit value's digits.
    private readonly char[] int_parser = new char[12];
    private int argsLength;
    private int count;

    public void ClearSB()
    {
        sb.Clear();
        sb.Append(' ', sb.Capacity);
        sb.Clear();
    }

    public StrBuild Append(string? str)
    {
        sb.Append(str);
        return this;
    }

    public StrBuild Append(string?[] strs)
    {
        argsLength = strs.Length;
        for (i = 0; i < argsLength; i++) sb.Append(strs[i]);
        return this;
    }

    public StrBuild Append(int value)
    {
        if (value < 0)
        {
            int_parser[0] = '-';
            count = ToCharArray((uint)-(long)value, int_parser, 1) + 1;
        }
        else count = ToCharArray((uint)value, int_parser, 0);
        sb.Append(int_parser, 0, count);
        return this;
    }

    /// <summary>
    /// The value times 10^accuracy, truncated, with "." before its last <paramref name="accuracy"/> digits when
    /// it has more digits than that (0.05 with accuracy 2 gives "5").
    /// </summary>
    public StrBuild Append(float value, int accuracy)
    {
        for (int k = 0; k < accuracy; k++) value *= 10;
        int scaled = (int)value;
        int start = 0;
        if (scaled < 0)
        {
            int_parser[0] = '-';
            start = 1;
        }
        int digits = ToCharArray((uint)Math.Abs((long)scaled), int_parser, start);
        if (accuracy > 0 && digits > accuracy)
        {
            int integerDigits = digits - accuracy;
            sb.Append(int_parser, 0, start + integerDigits).Append('.').Append(int_parser, start + integerDigits, accuracy);
        }
        else sb.Append(int_parser, 0, start + digits);
        return this;
    }

    public override string ToString() => sb.ToString();

    /// <summary>Writes the digits from <paramref name="bufferIndex"/> on and gives their number.</summary>
    internal static int ToCharArray(uint value, char[] buffer, int bufferIndex)
    {
        if (value == 0)
        {
            buffer[bufferIndex] = '0';
            return 1;
        }
        int digits = 0;
        for (uint v = value; v > 0; v /= 10) digits++;
        int pos = bufferIndex + digits - 1;
        for (uint v = value; v > 0; v /= 10) buffer[pos--] = (char)('0' + v % 10);
        return digits;
    }
}
