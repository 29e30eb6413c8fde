namespace Engine.Testing;

/// <summary>A step of a UI test could not be done as asked; the message says what stood in the way.</summary>
public sealed class TestDriverException : Exception
{
    public TestDriverException(string message) : base(message) { }
}
