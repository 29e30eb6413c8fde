using System.Globalization;
using Client.Art;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// One player's panel beside the board: head, name, coins, lives, alliance badge, the dice with its roll, the
/// turn timer with its highlight and arrow, the rank or escape mark and the chat bubble.
/// </summary>
public partial class PlayerInfoPanel : MonoBehaviour
{
    /// <summary>How long the dice tumbles before it shows the value (the dice effect's finish time).</summary>
    public const float DiceFinishTime = 0.8f;

    public Image bkgImage = null!;
    public Image headBKGImage = null!;
    public Image headImage = null!;
    public GameObject nativeObj = null!;
    public Image nativeImage = null!;
    public Text playerNameText = null!;
    public Text coinText = null!;
    public List<Image> hpList = new();
    public GameObject DiceRoot = null!;
    public Image DicImage = null!;
    public Image TimeImage = null!;
    public SpecialPosControl spcPos = null!;
    public PlayerInfo? player;
    public Image ShowUseImage = null!;
    public UIAnimation? showUserAnim;
    public float waitTime;
    public float currentTime;
    public UIFxSimple dicFx = null!;
    public Action? delegateDicFinish;
    public GameObject? btnFace;
    public GameObject? btnChat;
    public bool IsCalcuteTime = true;
    public Action<string>? delegateRoundRover;
    public Image pieceBBkgImage = null!;
    public List<Image> piecebkgImageColor = new();
    public Image arrowImage = null!;
    public UIAnimation arrowAnim = null!;
    public Image stateImage = null!;
    public string colorVal = "";
    public GameObject chatUnit = null!;
    public Text chatText = null!;
    public bool IsShowChat;
    public float showChatTime = 5f;
    public float currentChatTime;

    private Sequence? _roll;

    /// <summary>The name's font size, and the least it shrinks to before a long name is cut with an ellipsis.</summary>
    public const int NameFontSize = 23, MinNameFontSize = 17;

    private static StaticData Data => StuffObject<StaticData>.Stuff;
    private static bool IsLocal => BattleManager.ins.IsLocalBattle;

    public void InitPlayer(PlayerInfo player)
    {
        this.player = player;
        var row = Data.BattleColorTable.TryGet(player.Color, null);
        if (row is not null)
        {
            bkgImage.sprite = Sprite(row.bkg);
            headBKGImage.sprite = Sprite(row.headbkg);
        }
        Util.setHeadIcon(headImage, player.icon);
        TextFit.OneLine(playerNameText, player.name, NameFontSize, MinNameFontSize);
        coinText.text = player.coin.ToString(CultureInfo.InvariantCulture);
        DicImage.gameObject.SetActive(true);
        TimeImage.gameObject.SetActive(false);
        ShowUseImage.gameObject.SetActive(false);
        showUserAnim ??= ShowUseImage.GetComponent<UIAnimation>();
        RefreshHPList();
        btnFace?.SetActive(!IsLocal);
        btnChat?.SetActive(!IsLocal);
        IsCalcuteTime = !IsLocal;
        var alliance = player.union < 0 ? null : Data.AllianceTable.TryGet(player.union, null);
        nativeObj.SetActive(alliance is not null);
        if (alliance?.logo is { } logo) nativeImage.sprite = UIBuilder.Sprite("UIAtlas/UnionIconAtlase/" + logo);
        stateImage.gameObject.SetActive(false);
        SetBKGColor(player.Color);
        arrowImage.gameObject.SetActive(false);
        CloseChat();
    }

    /// <summary>Pip i shows while i is below the player's lives.</summary>
    public void RefreshHPList()
    {
        var hp = player?.hp ?? 0;
        for (int i = 0; i < hpList.Count; i++) hpList[i].gameObject.SetActive(i < hp);
    }

    /// <summary>Tints the colour marks, the turn arrow and the timer with the colour's hex value.</summary>
    public void SetBKGColor(int color)
    {
        var row = Data.BattleColorTable.TryGet(color, null);
        if (row?.color is not { Length: > 0 } hex) return;
        var tint = Util.HexToColor(hex);
        foreach (var image in piecebkgImageColor) image.color = tint;
        pieceBBkgImage.color = tint;
        arrowImage.color = tint;
        colorVal = hex;
    }

    /// <summary>5 the escape mark in the player's colour; 1 to 3 the rank cup; anything else no mark.</summary>
    public void SetPlayerState(int sort)
    {
        if (sort == 5)
        {
            stateImage.sprite = Sprite("icon-taopao");
            stateImage.color = colorVal.Length > 0 ? Util.HexToColor(colorVal) : Color.white;
        }
        else if (sort is >= 1 and <= 3)
        {
            stateImage.sprite = Sprite("win_" + sort.ToString(CultureInfo.InvariantCulture));
            stateImage.color = Color.white;
        }
        else
        {
            stateImage.gameObject.SetActive(false);
            return;
        }
        stateImage.gameObject.SetActive(true);
    }

    /// <summary>
    /// The dice tumbles for <see cref="DiceFinishTime"/> and lands on the value, then the match page's handler
    /// runs once. The wait is a tween, which goes on while another page covers the match; the sparkle plays
    /// only while the match is on top.
    /// </summary>
    public void PlayPieceAnim(int value)
    {
        var onTop = BattlePage.IsTop;
        dicFx.delegatePlayFinish = null;
        dicFx.Play(onTop);
        DicImage.gameObject.SetActive(true);
        _roll?.Kill();
        var dice = DicImage.transform;
        var seq = Tweens.Sequence().SetTarget(this);
        const int frames = 8;
        for (int i = 0; i < frames; i++)
        {
            // Faces cycle through a fixed order, so the tumble looks random but every run shows the same.
            int face = (value + i * 5) % 6 + 1;
            seq.AppendCallback(() => DicImage.sprite = Sprite(face % 3 == 0 ? "dice_roll" : "s" + face.ToString(CultureInfo.InvariantCulture)));
            seq.Append(dice.TweenRotate(i % 2 == 0 ? 24 : -24, DiceFinishTime / frames));
        }
        seq.Append(dice.TweenRotate(0, 0.001f));
        seq.OnComplete(() =>
        {
            _roll = null;
            if (value is >= 1 and <= 6) DicImage.sprite = Sprite("s" + value.ToString(CultureInfo.InvariantCulture));
            var done = delegateDicFinish;
            delegateDicFinish = null;
            done?.Invoke();
        });
        _roll = seq;
    }

    /// <summary>The roll tap: the own player on turn asks the controller to roll.</summary>
    public void SendPiece()
    {
        var b = BattleManager.ins;
        if (b.currentPlayer != OwnRole.Id || player is null || player.uid == BattleLogic.ComputerUid) return;
        b.PlayerRollDiceRequest();
    }

    internal static Sprite? Sprite(string? name) =>
        string.IsNullOrEmpty(name) ? null : UIBuilder.Sprite("UIAtlas/" + BattleAtlas.Name + "/" + name);

    protected override void OnDestroy() => _roll?.Kill();
}
