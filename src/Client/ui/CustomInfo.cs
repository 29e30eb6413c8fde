namespace Client.UI;

/// <summary>An empty record class.</summary>
public class CustomInfo
{
}
