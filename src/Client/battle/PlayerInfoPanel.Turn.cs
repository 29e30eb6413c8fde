using Client.Core;
using Client.Data;
using Client.Net;
using Client.UI;
using Client.UI.Sound;
using Engine;

namespace Client.Battle;

// The turn timer, the chat bubble and the profile tap.
public partial class PlayerInfoPanel
{
    /// <summary>Seconds a turn's ring takes to run out.</summary>
    public const float TurnTime = 20f;

    public const string ShowClip = "battlepage_show_ani_001";
    public const string ArrowClip = "battle_arrow1";

    /// <summary>Starts the turn: the ring (online only) ticks now and then every second; the highlight and arrow play.</summary>
    public void BeginTimeImageAnim()
    {
        ResetTimeAnim();
        if (IsCalcuteTime)
        {
            TimeImage.gameObject.SetActive(true);
            RefreshTimeImageAnim();
            InvokeRepeating(nameof(RefreshTimeImageAnim), 1f, 1f);
        }
        ShowUseImage.gameObject.SetActive(true);
        showUserAnim?.Play(ShowClip);
        arrowImage.gameObject.SetActive(true);
        arrowAnim.Play(ArrowClip);
    }

    public void ResetTimeAnim()
    {
        Debug.Log("ResetTimeAnim");
        currentTime = 0;
        TimeImage.fillAmount = 1;
        TimeImage.gameObject.SetActive(false);
        ShowUseImage.gameObject.SetActive(false);
        showUserAnim?.Stop();
        CancelInvoke(nameof(RefreshTimeImageAnim));
        arrowAnim.Stop();
        arrowImage.gameObject.SetActive(false);
    }

    /// <summary>One second of the turn: the ring shrinks, the last ten seconds tick aloud; at 20 the end handler runs.</summary>
    public void RefreshTimeImageAnim()
    {
        if (currentTime < TurnTime)
        {
            currentTime += 1;
            if (currentTime > 10) StuffObject<VideoMgr>.Stuff.PlaySE("cd");
            SetRing(1 - currentTime / TurnTime);
            return;
        }
        SetRing(0);
        CancelInvoke(nameof(RefreshTimeImageAnim));
        delegateRoundRover?.Invoke(player?.uid ?? "");
    }

    // Green while there is time, then amber, then red.
    private void SetRing(float left)
    {
        TimeImage.fillAmount = left;
        TimeImage.color = left > 0.5f ? new Color(0.36f, 0.9f, 0.36f) : left > 0.25f ? new Color(1f, 0.78f, 0.16f) : new Color(0.98f, 0.3f, 0.3f);
    }

    public void ShowChat(string text)
    {
        chatText.text = text;
        chatUnit.SetActive(true);
        currentChatTime = 0;
        IsShowChat = true;
        btnChat?.SetActive(false);
    }

    public void CloseChat()
    {
        currentChatTime = 0;
        IsShowChat = false;
        chatUnit.SetActive(false);
        if (!IsLocal) btnChat?.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsShowChat) return;
        currentChatTime += Time.deltaTime;
        if (currentChatTime >= showChatTime) CloseChat();
    }

    /// <summary>The profile tap: the own record, or another player's public card from the game server.</summary>
    public void GetUserInfo() => Fire.AndForget(GetUserInfoAsync());

    private async Task GetUserInfoAsync()
    {
        if (player is null || player.uid == BattleLogic.ComputerUid) return;
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (!TemplateRegistry.HasPage(ProfilePage)) return;
        RoleData? role;
        if (player.uid == OwnRole.Id) role = StuffObject<GameInfo>.Stuff.roleData;
        else
        {
            var form = new Dictionary<string, string> { ["uid"] = player.uid, ["key"] = "_id,name,icon,totalMatch,totalWin,killNumber,killed,union" };
            var cards = await StuffObject<NetworkManager>.Stuff.RequestMustSuccessAsync<Dictionary<string, RoleData>>(Commands.RoleSimple, form);
            role = cards is not null && cards.TryGetValue(player.uid, out var card) ? card : null;
        }
        if (role is null) return;
        var page = StuffObject<UIEngine>.Stuff.Forward(ProfilePage, role);
        // The profile shows a player's card read-only during a match.
        page.SendMessage("CloseEditor");
    }

    private const string ProfilePage = "RoleInfoPage";
}
