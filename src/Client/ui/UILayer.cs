namespace Client.UI;

/// <summary>The fixed layers of the UI root, bottom first.</summary>
public enum UILayer
{
    Low = 0,
    Middle = 1,
    High = 2,
    Top = 3,
}
