namespace Client.UI;

/// <summary>An animated page change; a subclass plays it and sets <see cref="finished"/> when done.</summary>
public class Admission
{
    public bool finished;

    public virtual void Play(Page? oldPage, Page? newPage) { }

    /// <summary>Once per frame while the transition runs.</summary>
    public virtual void Update() { }
}
