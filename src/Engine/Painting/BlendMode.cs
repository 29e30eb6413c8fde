namespace Engine.Painting;

public enum BlendMode
{
    /// <summary>Source over destination.</summary>
    Normal,
    /// <summary>Adds the source's light (glows, sparkles).</summary>
    Add,
}
