/*
 * Fills one row of the result list from a player, the coins of the match and whether that player
 * won. SetValue is the entry point: it calls Bind first, which looks the widgets up by the path
 * constants, and then sets every part that depends on the outcome. A row may be filled again for
 * another player, so nothing may be left over from the last filling.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// One player's row of the result page: the colour's bar (grey for a loser), the head in its colour's frame, the
/// name, the planes captured and either the coins won or the loser's mark.
/// </summary>
public class BattleResultTemplate : MonoBehaviour
{
    public const int NameFontSize = 24;
    /// <summary>
    /// The page template builds the nodes under these same paths, so a change here moves both the
    /// building and the lookup. A "/" leads to a child node.
    /// </summary>
    public const string BkgPath = "$bkgImage", HeadBkgPath = "$headBKGImage", HeadPath = "$headBKGImage/$headImage", NamePath = "$playerNameText";
    public const string KillPath = "$Kill/$killValue", FailPath = "$failText", CoinPath = "$CoinObj", CoinTextPath = "$CoinObj/$coinText";

    public Image bkgImage = null!;
    public Image headBKGImage = null!;
    public Image headImage = null!;
    public Text playerNameText = null!;
    public Text killValue = null!;
    public GameObject failText = null!;
    public GameObject CoinObj = null!;
    public Text coinText = null!;

    /// <summary>
    /// Keeps repeated SetValue calls from searching the tree again.
    /// </summary>
    private bool _bound;

    /// <summary>Finds the row's widgets; a copy of the template binds its own.</summary>
    public void Bind()
    {
        if (_bound) return;
        _bound = true;
        bkgImage = ViewBinding.Find<Image>(this, BkgPath);
        headBKGImage = ViewBinding.Find<Image>(this, HeadBkgPath);
        headImage = ViewBinding.Find<Image>(this, HeadPath);
        playerNameText = ViewBinding.Find<Text>(this, NamePath);
        killValue = ViewBinding.Find<Text>(this, KillPath);
        failText = ViewBinding.FindObject(this, FailPath);
        CoinObj = ViewBinding.FindObject(this, CoinPath);
        coinText = ViewBinding.Find<Text>(this, CoinTextPath);
    }

    /// <summary>
    /// The player's Color must have a row in BattleColorTable and, for a winner, a "listbg-"
    /// sprite: colour 3 gives "listbg-3".
    /// </summary>
    public void SetValue(PlayerInfo player, int coin, bool isWin)
    {
        Bind();
        killValue.text = player.killNumber.ToString(CultureInfo.InvariantCulture);
        var color = player.Color.ToString(CultureInfo.InvariantCulture);
        if (isWin)
        {
            bkgImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/listbg-" + color);
            // Both branches set both objects, because a reused row may have shown the other
            // outcome before.
            CoinObj.SetActive(true);
            failText.SetActive(false);
            // A win worth 50 shows "+50"; a win without coins shows a bare "0".
            coinText.text = coin != 0 ? "+" + coin.ToString(CultureInfo.InvariantCulture) : "0";
        }
        else
        {
            bkgImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/listbg-0");
            CoinObj.SetActive(false);
            failText.SetActive(true);
        }
        // The frame keeps the player's colour even for a loser, whose bar is grey.
        var frame = StuffObject<StaticData>.Stuff.BattleColorTable[player.Color].headbkg;
        headBKGImage.sprite = UIBuilder.Sprite("UIAtlas/BattleAtlas/" + frame);
        Util.setHeadIcon(headImage, player.icon);
        // The sizes passed are 24 and 24 - 7 = 17, so a long name can shrink to stay on one line.
        TextFit.OneLine(playerNameText, player.name, NameFontSize, NameFontSize - 7);
    }
}
