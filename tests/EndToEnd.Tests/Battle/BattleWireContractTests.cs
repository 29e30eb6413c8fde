using System.Reflection;

namespace EndToEnd.Tests.Battle;

/// <summary>The battle bodies of the local servers carry the client's field names, in the client's order.</summary>
public class BattleWireContractTests
{
    private static readonly string[] s_bodies =
    [
        "PlayerInfo", "BattleJoinSuccessMsg", "ErrMsg", "RoomCreateJoinMsg", "RoomInfoMsg", "LeaveMsg", "StartMsg", "OnlineMsg",
        "OffLineMsg", "RollMsg", "MoveMsg", "MoveEventMsg", "BattleRoundOver", "BattleRoundOverUser", "ReconnectMsg",
        "ReconnectMsgSub", "FaceMsg", "ChatMsg", "BattleReconnectMsg", "BattleUserMsg", "BattlePlaneMsg",
    ];

    public static IEnumerable<object[]> Bodies => s_bodies.Select(b => new object[] { b });

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Both_sides_name_the_fields_of_a_body_alike(string body)
    {
        var client = typeof(Client.Battle.BattleManager).Assembly.GetType("Client.Battle." + body, throwOnError: true)!;
        var server = typeof(DevServer.DevServerHost).Assembly.GetType("DevServer.Wire." + body, throwOnError: true)!;
        Assert.Equal(Fields(client), Fields(server));
    }

    private static IEnumerable<string> Fields(Type t) =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name + ":" + Kind(f.FieldType));

    // Types compared by shape: the two sides' records have the same names in different assemblies.
    private static string Kind(Type t) => t.IsGenericType
        ? t.Name + "<" + string.Join(",", t.GetGenericArguments().Select(Kind)) + ">"
        : t.Name;
}
