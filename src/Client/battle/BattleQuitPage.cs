using System.Collections;
using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Sound;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Client.Battle;

/// <summary>
/// The small menu over the match page: sound effects and music switches, going on playing, and quitting. An
/// online match is quit by asking the battle server to let the player escape (the match page hears the answer);
/// a match against the computer ends here and returns to the lobby. A banner shows while the menu is open.
/// </summary>
public class BattleQuitPage : Page
{
    public const string SePath = DialogPaths.Panel + "/$SE/$btnSE", VolumePath = DialogPaths.Panel + "/$Music/$btnVolume";
    public const string ContinuePath = DialogPaths.Panel + "/$BtnContinue", QuitPath = DialogPaths.Panel + "/$BtnQuit";
    public const string BannerPath = DialogPaths.Panel + "/$Banner";

    /// <summary>How long an escape may go unanswered before the player is taken out of the match anyway.</summary>
    public const float EscapeAnswerWait = 8f;

    public Toggle btnSE = null!;
    public Toggle btnVolume = null!;
    public RectTransform bannerRectTransform = null!;
    public RectTransform root = null!;

    private readonly BannerSlot _banner = new();
    private Coroutine? _escapeWatch;

    protected override void Bind()
    {
        btnSE = Find<Toggle>(SePath);
        btnVolume = Find<Toggle>(VolumePath);
        bannerRectTransform = Find<RectTransform>(BannerPath);
        root = Find<RectTransform>(DialogPaths.Panel);
        btnSE.onValueChanged.AddListener(ChangeSE);
        btnVolume.onValueChanged.AddListener(ChangeVolume);
        Find<Button>(ContinuePath).onClick.AddListener(BtnCancelQuitBattle);
        Find<Button>(QuitPath).onClick.AddListener(BtnConfirmQuitBattle);
        Find<Button>(DialogPaths.Close).onClick.AddListener(BtnCancelQuitBattle);
    }

    public override void OnNavigatedTo()
    {
        root.localScale = Vector3.zero;
        var sound = StuffObject<VideoMgr>.Stuff;
        btnSE.SetIsOnWithoutNotify(sound.SeSource.volume == 0);
        btnVolume.SetIsOnWithoutNotify(sound.MusicSource.volume == 0);
        LoadAD();
        root.TweenScale(Vector3.one, 0.2f).SetEase(Ease.OutBack);
    }

    protected override void OnInactive() => _banner.Dispose();

    public void LoadAD() => _banner.Load(this, bannerRectTransform);

    public void ChangeSE(bool isChange)
    {
        var sound = StuffObject<VideoMgr>.Stuff;
        if (btnSE.isOn) sound.offSe();
        else sound.onSe();
        sound.PlaySE("click");
    }

    public void ChangeVolume(bool isChange)
    {
        var sound = StuffObject<VideoMgr>.Stuff;
        if (btnVolume.isOn) sound.offMusic();
        else sound.onMusic();
        sound.PlaySE("click");
    }

    public void BtnCancelQuitBattle()
    {
        StuffObject<UIEngine>.Stuff.Back();
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
    }

    public void BtnConfirmQuitBattle()
    {
        var battle = BattleManager.ins;
        var uid = StuffObject<GameInfo>.Stuff.roleData?._id ?? battle.selfPlayer.uid;
        bool local = battle.IsLocalBattle;
        if (!local)
        {
            if (_escapeWatch is not null) StopCoroutine(_escapeWatch);
            _escapeWatch = StartCoroutine(WatchEscape(uid, BattleExit.BackPage(battle.roomID, battle.friendRoomID)));
            if (!battle.gameEndPlayerList.Contains(uid)) battle.GameLeaveRequest();
            else battle.delegateBattleEscape?.Invoke(uid);
        }
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (local)
        {
            battle.Clear();
            BattleExit.Leave(BattleExit.MainPage);
        }
        Util.SendStatistics(local ? "Battle_Quit_offline" : "Battle_Quit_friend", 1);
    }

    // The battle server answers an escape at once, and the match page opens the result over this menu (which takes
    // the menu away). Without either (the connection is gone, the match was over already, the result was shown
    // before) the player must not be left on a match that nobody plays.
    private IEnumerator WatchEscape(string uid, string backPage)
    {
        yield return new WaitForSecondsRealtime(EscapeAnswerWait);
        _escapeWatch = null;
        var battle = BattleManager.ins;
        if (battle.gameEspecPlayerList.Contains(uid) || !Active) yield break;
        Debug.LogWarning("[BattleQuitPage] the battle server did not answer the escape; leaving the match");
        battle.Clear();
        BattleExit.Leave(backPage);
    }
}
