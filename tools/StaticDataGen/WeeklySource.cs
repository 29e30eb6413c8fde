/*
 * Turns a short rotation of JSON rows into one entry per week of a date range. Parse first reads
 * the whole input, taking directives and rows in whatever order they come, and starts on the dates
 * only once the range and the rotation have passed their checks. Date reads the two directives,
 * and WithId rebuilds each row with its key in front. Bad input ends in a FormatException that
 * names the file, so no partial table is returned.
 */
using System.Globalization;
using System.Text.Json;

namespace StaticDataGen;

/// <summary>
/// A table keyed by dates a week apart ("@first" to "@last", yyyy-MM-dd): each week takes the next JSON line of
/// the rotation and gets the date, as the integer yyyymmdd, as its leading "id".
/// </summary>
public static class WeeklySource
{
    public static List<Entry> Parse(string file, List<SourceLine> lines)
    {
        DateOnly? first = null, last = null;
        var rotation = new List<(string Json, int Line)>();
        foreach (var line in lines)
        {
            if (line.Text.StartsWith("@first", StringComparison.Ordinal)) first = Date(file, line, "@first");
            else if (line.Text.StartsWith("@last", StringComparison.Ordinal)) last = Date(file, line, "@last");
            else
            {
                using var doc = RowSource.ParseObject(file, line);
                // WithId copies every property after the id it writes, so a row with its own "id"
                // would end up with two.
                if (doc.RootElement.TryGetProperty("id", out _))
                    throw new FormatException($"{file}:{line.Number}: weekly rows take their \"id\" from the date");
                // Only the text is kept, because the parsed document is disposed at the end of
                // this pass; WithId parses the text again.
                rotation.Add((line.Text, line.Number));
            }
        }
        // Equal dates pass and give a single week.
        if (first == null || last == null || last < first)
            throw new FormatException($"{file}: needs \"@first\" and a later \"@last\"");
        if (rotation.Count == 0) throw new FormatException($"{file}: no rows to rotate");

        var entries = new List<Entry>();
        int week = 0;
        // The last date need not fall on a weekly step. If it is 20 days after the first, days 0,
        // 7 and 14 get entries and day 21 is past the end; with two rows in the rotation they take
        // rows 0, 1 and 0.
        for (var day = first.Value; day <= last.Value; day = day.AddDays(7), week++)
        {
            var (json, number) = rotation[week % rotation.Count];
            var key = day.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
            // The entry carries the line number of its rotation row, so weeks that share a row
            // also share a number.
            entries.Add(new Entry(key, WithId(json, int.Parse(key, CultureInfo.InvariantCulture)), number));
        }
        return entries;
    }

    private static DateOnly Date(string file, SourceLine line, string name)
    {
        var text = ValueSource.Directive(file, line, name);
        if (!DateOnly.TryParseExact(text, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
            throw new FormatException($"{file}:{line.Number}: '{text}' is not a yyyy-MM-dd date");
        return d;
    }

    private static string WithId(string json, int id)
    {
        using var doc = JsonDocument.Parse(json);
        return RowSource.Write(w =>
        {
            w.WriteStartObject();
            w.WriteNumber("id", id);
            foreach (var p in doc.RootElement.EnumerateObject()) p.WriteTo(w);
            w.WriteEndObject();
        });
    }
}
