namespace Client.UI.Widgets;

/// <summary>Something drawn with a material whose stencil values a <see cref="RectItem3D"/> sets.</summary>
public interface IStencilRenderer
{
    StencilMaterial? sharedMaterial { get; }
}
