namespace Engine.UI;

/// <summary>The shape the pointer takes over what it rests on.</summary>
public enum PointerCursor
{
    Default,
    /// <summary>Over a control that a press would work: a button, toggle, drop-down, slider.</summary>
    Hand,
    /// <summary>Over a text field that can be typed in.</summary>
    Text,
}
