using Engine;
using Engine.Tweening;

namespace Client.UI;

/// <summary>Plays a clip of the object's <see cref="UIAnimation"/> whenever the object is shown.</summary>
public class PlayOnEnable : MonoBehaviour
{
    public string clip = "";

    protected override void OnEnable() => GetComponent<UIAnimation>()?.Play(clip);

    protected override void OnDisable() => GetComponent<UIAnimation>()?.Stop();
}
