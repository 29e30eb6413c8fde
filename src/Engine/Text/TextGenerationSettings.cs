namespace Engine.Text;

/// <summary>Everything that decides how a string is laid out; equal settings give equal layouts.</summary>
public record struct TextGenerationSettings
{
    public TextGenerationSettings(Font font, int fontSize)
    {
        this.font = font;
        this.fontSize = fontSize;
    }

    public Font font { get; set; }
    public int fontSize { get; set; }
    public Color color { get; set; } = Color.white;
    public bool bold { get; set; }
    public bool italic { get; set; }
    public float lineSpacing { get; set; } = 1f;
    public bool richText { get; set; } = true;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Words a line may not break inside; null means the app's <see cref="WordList.Default"/>.</summary>
    public WordList? words { get; set; }

    /// <summary>Size of the rect the text is laid out in.</summary>
    public Vector2 extents { get; set; }
}
