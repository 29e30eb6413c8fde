using Engine;

namespace Client.Lobby;

/// <summary>On the winners' ticker: its clip's event turns the ticker to the next winner.</summary>
public class CrazyTreasureAnimEvent : MonoBehaviour
{
    public CrazyTreasurePage? ctpage;

    public void winningsEvent() => ctpage?.refreshlastCTAnim();
}
