using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// The questions, one at a time, each with its answers to choose (one, or any number); the last question's button
/// sends every answer with command 145, which pays the questionnaire's reward.
/// </summary>
public partial class ActVotePage : Page
{
    public const string QuestNumPath = DialogPaths.Panel + "/$textQuestNum", QuestProcPath = DialogPaths.Panel + "/$textQuestProc",
        QuestPath = DialogPaths.Panel + "/$textQuest", ListPath = DialogPaths.Panel + "/$Answers/Viewport/$poolLst",
        NextPath = DialogPaths.Panel + "/$btnNext", RewardPath = DialogPaths.Panel + "/$btnReward";

    public UILoopList poolLst = null!;
    public Text textQuestNum = null!;
    public Text textQuestProc = null!;
    public Text textQuest = null!;
    public Button btnNext = null!;
    public Button btnReward = null!;
    public Button btnClose = null!;
    /// <summary>The current question, from 1.</summary>
    public int curQuestIndex = 1;
    public int maxQuestNum;
    public VoteItemRow? curVIR;
    /// <summary>The answers chosen for the current question, in the order chosen.</summary>
    public readonly List<int> selectIndexs = new();
    /// <summary>The answers recorded so far: question id as text, then the chosen answers in the order chosen.</summary>
    public readonly Dictionary<string, List<int>> selects = new();

    private sealed class Choice
    {
        public ActVoteQuestionUnit? Last;
    }

    private readonly Choice _choice = new();

    /// <summary>The cell chosen last, or none.</summary>
    public ActVoteQuestionUnit? lastSelectItem
    {
        get => _choice.Last;
        set => _choice.Last = value;
    }

    protected override void Bind()
    {
        poolLst = Find<UILoopList>(ListPath);
        textQuestNum = Find<Text>(QuestNumPath);
        textQuestProc = Find<Text>(QuestProcPath);
        textQuest = Find<Text>(QuestPath);
        btnNext = Find<Button>(NextPath);
        btnReward = Find<Button>(RewardPath);
        btnClose = Find<Button>(DialogPaths.Close);
        btnClose.onClick.AddListener(onCloseClick);
        btnNext.onClick.AddListener(onNextClick);
        btnReward.onClick.AddListener(onRewardClick);
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");

    /// <summary>
    /// Opened, the questions start from the first with nothing chosen. Only then: when a page above it closes (the
    /// error of a failed send, say) the player stays on the question they were on.
    /// </summary>
    public override void OnPush()
    {
        curQuestIndex = 1;
        selectIndexs.Clear();
        lastSelectItem = null;
        maxQuestNum = StuffObject<StaticData>.Stuff.VoteItemTable.Count;
        refreshQuestInfo();
    }

    public void refreshQuestInfo()
    {
        btnNext.gameObject.SetActive(false);
        btnReward.gameObject.SetActive(false);
        var rows = StuffObject<StaticData>.Stuff.VoteItemTable.RowList;
        if (curQuestIndex < 1 || curQuestIndex > rows.Count) return;
        curVIR = rows[curQuestIndex - 1];
        textQuest.text = Localization.Entry(curVIR.title);
        textQuestNum.text = Localization.Format("DZ_VOTE_QUEST", curQuestIndex.ToString(CultureInfo.InvariantCulture));
        textQuestProc.text = curQuestIndex.ToString(CultureInfo.InvariantCulture) + "/" + maxQuestNum.ToString(CultureInfo.InvariantCulture);
        poolLst.onSelectedEvent = OnItemSelectedEventHandler;
        poolLst.Data(VoteRules.Options(curVIR));
    }

    /// <summary>A tap on an answer: chosen again it is taken back; on a single-choice question it replaces the earlier one.</summary>
    public void OnItemSelectedEventHandler(UILoopItem item)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (item is not ActVoteQuestionUnit cell || cell.Option is not { } option || curVIR is null) return;
        if (selectIndexs.Contains(option.index))
        {
            cell.Select(false);
            lastSelectItem = null;
            selectIndexs.Remove(option.index);
        }
        else
        {
            if (VoteRules.IsSingleChoice(curVIR, out int most) && selectIndexs.Count >= most)
            {
                selectIndexs.Clear();
                lastSelectItem?.Select(false);
            }
            cell.Select(true);
            selectIndexs.Add(option.index);
            lastSelectItem = cell;
        }
        bool chosen = selectIndexs.Count > 0, last = curQuestIndex >= maxQuestNum;
        btnNext.gameObject.SetActive(chosen && !last);
        btnReward.gameObject.SetActive(chosen && last);
    }

    /// <summary>Records the current question's answers and goes on to the next question (on the last, the reward button stays).</summary>
    public void onNextClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (curVIR is not null) selects[curVIR.id.ToString(CultureInfo.InvariantCulture)] = new List<int>(selectIndexs);
        selectIndexs.Clear();
        lastSelectItem = null;
        btnNext.gameObject.SetActive(false);
        if (curQuestIndex >= maxQuestNum)
        {
            btnReward.gameObject.SetActive(true);
            return;
        }
        curQuestIndex++;
        refreshQuestInfo();
    }

    public void onCloseClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
        StuffObject<UIEngine>.Stuff.Back();
    }
}
