namespace Client.UI.Widgets;

/// <summary>The data index a control of <see cref="VirtualGridScrollView"/> shows; −1 until it is placed.</summary>
public class ItemTag
{
    public int listIndex = -1;
}
