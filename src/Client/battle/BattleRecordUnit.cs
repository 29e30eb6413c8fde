/*
 * Writes one player's name and counts into a list row and remembers whose row it is, so that the
 * panel can find it again by uid.
 */
using System.Globalization;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>One player's row of the record list: name, captures made, captures suffered, sixes.</summary>
public class BattleRecordUnit : MonoBehaviour
{
    public Text nameText = null!;
    public Text killText = null!;
    public Text deadText = null!;
    public Text sexText = null!;
    public string uid = "";

    public const int NameFontSize = 21;

    public void RefreshPlayer(PlayerInfo info)
    {
        // The name has one line and may shrink from size 21 to 16.
        TextFit.OneLine(nameText, info.name, NameFontSize, NameFontSize - 5);
        killText.text = info.killNumber.ToString(CultureInfo.InvariantCulture);
        deadText.text = info.killed.ToString(CultureInfo.InvariantCulture);
        sexText.text = info.maxPoint.ToString(CultureInfo.InvariantCulture);
        // Set on each refresh, since a reused row may pass to another player.
        uid = info.uid;
    }
}
