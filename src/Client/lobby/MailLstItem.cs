using Client.Core;
using Client.Core.Util;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Widgets;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// One mail in the mail list: title, sender, remaining life, the new, attachment and read marks, the attachment
/// icons and the get button, which takes the attachments and then shows them in the reward prompt.
/// </summary>
public class MailLstItem : UILoopItem
{
    public Text? textTitle;
    public Text? textSender;
    public Text? textRemainTime;
    public GameObject? goNew;
    public GameObject? goAttach;
    public GameObject? goReaded;
    public Transform? awardRoot;
    public MailAwardItem? unit;
    public Button? btnGet;
    public MailData? mail;
    /// <summary>The attachment icons made so far for this cell, reused from one mail to the next (each copy of a cell has its own).</summary>
    public readonly List<MailAwardItem> units = new();

    public override void Data(object? data)
    {
        base.Data(data);
        mail = data as MailData ?? throw new ArgumentException("[MailLstItem] a mail cell shows a MailData", nameof(data));
        if (textTitle) TextFit.OneLine(textTitle!, MailTexts.Title(mail), MailLstItemTemplate.TitleFontSize, MailLstItemTemplate.TitleFontSize - 4);
        if (textSender) TextFit.OneLine(textSender!, MailTexts.Sender(mail), MailLstItemTemplate.SenderFontSize, MailLstItemTemplate.SenderFontSize - 2);
        if (textRemainTime) textRemainTime!.text = MailTexts.RemainTime(mail, ServerTime.Now);
        bool hasAttr = !string.IsNullOrEmpty(mail.attr);
        if (goNew) goNew!.SetActive(mail.status == 0);
        if (goAttach) goAttach!.SetActive(mail.status == 1 || (mail.status == 0 && hasAttr));
        if (goReaded) goReaded!.SetActive(mail.status > 1);
        // The opened envelope of a read mail whose attachments wait, where the template has one.
        transform.Find("Mark/Opened")?.gameObject.SetActive(mail.status == 1);
        ShowAttachments(MailAttachments.Parse(mail.attr));
        if (btnGet)
        {
            btnGet!.onClick.RemoveAllListeners();
            btnGet.onClick.AddListener(onGetClick);
        }
    }

    private void ShowAttachments(List<(int itemId, int count)> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            MailAwardItem icon;
            if (i < units.Count) icon = units[i];
            else
            {
                if (!unit || !awardRoot) break;
                icon = Instantiate(unit!.gameObject).GetComponent<MailAwardItem>()!;
                ToolFunc.InitTransformInfo(icon.gameObject, awardRoot!);
                units.Add(icon);
            }
            icon.gameObject.SetActive(true);
            icon.init(items[i].itemId, items[i].count);
        }
        for (int i = items.Count; i < units.Count; i++) units[i].gameObject.SetActive(false);
        // However many attachments a mail holds, their icons stay clear of the get button.
        float scale = AwardSlot.ScaleFor(Math.Min(items.Count, units.Count), MailLstItemTemplate.AwardRoom);
        foreach (var icon in units)
            if (icon.GetComponent<AwardSlot>() is { } slot)
            {
                slot.Scale = scale;
                slot.Place();
            }
    }

    public override void SetSelected(bool selected)
    {
    }

    /// <summary>Takes the attachments: a server mail through the mailbox, an activity mail with command 144.</summary>
    public async void onGetClick()
    {
        var m = mail;
        if (m is null) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (!m.actMail)
        {
            StuffObject<MailManger>.Stuff.getAttach(m._id, () => promptAward(m));
            return;
        }
        await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<JsonData>(Commands.ActivityMailTake, new Dictionary<string, string> { ["id"] = m._id });
        promptAward(m);
    }

    /// <summary>Shows the cell mail's attachments in the reward prompt.</summary>
    public void promptAward() => promptAward(mail);

    private static void promptAward(MailData? m)
    {
        if (m is null) return;
        var items = MailAttachments.Parse(m.attr);
        PromptItems(Localization.Get("DZ_REWARD"), items.Select(i => i.itemId).ToList(), items.Select(i => i.count).ToList());
    }

    /// <summary>One item in the single-item prompt; several in the several-items prompt.</summary>
    private static void PromptItems(string title, List<int> ids, List<int> nums)
    {
        if (ids.Count == 0) return;
        if (ids.Count == 1) Util.SinglePromptItem(title, ids[0], nums[0]);
        else Util.MultiplePromptItem(title, ids, nums);
    }
}
