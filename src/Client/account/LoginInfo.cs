using Client.Core;
using Client.Data;
using Client.Lobby;
using Engine;

namespace Client.Account;

/// <summary>
/// What the platform answered for the current login: the game servers, the logins made since the last
/// clean-up (entry 0 is the one that counts), the game configuration list and the account's bindings.
/// Reached as <c>StuffObject&lt;LoginInfo&gt;.Stuff</c>. Main thread only.
/// </summary>
public class LoginInfo : StuffObject<LoginInfo>
{
    /// <summary>The game servers by id as decimal text; replaced whole by each server list.</summary>
    public Dictionary<string, GameServerInfo> gameServerInfoDic = new(StringComparer.Ordinal);
    public List<LogiedBranchInfo> logindBranchInfo = new();
    public List<ActData> announcesLst = new();
    /// <summary>The account's bindings; null until the bind list has arrived.</summary>
    public List<BindInfo>? bindInfoList;

    public void Clean()
    {
        gameServerInfoDic.Clear();
        logindBranchInfo.Clear();
        bindInfoList = null;
        announcesLst.Clear();
    }

    /// <summary>The game server the platform says the account used last, as decimal text; "" when none.</summary>
    public string LastLogiedGameServerSid
    {
        get
        {
            if (logindBranchInfo is null || logindBranchInfo.Count == 0) throw new InvalidOperationException("not logied");
            Debug.Log("logindBranchInfo.length: " + logindBranchInfo.Count);
            for (int i = 0; i < logindBranchInfo.Count; i++)
                Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0}]: {1}", i, logindBranchInfo[i]));
            var first = logindBranchInfo[0];
            Debug.Log("firstLoginBranch: " + first.branch);
            var gzone = first.info.gzone ?? Array.Empty<int>();
            Debug.Log("gzone.length: " + gzone.Length);
            for (int i = 0; i < gzone.Length; i++)
                Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0}]: {1}", i, gzone[i]));
            return gzone.Length == 0 ? "" : gzone[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
