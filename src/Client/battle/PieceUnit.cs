using Client.Art;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// One plane on the board. It hops cell by cell along a list of cells (0.3 s a cell), pulses while it may be
/// tapped, and turns a tap into its handler while the own turn allows it.
/// </summary>
public class PieceUnit : MonoBehaviour
{
    public const float StepTime = 0.3f;

    public string uid = "";
    public string pid = "";
    public int index;
    public Image pieceImage = null!;
    public Image shadowImage = null!;
    public Button btnClick = null!;
    /// <summary>The tap: plane number, and 1 when the plane is not at home, else 0.</summary>
    public Action<int, int>? delegateClick;
    /// <summary>Runs once when the current move animation ends.</summary>
    public Action? delegateTweenFinish;
    public int currentIndex = -1;
    public int currentType;
    public Sequence? sequenceMove;
    public Sequence? sequenceIdle;
    public Transform? rootTransform;
    public bool IsCanClick;

    public void InitPiece(string pid, int index, int color, bool isSelf)
    {
        this.index = index;
        currentIndex = -1;
        var row = StuffObject<StaticData>.Stuff.BattleColorTable.TryGet(color, null);
        if (row?.piece is { } sprite) pieceImage.sprite = UIBuilder.Sprite("UIAtlas/" + BattleAtlas.Name + "/" + sprite);
        btnClick.interactable = isSelf;
        btnClick.targetGraphic!.raycastTarget = isSelf;
        pieceImage.raycastTarget = isSelf;
        shadowImage.raycastTarget = isSelf;
        IsCanClick = false;
        this.pid = pid;
    }

    /// <summary>Moves through <paramref name="moveList"/> in order, one hop per cell, and ends on the last cell.</summary>
    public void MoveAction(int endIndex, List<Transform> moveList)
    {
        currentIndex = endIndex;
        StopAllAnim();
        sequenceMove?.Kill();
        var seq = Tweens.Sequence().SetTarget(this);
        sequenceMove = seq;
        transform.localScale = Vector3.one;
        if (rootTransform is not null) transform.SetParent(rootTransform, true);
        var image = pieceImage.transform;
        foreach (var target in moveList)
        {
            var to = target.localPosition;
            seq.Append(image.TweenScale(1.2f, StepTime / 3));
            seq.Append(transform.TweenLocalMove(to, StepTime / 3).OnComplete(() => StuffObject<VideoMgr>.Stuff.PlaySE("plane_move")));
            seq.Append(image.TweenScale(1f, StepTime / 3));
        }
        var last = moveList.Count > 0 ? moveList[^1] : null;
        seq.OnComplete(() =>
        {
            if (last is not null) transform.SetParent(last, true);
            image.localScale = Vector3.one;
            sequenceMove = null;
            var done = delegateTweenFinish;
            delegateTweenFinish = null;
            done?.Invoke();
        });
    }

    public void Move(int endIndex, Transform target) => MoveAction(endIndex, new List<Transform> { target });

    /// <summary>The ready pulse: this plane may be tapped.</summary>
    public void ReadyClick()
    {
        sequenceIdle?.Kill();
        var image = pieceImage.transform;
        sequenceIdle = Tweens.Sequence().SetTarget(this)
            .Append(image.TweenScale(1.2f, 0.2f))
            .Append(image.TweenScale(1f, 0.2f))
            .SetLoops(-1, LoopMode.Yoyo);
        IsCanClick = true;
    }

    /// <summary>Stops the ready pulse (never a running move).</summary>
    public void StopAllAnim()
    {
        if (sequenceIdle is not null)
        {
            sequenceIdle.Kill();
            sequenceIdle = null;
        }
        pieceImage.transform.localScale = Vector3.one;
        IsCanClick = false;
    }

    public void BtnClick()
    {
        var b = BattleManager.ins;
        if (b.currentPlayer != OwnRole.Id || b.IsPlayPieceAnim || !IsCanClick || b.isAutoBattle) return;
        delegateClick?.Invoke(index, currentType != 0 ? 1 : 0);
    }

    protected override void OnDestroy()
    {
        sequenceMove?.Kill();
        sequenceIdle?.Kill();
    }
}
