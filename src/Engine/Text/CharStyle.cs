namespace Engine.Text;

/// <summary>How one character of laid-out text is drawn, after rich-text tags.</summary>
public readonly record struct CharStyle(Color color, int size, bool bold, bool italic);
