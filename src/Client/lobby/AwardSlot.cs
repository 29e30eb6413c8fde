using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>
/// Places an attachment icon by its place among its siblings, so the copies of the template line up in a row. A
/// row longer than the room it has shrinks its icons alike, its first icon keeping its left edge.
/// </summary>
public sealed class AwardSlot : MonoBehaviour
{
    public const float Step = 72, Size = 60;

    /// <summary>The size of the icons of this row, 1 for the template's own.</summary>
    public float Scale = 1;

    /// <summary>The scale at which <paramref name="count"/> icons fit in <paramref name="room"/> (from the first icon's left edge).</summary>
    public static float ScaleFor(int count, float room) => count <= 0 ? 1 : Math.Min(1, room / ((count - 1) * Step + Size));

    protected override void OnEnable() => Place();

    public void Place()
    {
        if (transform is not RectTransform rt) return;
        rt.localScale = new Vector3(Scale, Scale, 1);
        rt.anchoredPosition = new Vector2((transform.GetSiblingIndex() - 1) * Step * Scale - Size / 2 * (1 - Scale), 0);
    }
}
