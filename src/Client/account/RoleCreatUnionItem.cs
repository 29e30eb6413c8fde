using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>An alliance cell of role creation: its badge and its name in the current language.</summary>
public class RoleCreatUnionItem : RoleCreatCell
{
    public const string NamePath = "$unionName";

    public Text unionName = null!;

    protected override void Bind() => unionName = transform.Find(NamePath)!.GetComponent<Text>()!;

    protected override void Show(object? data)
    {
        if (data is not AllianceRow row) return;
        icon.sprite = Resources.Load<Sprite>("UIAtlas/" + RoleCreatPage.UnionIconAtlas + "/" + row.logo);
        unionName.text = RoleCreatPage.AllianceName(row);
    }
}
