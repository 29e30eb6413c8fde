using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>
/// What the cells of role creation share: a card that is a button, an icon and the gold selection frame. Bound
/// on first use, for a cell may be filled before it ever was active.
/// </summary>
public abstract class RoleCreatCell : UILoopItem
{
    public const string IconPath = "$icon";
    public const string SelectPath = "$select";

    public Button btnClick = null!;
    public Image icon = null!;
    public Image select = null!;

    private bool bound;

    protected void BindOnce()
    {
        if (bound) return;
        bound = true;
        btnClick = GetComponent<Button>() ?? gameObject.AddComponent<Button>();
        icon = transform.Find(IconPath)!.GetComponent<Image>()!;
        select = transform.Find(SelectPath)!.GetComponent<Image>()!;
        Bind();
    }

    /// <summary>The cell's own widgets, once, after the shared ones.</summary>
    protected virtual void Bind() { }

    public override void Data(object? data)
    {
        base.Data(data);
        BindOnce();
        Show(data);
    }

    /// <summary>Shows the cell's record.</summary>
    protected abstract void Show(object? data);

    public override void SetSelected(bool selected)
    {
        BindOnce();
        select.gameObject.SetActive(selected);
    }
}
