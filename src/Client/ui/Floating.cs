namespace Client.UI;

/// <summary>A panel above every page (spinners, waits, notices), shown and hidden by name.</summary>
public class Floating : View
{
}
