/*
 * Writes a notice's text into its label, showing null as empty.
 */
using Engine;
using Engine.UI;

namespace Client.UI;

/// <summary>One short notice of <see cref="PopFloating"/>.</summary>
public class PopFloatingUnit : MonoBehaviour
{
    public Text? contentText;

    public void SetUnit(string content)
    {
        // Searches only when no label was assigned, then keeps the result.
        contentText ??= GetComponentInChildren<Text>(includeInactive: true);
        if (contentText is not null) contentText.text = content ?? "";
    }
}
