namespace Engine.Text;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at the rect's width.</summary>
    Wrap,

    /// <summary>Lines break only at newlines and may run past the rect.</summary>
    Overflow,
}
