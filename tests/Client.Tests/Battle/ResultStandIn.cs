/*
 * Records the arguments of the last SetPage call in public fields and counts the calls, so a test
 * can tell a repeated hand-over from a single one. Register puts a factory under the result page's
 * template key, which builds a fresh root with this component on it.
 */
using Client.Battle;
using Client.UI;

namespace Client.Tests.Battle;

/// <summary>A result page that keeps what the match end handed it.</summary>
internal sealed class ResultStandIn : Page, IBattleResultPage
{
    public List<string> WinList = new();
    public List<PlayerInfo> Players = new();
    public int RoomID;
    public string FriendRoom = "";
    public int Calls;

    public void SetPage(List<string> winList, List<PlayerInfo> playerList, int roomID, string freindRoom)
    {
        WinList = winList;
        Players = playerList;
        RoomID = roomID;
        FriendRoom = freindRoom;
        Calls++;
    }

    public static void Register() => TemplateRegistry.Register(TemplateRegistry.PagePrefix + BattlePage.ResultPage, () =>
    {
        var root = UIBuilder.Root(BattlePage.ResultPage);
        root.AddComponent<ResultStandIn>();
        return root;
    });
}
