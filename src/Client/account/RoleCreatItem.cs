using Client.Core;
using Client.Res;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Account;

/// <summary>A head icon cell of role creation: a portrait of the atlas, or for index 0 the Facebook picture.</summary>
public class RoleCreatItem : UILoopItem
{
    public Button btnClick = null!;
    public Image icon = null!;
    public Image select = null!;

    // Found on first use: a cell may be filled before it ever was active.
    private void Bind()
    {
        if (icon) return;
        btnClick = GetComponent<Button>() ?? gameObject.AddComponent<Button>();
        icon = transform.Find("$icon")!.GetComponent<Image>()!;
        select = transform.Find("$select")!.GetComponent<Image>()!;
    }

    public override void Data(object? data)
    {
        base.Data(data);
        Bind();
        if (data is not RoleHeadIcon head) return;
        if (head.index == 0)
        {
            LoadFacebookPicture();
            return;
        }
        icon.sprite = Resources.Load<Sprite>("UIAtlas/" + RoleCreatPage.HeadIconAtlas + "/" + head.icon);
    }

    public override void SetSelected(bool selected)
    {
        Bind();
        select.gameObject.SetActive(selected);
    }

    private async void LoadFacebookPicture()
    {
        await FacebookService.InitFBAsync();
        var url = await FacebookService.RequestPictureAsync();
        if (url == "" || !this) return;
        GameMain.Ins?.RunTask(new NetImgLoaderTask(url, loaded =>
        {
            if (this && loaded is Sprite sprite) icon.sprite = sprite;
        }));
    }
}
