using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>One quick-chat phrase in the chat page's list; a tap reports its row id.</summary>
public class BattleChatUnit : MonoBehaviour
{
    public Text contentText = null!;
    public int id;
    public Action<int>? delegateClick;

    public void RefreshUnit(BattleChatRow row)
    {
        id = row.id;
        contentText.text = Phrase(row);
    }

    public void BtnClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        delegateClick?.Invoke(id);
    }

    /// <summary>The phrase in the current language; the first one when the language has none.</summary>
    public static string Phrase(BattleChatRow row)
    {
        var texts = row.content;
        if (texts is null || texts.Count == 0) return "";
        var i = Localization.LanguageIndex;
        return i >= 0 && i < texts.Count ? texts[i] : texts[0];
    }
}
