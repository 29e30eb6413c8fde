using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Res;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// A goods card of the store: the good's name, picture, count and price on its card background, with the hot
/// and new tags, the shine of a special good and the mark of the player's target. Its template sets the fields.
/// </summary>
public class StoreItem : UILoopItem
{
    public const string GoldAtlas = "StoreAtlase";

    public Button btnClick = null!;
    public Button btnSetTarget = null!;
    public Text textPrice = null!;
    public Text textNum = null!;
    public Text textName = null!;
    public GameObject goHot = null!;
    public GameObject goNew = null!;
    public Image icon = null!;
    public Image imgTicke = null!;
    public Text textMoney = null!;
    public Image bk = null!;
    public Image? exIcon;
    public GameObject? goFx;
    public StoreItemData? sid;

    public override void Data(object? data)
    {
        base.Data(data);
        if (goFx) goFx!.SetActive(false);
        // Wired here: the template's fields are set after the component wakes, and each copy has its own mark.
        btnSetTarget.onClick.RemoveAllListeners();
        btnSetTarget.onClick.AddListener(onTargetClick);
        sid = data as StoreItemData;
        if (sid is null) return;
        switch (sid.storeType)
        {
            case StoreType.ExchangeStore:
                updateAsExchange(sid.id);
                imgTicke.gameObject.SetActive(true);
                textMoney.text = "";
                break;
            case StoreType.GoldStore:
                updateAsGold(sid.id);
                imgTicke.gameObject.SetActive(false);
                textMoney.text = "INR";
                break;
            case StoreType.ChipStore:
                updateAsChip(sid.id);
                imgTicke.gameObject.SetActive(false);
                textMoney.text = "INR";
                break;
        }
        btnSetTarget.gameObject.SetActive(StoreTarget.Id == sid.id && sid.storeType == StoreType.ExchangeStore);
    }

    public void updateAsExchange(int id)
    {
        var row = StuffObject<StaticData>.Stuff.ExchangeItemsTable[id];
        textName.text = Localization.Entry(row.moneyTips);
        textPrice.text = ExchangeGate.Price(row).ToString(CultureInfo.InvariantCulture);
        textNum.text = CountText(row.num);
        if (!string.IsNullOrEmpty(row.localIcon))
        {
            icon.gameObject.SetActive(true);
            icon.sprite = StoreSprites.Local(row.localIcon);
        }
        else if (!string.IsNullOrEmpty(row.netIcon))
        {
            icon.gameObject.SetActive(true);
            LoadSpriteWapper(row.netIcon, loadImgBk);
        }
        else
        {
            icon.gameObject.SetActive(false);
        }
        bk.sprite = StoreSprites.Card(row.bk) ?? bk.sprite;
        goHot.SetActive(row.hotTag == 1);
        goNew.SetActive(row.newTag == 1);
        if (exIcon)
        {
            bool has = !string.IsNullOrEmpty(row.exIcon);
            exIcon!.gameObject.SetActive(has);
            if (has) LoadSpriteWapper(row.exIcon!, loadExIconBk);
        }
        if (row.useFx == 1 && goFx) goFx!.SetActive(true);
    }

    /// <summary>
    /// A coin pack: its price, and its own name, picture and card, so that a cell that showed a good before shows
    /// nothing of that good.
    /// </summary>
    public void updateAsGold(int id)
    {
        var row = StuffObject<StaticData>.Stuff.ShopSimpleTable[id];
        textPrice.text = (row.sub is { Count: > 0 } sub ? sub[0].num : 0).ToString(CultureInfo.InvariantCulture);
        textNum.text = "x 1";
        goHot.SetActive(false);
        goNew.SetActive(false);
        textName.text = Localization.Format("DZ_STORE_GOLD_NAME", row.num.ToString("N0", CultureInfo.InvariantCulture));
        icon.gameObject.SetActive(true);
        icon.sprite = Single<ResLoader>.Instance.loadSprite(GoldAtlas, GoldPicture(id)) ?? icon.sprite;
        bk.sprite = StoreSprites.Card("store_bk_normal") ?? bk.sprite;
        if (exIcon) exIcon!.gameObject.SetActive(false);
    }

    public void updateAsChip(int id)
    {
    }

    /// <summary>"x " and the count of a good of two or more; nothing for one.</summary>
    public static string CountText(int num) => num >= 2 ? "x " + num.ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>The coin pile of a pack: bigger piles for the later packs of the table.</summary>
    public static string GoldPicture(int id) => "gold_" + Math.Clamp(id, 1, 5).ToString(CultureInfo.InvariantCulture);

    public void LoadSpriteWapper(string path, Action<object> callback) => StoreSprites.Load(path, callback);

    public void loadImgBk(object sprite) => StoreSprites.Put(icon, sprite);

    public void loadExIconBk(object sprite) => StoreSprites.Put(exIcon, sprite);

    public void onTargetClick()
    {
        if (sid is not null) StoreTarget.Id = sid.id;
    }
}
