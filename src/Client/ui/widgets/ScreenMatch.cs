using Engine;
using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>Scales the canvas by height on screens wider than 9:16 and by width on narrower ones.</summary>
public class ScreenMatch : MonoBehaviour
{
    protected override void Start()
    {
        if (GetComponent<Canvas>() is not { } canvas) return;
        canvas.matchWidthOrHeight = (float)Screen.width / Screen.height > 0.5625f ? 1 : 0;
    }
}
