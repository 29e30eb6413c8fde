/*
 * Fills a scrolling grid with one button per row of the chat table and sends the tapped row's id.
 * The buttons are cloned from a template line on the first opening and kept for later ones. A tap
 * runs from the clone's Button to BattleChatUnit.BtnClick, and from there through delegateClick to
 * the page's BtnClick with the id.
 */
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>The quick-chat list over the match: a tap sends the phrase to every player and closes the list.</summary>
public class BattleChatPage : ListPage
{
    public const string PageName = nameof(BattleChatPage);
    public const string GridPath = ScrollPath + "/$Grid";
    public const string TemplatePath = GridPath + "/$ChatUnit";

    public RectTransform root = null!;
    public ScrollRect scrollRect = null!;
    public GridLayoutGroup gridGroup = null!;
    public Transform unitRoot = null!;
    public BattleChatUnit templateChatUnit = null!;
    public bool IsInit;

    protected override void Bind()
    {
        base.Bind();
        root = Find<RectTransform>(DialogPaths.Panel);
        scrollRect = Find<ScrollRect>(ScrollPath);
        gridGroup = Find<GridLayoutGroup>(GridPath);
        unitRoot = gridGroup.transform;
        templateChatUnit = Find<BattleChatUnit>(TemplatePath);
    }

    public override void OnNavigatedTo()
    {
        // The template line sits in the same grid as its clones, so it must be inactive or it
        // would take up a cell as an empty phrase.
        templateChatUnit.gameObject.SetActive(false);
        if (!IsInit)
        {
            foreach (var row in StuffObject<StaticData>.Stuff.BattleChatTable.RowList)
            {
                var go = Instantiate(templateChatUnit.gameObject, unitRoot);
                go.name = "Chat" + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // A clone copies the template's inactive state and has to be switched on.
                go.SetActive(true);
                var unit = go.GetComponent<BattleChatUnit>()!;
                unit.delegateClick = BtnClick;
                go.GetComponent<Button>()!.onClick.AddListener(unit.BtnClick);
                unit.RefreshUnit(row);
            }
            // Gives the grid its full height now rather than at the next layout pass, so that the
            // scroll position below is set against the real content size.
            LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)unitRoot);
            IsInit = true;
        }
        scrollRect.verticalNormalizedPosition = 1;
        // Stops a scale tween still running from an earlier opening, which would otherwise compete
        // with the new one for root's scale.
        Tweens.Kill(root);
        root.localScale = Vector3.zero;
        root.TweenScale(Vector3.one, 0.2f).SetEase(Ease.OutBack);
    }

    public void BtnClick(int id)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        BattleManager.ins.ChatRequest(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        StuffObject<UIEngine>.Stuff.Back();
    }

    public void BtnClose() => onClloseClick();
}
