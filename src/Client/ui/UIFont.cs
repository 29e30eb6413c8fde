using Engine;
using Engine.Text;

namespace Client.UI;

/// <summary>Holds the font that localised texts of a template use instead of the default.</summary>
public class UIFont : MonoBehaviour
{
    public Font? UseFont;
}
