using Client.Core;
using Client.Res;
using Engine;

namespace Client.Account;

/// <summary>A head icon cell of role creation: a portrait of the atlas, or for index 0 the Facebook picture.</summary>
public class RoleCreatItem : RoleCreatCell
{
    protected override void Show(object? data)
    {
        if (data is not RoleHeadIcon head) return;
        if (head.index == 0)
        {
            LoadFacebookPicture();
            return;
        }
        icon.sprite = Resources.Load<Sprite>("UIAtlas/" + RoleCreatPage.HeadIconAtlas + "/" + head.icon);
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
