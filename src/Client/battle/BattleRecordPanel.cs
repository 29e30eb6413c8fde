/*
 * Shows the capture and six counts of a running match, the player's own always and everyone's in a
 * fold-out list. InitRecord must run first: it makes or reuses a row per player and stores the uid
 * in it. RefreshInfo later finds the rows by that uid and rewrites their numbers. BtnDetailPanel
 * folds the list by scaling its height between 0 and 1.
 */
using System.Globalization;
using Client.Core;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The match's running record: the own captures made, captures suffered and sixes always in view, and a
/// fold-out list with the same three numbers for every player.
/// </summary>
public class BattleRecordPanel : MonoBehaviour
{
    public const float FoldTime = 0.2f;

    public Text killValue = null!;
    public Text deadValue = null!;
    public Text sexValue = null!;
    public Image arrowImage = null!;
    public GameObject detailPanel = null!;
    public VerticalLayoutGroup layoutGrid = null!;
    public BattleRecordUnit templateUnit = null!;
    public List<BattleRecordUnit> unitList = new();
    /// <summary>
    /// Switched by BtnDetailPanel and cleared by InitRecord. OpenDetailPanel and CloseDetailPanel
    /// leave it alone, so a direct call to them does not change what the next tap does.
    /// </summary>
    public bool IsOpenDetail;

    /// <summary>Rows for the occupied places in order, reusing the rows made before; the list starts folded.</summary>
    public void InitRecord(PlayerInfo?[] playerInfo)
    {
        templateUnit.gameObject.SetActive(false);
        // Counts filled places only: the places null, A, null, B give rows 0 and 1 without gaps.
        int r = 0;
        foreach (var info in playerInfo)
        {
            if (info is null) continue;
            if (r >= unitList.Count)
            {
                var go = Instantiate(templateUnit.gameObject, layoutGrid.transform);
                // The template was switched off above and its copy starts off too, so it has to be
                // switched on.
                go.SetActive(true);
                unitList.Add(go.GetComponent<BattleRecordUnit>()!);
            }
            unitList[r].gameObject.SetActive(true);
            unitList[r].RefreshPlayer(info);
            if (info.uid == OwnRole.Id) ShowOwn(info);
            r++;
        }
        // A fold still running would go on writing the scale and undo the reset below.
        Tweens.Kill(detailPanel.transform);
        detailPanel.transform.localScale = new Vector3(1, 0, 1);
        arrowImage.transform.localEulerAngles = Vector3.zero;
        IsOpenDetail = false;
    }

    /// <summary>
    /// Updates numbers in place and adds no rows. Matching by uid makes the order of the places
    /// irrelevant; a player without a row is skipped, though the own figures are still shown.
    /// </summary>
    public void RefreshInfo(PlayerInfo?[] playerInfo)
    {
        foreach (var info in playerInfo)
        {
            if (info is null) continue;
            var row = unitList.FirstOrDefault(u => u.uid == info.uid);
            row?.RefreshPlayer(info);
            if (info.uid == OwnRole.Id) ShowOwn(info);
        }
    }

    public void BtnDetailPanel()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (IsOpenDetail) CloseDetailPanel();
        else OpenDetailPanel();
        IsOpenDetail = !IsOpenDetail;
    }

    public void OpenDetailPanel()
    {
        // Stops a fold under way, so that a quick second tap turns the list back from its present
        // height.
        Tweens.Kill(detailPanel.transform);
        detailPanel.transform.TweenScale(Vector3.one, FoldTime);
        arrowImage.transform.localEulerAngles = new Vector3(0, 0, 180);
    }

    public void CloseDetailPanel()
    {
        Tweens.Kill(detailPanel.transform);
        // Only the height shrinks; the width stays at 1.
        detailPanel.transform.TweenScale(new Vector3(1, 0, 1), FoldTime);
        arrowImage.transform.localEulerAngles = Vector3.zero;
    }

    private void ShowOwn(PlayerInfo info)
    {
        killValue.text = info.killNumber.ToString(CultureInfo.InvariantCulture);
        deadValue.text = info.killed.ToString(CultureInfo.InvariantCulture);
        sexValue.text = info.maxPoint.ToString(CultureInfo.InvariantCulture);
    }
}
