using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;

namespace Client.Lobby;

public partial class ActVotePage
{
    /// <summary>
    /// Records the last question and sends every answer to the open questionnaire; once the reply has paid the
    /// reward the questions close and the reward prompt opens. A press after a failed send keeps the last answers.
    /// </summary>
    public async void onRewardClick()
    {
        // The first press records the last question; after a failed send its answers are kept, not emptied.
        if (selectIndexs.Count > 0 || curVIR is null || !selects.ContainsKey(curVIR.id.ToString(CultureInfo.InvariantCulture))) onNextClick();
        var vote = VoteRules.OpenVote();
        if (vote is null)
        {
            Util.Dialog(DialogStyle.DS_ConfirmOnly, "", Localization.Get("DZ_VOTE_CLOSED"));
            StuffObject<UIEngine>.Stuff.RemoveFromStack<ActVotePage>();
            return;
        }
        var form = new Dictionary<string, string>
        {
            ["id"] = vote.id.ToString(CultureInfo.InvariantCulture),
            ["items"] = ItemsJson(selects),
        };
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<string>(Commands.VoteSubmit, form);
        var ui = StuffObject<UIEngine>.Stuff;
        ui.Back();
        ui.RemoveFromStack<ActVotePage>();
        if (vote.item?.FirstOrDefault() is { } reward) Util.SinglePromptItem(Localization.Get("DZ_REWARD"), reward.id, reward.num);
    }

    /// <summary>The answers as JSON: one member per question in the order first recorded, each an array in the order chosen.</summary>
    public static string ItemsJson(Dictionary<string, List<int>> answers) => JsonMapper.Instance.ToJson(answers);
}
