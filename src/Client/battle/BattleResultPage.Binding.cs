/*
 * Ties the fields of the match result page to named nodes of its object tree. The path constants
 * build on one another, so TemplatePath comes out as "$Root/$BKGImage/$grid/$playerTemplate" and a
 * change to RootPath moves them all. Bind fills the fields and hooks the close button.
 */
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Battle;

public partial class BattleResultPage
{
    public const string RootPath = "$Root";
    public const string BkgPath = RootPath + "/$BKGImage";
    public const string SuccessPath = RootPath + "/$SuccessObj", FailPath = RootPath + "/$FailImage";
    public const string SuccessFxPath = RootPath + "/$SuccessFx";
    public const string GridPath = BkgPath + "/$grid", TemplatePath = GridPath + "/$playerTemplate";
    public const string OfflineMaxPath = BkgPath + "/$offlineMaxText";
    public const string RewardPath = RootPath + "/$rewardObj", RewardImagePath = RewardPath + "/$rewardImage", RewardTextPath = RewardPath + "/$rewardText";
    public const string ClosePath = BkgPath + "/$BtnClose";

    protected override void Bind()
    {
        root = Find<RectTransform>(RootPath);
        BKGImage = Find<RectTransform>(BkgPath);
        SuccessObj = FindObject(SuccessPath);
        FailImage = FindObject(FailPath);
        SuccessFx = Find<UIFxSimple>(SuccessFxPath);
        grid = Find<RectTransform>(GridPath);
        // The row template lies inside the grid itself, so it counts among the grid's children.
        playerTemplate = FindObject(TemplatePath);
        offlineMaxText = FindObject(OfflineMaxPath);
        rewardObj = Find<RectTransform>(RewardPath);
        rewardImage = Find<Image>(RewardImagePath);
        rewardText = Find<Text>(RewardTextPath);
        // The button is needed only for its listener and is not kept in a field.
        Find<Button>(ClosePath).onClick.AddListener(BtnClose);
    }
}
