using Engine.UI;

namespace Client.UI.Widgets;

/// <summary>An invisible UI object: gives a plain scene object a rect transform and nothing else.</summary>
public sealed class RectMarker : UIBehaviour
{
}
