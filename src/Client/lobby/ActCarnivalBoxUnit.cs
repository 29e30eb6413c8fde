using System.Globalization;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>A score step of the carnival on its bar: the score it needs, its reward and the claimed mark.</summary>
public class ActCarnivalBoxUnit : MonoBehaviour
{
    public Text? textTargetScore;
    public Text? textAwardNum;
    public Image? imgAward;
    public GameObject? recived;

    public void init(CarnivalStepRow data, int score)
    {
        if (textTargetScore) textTargetScore!.text = data.id.ToString(CultureInfo.InvariantCulture);
        var reward = data.item?.FirstOrDefault();
        if (textAwardNum && reward is not null) textAwardNum!.text = reward.num.ToString(CultureInfo.InvariantCulture);
        if (imgAward) imgAward!.sprite = reward is null ? null : LobbyIcons.Item(reward.id);
        recived?.SetActive(score >= data.id && ActCarnivalPage.Received(data.id));
    }
}
