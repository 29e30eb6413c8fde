using Client.Core;
using Client.Net;
using Engine;

namespace Client.Account;

/// <summary>
/// Links the guest account with a Facebook account on the platform server, removes the link, and answers
/// questions about the current logins and bindings. Main thread only.
/// </summary>
public static class BindService
{

    private static LoginInfo Info => StuffObject<LoginInfo>.Stuff;

    public static bool IsAlreadyBindFB => Info.bindInfoList?.Any(b => b.sdk == "fb") ?? false;
    public static bool IsGuestBranchLogined => Info.logindBranchInfo?.Any(b => b.branch == "guest") ?? false;
    public static bool IsFbBranchLogied => Info.logindBranchInfo?.Any(b => b.branch == "fb") ?? false;

    public static LogiedBranchInfo? FindFirstLoginedBranchInfo() =>
        Info.logindBranchInfo is { Count: > 0 } list ? list[0] : null;

    public static UserPlatformInfo? FindLoginedBranchInfo(string branch) =>
        Info.logindBranchInfo?.FirstOrDefault(b => b.branch == branch)?.info;

    public static async Task BindFaceBookAsync()
    {
        Debug.Log("[BindService] BindFaceBookAsync...");
        if (IsAlreadyBindFB) throw new InvalidOperationException("already bind fb");
        if (!IsGuestBranchLogined) throw new InvalidOperationException("current is not guest login");
        var guestAccess = FindLoginedBranchInfo("guest")!.access;
        // Both accesses travel in one form; neither may reach the request log.
        NetworkLogMask.AddSecretKey("access1");
        NetworkLogMask.AddSecretKey("access2");
        var fb = await LoginService.RequestLoginPlatformAsFBAsync();
        await Network.RequestMustSuccessAsync(Commands.BindSubmit,
            new Dictionary<string, string> { ["access1"] = guestAccess, ["access2"] = fb.access }, "guest");
        (Info.bindInfoList ??= new List<BindInfo>()).Add(new BindInfo { sdk = "fb" });
        Debug.Log("[BindService] complete");
    }

    public static async Task UnbindFaceBookAsync()
    {
        Debug.Log("[BindService] UnbindFaceBookAsync...");
        if (!IsAlreadyBindFB) throw new InvalidOperationException("fb not binded");
        var fb = FindLoginedBranchInfo("fb");
        if (fb is null)
        {
            fb = await LoginService.RequestLoginPlatformAsFBAsync();
            if (fb.guid != FindLoginedBranchInfo("guest")?.guid)
                throw new InvalidOperationException("the fb account not bind to current logied account");
        }
        var first = FindFirstLoginedBranchInfo()?.branch ?? "";
        await Network.RequestMustSuccessAsync(Commands.BindRemove, new Dictionary<string, string> { ["access"] = fb.access }, first);
        // The binding is gone on the server; without this the account would still count as bound until the next login.
        Info.bindInfoList?.RemoveAll(b => b.sdk == "fb");
        Debug.Log("[BindService] complete");
    }

    private static NetworkManager Network => StuffObject<NetworkManager>.Stuff;
}
