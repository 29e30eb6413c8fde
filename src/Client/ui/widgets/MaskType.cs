namespace Client.UI.Widgets;

/// <summary>The stencil comparison of a <see cref="RectItem3D"/> (the values the effect materials read).</summary>
public enum MaskType
{
    Equal = 3,
    Always = 8,
}
