namespace Client.UI.Widgets;

/// <summary>
/// The stencil values of a mask or an effect ("_ID", "_StencilComp"). The window clips by rectangles, so the
/// values record which mask an effect belongs to; the clipping itself is the mask's rectangle.
/// </summary>
public class StencilMaterial
{
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);

    public StencilMaterial(string name = "") => this.name = name;

    public string name { get; set; }

    public void SetInt(string property, int value) => _ints[property] = value;

    public int GetInt(string property) => _ints.GetValueOrDefault(property);

    public bool HasProperty(string property) => _ints.ContainsKey(property);
}
