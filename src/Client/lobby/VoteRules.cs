using Client.Core;
using Client.Data;

namespace Client.Lobby;

/// <summary>The questionnaire's rules: which vote is open, the answers a question offers and how many may be chosen.</summary>
public static class VoteRules
{
    /// <summary>The latest Vote row whose window holds the server clock's now, or none.</summary>
    public static VoteRow? OpenVote()
    {
        var rows = StuffObject<StaticData>.Stuff.VoteTable.RowList;
        var now = ServerTime.Now;
        for (int i = rows.Count - 1; i >= 0; i--)
            if (LobbyRules.ParseTableDate(rows[i].STime) <= now && LobbyRules.ParseTableDate(rows[i].ETime) >= now) return rows[i];
        return null;
    }

    /// <summary>The question's non-empty answers, numbered from 0 in their order.</summary>
    public static List<VoteOption> Options(VoteItemRow question)
    {
        var list = new List<VoteOption>();
        foreach (var answer in question.option ?? new List<string>())
            if (!string.IsNullOrEmpty(answer)) list.Add(new VoteOption { index = list.Count, answer = answer });
        return list;
    }

    /// <summary>A second limit of 1 or less makes a single choice, where a new tap replaces the earlier one.</summary>
    public static bool IsSingleChoice(VoteItemRow question, out int most)
    {
        most = question.limit is { Count: > 1 } l ? l[1] : 1;
        return most < 2;
    }
}
