namespace Engine.UI;

/// <summary>A component that clips its subtree to a rect (<see cref="Mask"/>, <see cref="RectMask2D"/>).</summary>
internal interface IClipRegion
{
    bool ClipsNow { get; }

    /// <summary>The clip in the object's local space.</summary>
    Rect LocalClipRect { get; }
}
