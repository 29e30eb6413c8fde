using Engine;

namespace Client.UI.Widgets;

/// <summary>Base of the cells of a <see cref="UILoopList"/>: receives the data object it shows.</summary>
public class UILoopItem : MonoBehaviour
{
    public int itemIndex;
    public GameObject? itemObject;
    public object? data;

    /// <summary>Stores the data; cell classes override it to fill their widgets.</summary>
    public virtual void Data(object? data) => this.data = data;

    public virtual object? GetData() => data;

    /// <summary>Shows or hides the selection mark; nothing in the base.</summary>
    public virtual void SetSelected(bool selected) { }

    public void UpdateItem(int index, GameObject item)
    {
        itemIndex = index;
        itemObject = item;
    }
}
