using System.Globalization;
using System.Text.Json;

namespace DevServer.Resources;

/// <summary>A questionnaire: its window (server wall-clock times, UTC+8) and its reward.</summary>
internal sealed record VoteRow(int Id, DateTimeOffset? Start, DateTimeOffset? End, IReadOnlyList<RewardItem> Items)
{
    public bool IsOpen(long now) => Start is { } s && End is { } e && s.ToUnixTimeMilliseconds() <= now && now <= e.ToUnixTimeMilliseconds();
}

/// <summary>A question: how many answers it offers (the non-empty ones) and how many may be chosen: 1 for a single choice, else any.</summary>
internal sealed record VoteQuestion(int Id, int Answers, int MostChosen);

internal sealed partial class GameTables
{
    /// <summary>The questionnaires in table order; the latest open one is the one the client answers.</summary>
    public IReadOnlyList<VoteRow> Votes { get; private init; } = [];
    /// <summary>The questions by id; every questionnaire asks all of them.</summary>
    public IReadOnlyDictionary<int, VoteQuestion> VoteQuestions { get; private init; } = new Dictionary<int, VoteQuestion>();

    private static List<VoteRow> VotesOf(IReadOnlyDictionary<string, string> tables) => RowsOf(tables, "vote")
        .Where(r => TableText.Int(r, "id") is not null)
        .Select(r => new VoteRow(TableText.Int(r, "id")!.Value, Time(TableText.String(r, "STime")), Time(TableText.String(r, "ETime")), ItemsOf(r)))
        .ToList();

    private static Dictionary<int, VoteQuestion> VoteQuestionsOf(IReadOnlyDictionary<string, string> tables)
    {
        var rows = new Dictionary<int, VoteQuestion>();
        foreach (var row in RowsOf(tables, "voteItem"))
        {
            if (TableText.Int(row, "id") is not { } id) continue;
            var answers = row.TryGetProperty("option", out var options) && options.ValueKind == JsonValueKind.Array
                ? options.EnumerateArray().Count(o => o.ValueKind == JsonValueKind.String && o.GetString() is { Length: > 0 }) : 0;
            var most = row.TryGetProperty("limit", out var limit) && limit.ValueKind == JsonValueKind.Array && limit.GetArrayLength() > 1
                && limit[1].TryGetInt32(out var m) ? m : 1;
            rows.TryAdd(id, new VoteQuestion(id, answers, most < 2 ? 1 : answers));
        }
        return rows;
    }

    private static DateTimeOffset? Time(string? text) =>
        DateTime.TryParseExact(text?.Trim(), "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var t)
            ? new DateTimeOffset(t, TimeSpan.FromHours(8)) : null;
}
