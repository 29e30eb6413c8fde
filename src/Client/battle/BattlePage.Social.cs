/*
 * Handles the emoji and chat exchange between players. An emoji button stores its place in
 * faceUserIndex and opens the picker; a choice there is paid for and sent to that place's player.
 * The flight itself starts only when the broadcast reaches FaceControl, which reuses idle units
 * from faceList. Chat broadcasts go straight from the phrase table to the sender's bubble.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

// Emoji that fly between the players' heads, paid with coins, and the quick-chat phrases in their bubbles.
public partial class BattlePage
{
    /// <summary>
    /// Emoji ids run from 1 to this number, both included.
    /// </summary>
    public const int EmojiCount = 12;

    private static int BaseInt(string key) => (int)StuffObject<StaticData>.Stuff.BaseTable[key];

    /// <summary>The picker's twelve emoji with their price.</summary>
    public void RefreshFacePanel()
    {
        // The pattern is switched off before it is cloned, so each copy starts hidden and appears
        // only once its id, price and listener are set.
        tempEnjoyUnit.gameObject.SetActive(false);
        var price = BaseInt("emojiCostVal");
        for (int id = 1; id <= EmojiCount; id++)
        {
            // Copies are added and none are removed, so a second call on the same page would show
            // the set twice.
            var go = Instantiate(tempEnjoyUnit.gameObject, faceGrid.transform);
            go.name = "Emoji" + id.ToString(CultureInfo.InvariantCulture);
            var unit = go.GetComponent<enjoyUnit>()!;
            unit.SetUnit(id, price);
            unit.delegateClick = BtnClickFace;
            go.GetComponent<Button>()?.onClick.AddListener(unit.BtnClick);
            go.SetActive(true);
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)faceGrid.transform);
    }

    public void BtnFace2() => OpenFaceFor(2);

    public void BtnFace3() => OpenFaceFor(3);

    public void BtnFace4() => OpenFaceFor(4);

    private void OpenFaceFor(int place)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        OpenFacePanel(place);
    }

    public void OpenFacePanel(int index)
    {
        // Stored as a place number, not a list position; BtnClickFace subtracts 1 to reach the
        // panel.
        faceUserIndex = index;
        facePanel.SetActive(true);
        LayoutRebuilder.ForceRebuildLayoutImmediate((RectTransform)faceGrid.transform);
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
    }

    public void CloseFacePanel()
    {
        facePanel.SetActive(false);
        // Resetting to -1 makes BtnClickFace ignore a choice when no target is set.
        faceUserIndex = -1;
        StuffObject<VideoMgr>.Stuff.PlaySE("close");
    }

    /// <summary>Sends the emoji to the player whose panel opened the picker, when the own coins pay for it.</summary>
    public void BtnClickFace(int faceid)
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (faceUserIndex < 0) return;
        var b = B;
        // Place 3 reads playerInfoPanel[2]; the player is null when nobody sits there.
        var target = playerInfoPanel[faceUserIndex - 1].player;
        var price = BaseInt("emojiCostVal");
        // Emoji can be paid only while the configured currency is the coin item. At a price of
        // 100, exactly 100 coins suffice and leave 0, while 99 brings up the notice and keeps the
        // picker open.
        if (BaseInt("emojiCostKey") == ItemManager.CoinId && b.selfPlayer.coin >= price)
        {
            b.selfPlayer.coin -= price;
            // Position 0 is the own panel; its text is updated at once without waiting for the
            // broadcast.
            playerInfoPanel[0].coinText.text = b.selfPlayer.coin.ToString(CultureInfo.InvariantCulture);
            if (target is not null) b.FaceRequest(faceid.ToString(CultureInfo.InvariantCulture), target.uid);
            CloseFacePanel();
            return;
        }
        Util.Dialog(DialogStyle.DS_ConfirmOnly, Localization.Get("DZ_NOTICE"), Localization.Get("DZ_NO_ENOUGH_GOLDS"));
    }

    /// <summary>An emoji broadcast: it flies from the sender's head to the target's.</summary>
    public void FaceControl(FaceMsg msg)
    {
        // Units that have finished flying are used again, so faceList grows only when more emoji
        // are in the air at once than before.
        var unit = faceList.FirstOrDefault(f => !f.IsMoving);
        if (unit is null)
        {
            var go = Instantiate(faceUnitTemplate.gameObject, faceRoot);
            go.name = (faceList.Count + 1).ToString(CultureInfo.InvariantCulture);
            go.transform.localPosition = Vector3.zero;
            unit = go.GetComponent<FaceUnit>()!;
            faceList.Add(unit);
        }
        // The broadcast joins the emoji id and the target's uid: 5&abc means emoji 5 for player
        // abc. Any other shape is logged and dropped.
        var parts = msg.faceId.Split('&');
        if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var id))
        {
            Debug.LogError("Face data is error " + msg.faceId);
            return;
        }
        var from = PanelOf(msg.uid);
        // The sender's own panel is excluded, so an emoji addressed to its sender finds no target
        // and is dropped.
        var to = playerInfoPanel.FirstOrDefault(p => p != from && p.player is { } t && t.uid == parts[1]);
        if (from is null || to is null)
        {
            Debug.LogError("Face Player is error ");
            return;
        }
        // Placed last among its siblings so that the newest emoji is drawn over the others.
        unit.transform.SetAsLastSibling();
        unit.gameObject.SetActive(true);
        unit.MoveFace(id, from.headImage.transform, to.headImage.transform);
    }

    /// <summary>A chat broadcast: the phrase in the sender's bubble for five seconds.</summary>
    public void ReceiveChatMsg(ChatMsg msg)
    {
        // Only the phrase's id travels in the message; the text comes from the local table, and an
        // id that isn't a plain number or isn't listed shows nothing.
        if (!int.TryParse(msg.chatId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || StuffObject<StaticData>.Stuff.BattleChatTable.TryGet(id, null) is not { } row)
        {
            Debug.LogWarning("[BattlePage] a chat phrase that is not in the list: " + msg.chatId);
            return;
        }
        foreach (var panel in playerInfoPanel)
            if (panel.player is { } p && p.uid == msg.uid) panel.ShowChat(BattleChatUnit.Phrase(row));
    }
}
