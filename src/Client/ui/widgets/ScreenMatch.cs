using Engine;

namespace Client.UI.Widgets;

/// <summary>
/// Chooses how the canvas meets the screen: by height on screens wider than 9:16, by width on narrower ones.
/// The UI kit fits its 720x1280 space into the window uniformly, which is this same choice, so the component
/// records it (<see cref="matchWidthOrHeight"/>: 1 height, 0 width) for the code that lays out by it.
/// </summary>
public class ScreenMatch : MonoBehaviour
{
    public const float ReferenceAspect = 0.5625f;

    public float matchWidthOrHeight { get; private set; }

    protected override void Start() =>
        matchWidthOrHeight = (float)Screen.width / Screen.height > ReferenceAspect ? 1 : 0;
}
