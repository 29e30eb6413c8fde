using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>A row of the exchange history: the good, the time and the price. Nothing fills it yet.</summary>
public class ExchangeLogItem : MonoBehaviour
{
    public Text textName = null!, textTime = null!, textPrice = null!;
    public Image imagBk = null!;
    public Button btnClick = null!;

    public void init()
    {
    }
}
