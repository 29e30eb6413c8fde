/*
 * Produces the random but repeatable inputs that FuzzRunner feeds to a target once its plain seeds
 * have run. Next picks a seed and passes it through Edit one to four times, each edit working on
 * the result of the one before. All choices draw from one Random, so an input depends on the
 * constructor's seed and on how many calls came earlier. Describe turns an input into printable
 * text for crash reports.
 */
using System.Globalization;
using System.Text;

namespace Fuzz;

/// <summary>
/// Makes inputs from a target's seeds by a few random edits each: characters changed, tokens of the target's
/// format put in, pieces cut, doubled or spliced from another seed, numbers swapped for edge values. The same
/// seed gives the same inputs, so a crash found once can be found again.
/// </summary>
public sealed class Mutator(int seed, IReadOnlyList<string> seeds, IReadOnlyList<string> tokens)
{
    private static readonly string[] Numbers =
    [
        "0", "-0", "-1", "2147483647", "2147483648", "-2147483649", "4294967296", "9223372036854775807",
        "9223372036854775808", "1e308", "1e999", "-1e999", "0.5", "1.0", "NaN", "00", "1_000", "99999999999999999999",
    ];

    private static readonly string[] Oddities =
    [
        "\ud800", "\udc00", "\u0000", "\uFF5C", "\uFF40", "\u200b", "\uFEFF", "é", "中", "𝄞", "\r\n", "\t", " ", "\\", "\"", "%", "&", "=", "?", "#",
    ];

    private readonly Random _random = new(seed);

    public string Next()
    {
        // Needs at least one seed, because indexing an empty list throws.
        var text = seeds[_random.Next(seeds.Count)];
        var edits = 1 + _random.Next(4);
        for (var i = 0; i < edits; i++)
            text = Edit(text);
        return text;
    }

    private string Edit(string text)
    {
        // The place may equal the length, so that pieces can also be appended; cases that index a
        // character must allow for that.
        var at = text.Length == 0 ? 0 : _random.Next(text.Length + 1);
        switch (_random.Next(9))
        {
            case 0: return Insert(text, at, ((char)_random.Next(32, 127)).ToString());
            // Picking from an empty list would throw, so a target without tokens gets an oddity
            // instead.
            case 1: return Insert(text, at, Pick(tokens.Count > 0 ? tokens : Oddities));
            case 2: return Insert(text, at, Pick(Oddities));
            case 3:
            {
                if (text.Length == 0) return text;
                var start = _random.Next(text.Length);
                // Cuts one to eight characters, but never past the end: with 3 left, at most 3 go.
                return text.Remove(start, 1 + _random.Next(Math.Min(8, text.Length - start)));
            }
            case 4: return text.Length == 0 ? text : text[..at];
            case 5:
            {
                var start = _random.Next(text.Length + 1);
                var length = _random.Next(Math.Min(32, text.Length - start) + 1);
                return Insert(text, at, text.Substring(start, length));
            }
            case 6:
            {
                var other = seeds[_random.Next(seeds.Count)];
                var from = _random.Next(other.Length + 1);
                return text[..at] + other[from..];
            }
            case 7: return SwapNumber(text);
            default:
                if (text.Length == 0) return text;
                var chars = text.ToCharArray();
                // Flips one of the low seven bits, so ASCII stays ASCII: flipping bit 5 turns 'a'
                // into 'A'. The index is held to the last character because the place may lie just
                // past it.
                chars[Math.Min(at, chars.Length - 1)] = (char)(chars[Math.Min(at, chars.Length - 1)] ^ (1 << _random.Next(7)));
                return new string(chars);
        }
    }

    // The first run of digits after a random place becomes an edge value.
    private string SwapNumber(string text)
    {
        // The place can fall inside a number, and then only its tail is replaced: in "123" from
        // index 1, "23" goes and "1" stays.
        var from = text.Length == 0 ? 0 : _random.Next(text.Length);
        var start = -1;
        for (var i = from; i < text.Length; i++)
            if (char.IsAsciiDigit(text[i])) { start = i; break; }
        if (start < 0)
            return Insert(text, from, Pick(Numbers));
        var end = start;
        // Takes fractions and exponents along, so "1.5e3" is swapped whole. A minus sign before
        // the first digit is left standing.
        while (end < text.Length && (char.IsAsciiDigit(text[end]) || text[end] is '.' or 'e' or 'E' or '-' or '+'))
            end++;
        return new StringBuilder(text).Remove(start, end - start).Insert(start, Pick(Numbers)).ToString();
    }

    private string Pick(IReadOnlyList<string> list) => list[_random.Next(list.Count)];

    private static string Insert(string text, int at, string piece) => text.Insert(Math.Min(at, text.Length), piece);

    public static string Describe(string input) =>
        string.Concat(input.Select(c => c < 32 || c > 126 ? "\\u" + ((int)c).ToString("x4", CultureInfo.InvariantCulture) : c.ToString()));
}
