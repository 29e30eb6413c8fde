using System.Globalization;
using Client.Core;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>One emoji of the picker: its face and its price; a tap reports the emoji's id.</summary>
public class enjoyUnit : MonoBehaviour
{
    public Image image = null!;
    public Text coinTex = null!;
    public int faceid;
    public Action<int>? delegateClick;

    public void SetUnit(int faceID, int coin)
    {
        faceid = faceID;
        image.sprite = PlayerInfoPanel.Sprite("e" + faceID.ToString(CultureInfo.InvariantCulture));
        coinTex.text = coin.ToString(CultureInfo.InvariantCulture);
    }

    public void BtnClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        delegateClick?.Invoke(faceid);
    }
}
