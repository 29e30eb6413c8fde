using Client.Core;
using Client.UI;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The exchange history: ten rows made from the row template when the page is made. No page opens it and no
/// command fetches a log, so the rows stay empty; its close button and the back key still leave it.
/// </summary>
public class ExchangeLogPage : StoreDialog
{
    public const int Rows = 10;
    public const string PrePath = DialogPaths.Panel + "/$btnPre", NextPath = DialogPaths.Panel + "/$btnNext",
        ListPath = DialogPaths.Panel + "/$transLstParent", RowPath = ListPath + "/$goTeamp";

    public Button btnClose = null!, btnPre = null!, btnNext = null!;
    public Transform transLstParent = null!;
    public GameObject goTeamp = null!;
    public List<ExchangeLogItem> itemLst = new();

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        btnPre = Find<Button>(PrePath);
        btnNext = Find<Button>(NextPath);
        transLstParent = Find<Transform>(ListPath);
        goTeamp = FindObject(RowPath);
        // A page that nothing else can close must close itself.
        btnClose.onClick.AddListener(Close);
    }

    public override void OnCreate()
    {
        for (int i = 0; i < Rows; i++)
        {
            var copy = Instantiate(goTeamp, transLstParent);
            copy.transform.localScale = Vector3.one;
            copy.SetActive(true);
            if (copy.GetComponent<ExchangeLogItem>() is { } row) itemLst.Add(row);
        }
    }
}
