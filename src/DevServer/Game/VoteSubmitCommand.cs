using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using DevServer.Commands;
using DevServer.Resources;

namespace DevServer.Game;

/// <summary>
/// The answers "items" (a JSON object: question id -> the chosen answers' indexes) to the open questionnaire "id":
/// every question answered, each answer offered and chosen once, a single-choice question with one answer. Pays
/// the questionnaire's reward and marks it done in the role's <c>voteFlag</c>, once per role.
/// </summary>
internal sealed class VoteSubmitCommand : GameCommand
{
    public override int Id => 145;
    public override string Path => "/vote/submit";

    public override object Handle(CommandContext ctx)
    {
        var player = ctx.Player!;
        var tables = ctx.Server.Tables;
        var idText = ctx.RequireField("id");
        var vote = tables.Votes.LastOrDefault(v => v.Id.ToString(CultureInfo.InvariantCulture) == idText)
            ?? throw new CommandError(ErrorCodes.Invalid, "there is no questionnaire " + idText);
        if (!vote.IsOpen(ctx.Now))
            throw new CommandError(ErrorCodes.NotOpen, "questionnaire " + idText + " is not open");
        if (player.role.voteFlag.ContainsKey(idText))
            throw new CommandError(ErrorCodes.Claimed, "questionnaire " + idText + " was answered already");
        var answers = Answers(ctx.RequireField("items"), tables.VoteQuestions);

        foreach (var item in vote.Items.Take(1).Where(i => i.Id > 0 && i.Num > 0))
            ctx.Changes.AddItem(item.Id, item.Num);
        ctx.Changes.SetRole("voteFlag." + idText, JsonValue.Create(1));
        ctx.Log("questionnaire " + idText + " answered by role " + player.role._id + ": " + answers + " answers");
        return "1";
    }

    /// <summary>Checks the answers against the questions; the count of answers chosen.</summary>
    private static int Answers(string json, IReadOnlyDictionary<int, VoteQuestion> questions)
    {
        JsonObject items;
        try
        {
            items = JsonNode.Parse(json) as JsonObject ?? throw Bad("the answers are not a JSON object");
        }
        catch (JsonException)
        {
            throw Bad("the answers are not JSON");
        }
        var count = 0;
        foreach (var question in questions.Values)
        {
            if (items[question.Id.ToString(CultureInfo.InvariantCulture)] is not JsonArray chosen || chosen.Count == 0)
                throw Bad("question " + question.Id + " has no answer");
            var indexes = chosen.Select(c => c is JsonValue v && v.TryGetValue<int>(out var i) ? i : -1).ToList();
            if (indexes.Any(i => i < 0 || i >= question.Answers) || indexes.Distinct().Count() != indexes.Count || indexes.Count > question.MostChosen)
                throw Bad("question " + question.Id + " has answers it does not offer");
            count += indexes.Count;
        }
        if (items.Count != questions.Count)
            throw Bad("the answers name a question that is not asked");
        return count;
    }

    private static CommandError Bad(string why) => new(ErrorCodes.BadParam, why);
}
