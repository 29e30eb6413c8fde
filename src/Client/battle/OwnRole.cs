using Client.Core;
using Client.Data;

namespace Client.Battle;

/// <summary>Who "I" am on the match screens: the loaded role, or the own player's uid when no role is loaded.</summary>
internal static class OwnRole
{
    public static string Id => StuffObject<GameInfo>.Stuff.roleData?._id ?? BattleManager.ins.selfPlayer.uid;
}
