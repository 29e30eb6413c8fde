using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>Places an attachment icon by its place among its siblings, so the copies of the template line up in a row.</summary>
public sealed class AwardSlot : MonoBehaviour
{
    public const float Step = 72;

    protected override void OnEnable()
    {
        if (transform is RectTransform rt) rt.anchoredPosition = new Vector2((transform.GetSiblingIndex() - 1) * Step, 0);
    }
}
