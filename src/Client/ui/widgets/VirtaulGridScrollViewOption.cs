namespace Client.UI.Widgets;

/// <summary>Where a data change of <see cref="VirtualGridScrollView"/> scrolls to.</summary>
public enum VirtaulGridScrollViewOption
{
    None = 0,
    MoveToHead = 1,
    MoveToTail = 2,
}
