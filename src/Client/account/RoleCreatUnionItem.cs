using Client.Data;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>An alliance cell of role creation: its badge and its name in the current language.</summary>
public class RoleCreatUnionItem : UILoopItem
{
    public Button btnClick = null!;
    public Image icon = null!;
    public Image select = null!;
    public Text unionName = null!;

    // Found on first use: a cell may be filled before it ever was active.
    private void Bind()
    {
        if (icon) return;
        btnClick = GetComponent<Button>() ?? gameObject.AddComponent<Button>();
        icon = transform.Find("$icon")!.GetComponent<Image>()!;
        select = transform.Find("$select")!.GetComponent<Image>()!;
        unionName = transform.Find("$unionName")!.GetComponent<Text>()!;
    }

    public override void Data(object? data)
    {
        base.Data(data);
        Bind();
        if (data is not AllianceRow row) return;
        icon.sprite = Resources.Load<Sprite>("UIAtlas/" + RoleCreatPage.UnionIconAtlas + "/" + row.logo);
        unionName.text = RoleCreatPage.AllianceName(row);
    }

    public override void SetSelected(bool selected)
    {
        Bind();
        select.gameObject.SetActive(selected);
    }
}
