using Engine;

namespace Client.UI.Widgets;

/// <summary>Shows how a page uses <see cref="UILoopList"/>: a thousand numbers, the tapped one logged.</summary>
public class UILoopListEzample : MonoBehaviour
{
    public UILoopList? list;

    protected override void Start()
    {
        list ??= GetComponent<UILoopList>();
        if (list is null) return;
        list.onSelectedEvent = OnSelected;
        list.Data(Enumerable.Range(0, 1000).Cast<object>().ToList());
    }

    private static void OnSelected(UILoopItem item) => Debug.LogError("选择的单元数据为:" + item.GetData());
}
