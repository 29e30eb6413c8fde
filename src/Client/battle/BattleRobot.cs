using System.Globalization;
using Client.Core;
using Client.Data;

namespace Client.Battle;

/// <summary>
/// The servers' robot players: a uid of exactly five characters beginning with "z". Its digits name it (two
/// rows of the robot-name table), give its head icon and its alliance; what the server says of them is not used.
/// </summary>
public static class BattleRobot
{
    public static bool IsRobot(string? uid) => uid is { Length: 5 } && uid[0] == 'z';

    /// <summary>Makes <paramref name="info"/> the robot of <paramref name="uid"/>; <paramref name="serverName"/> stands in for names the table lacks.</summary>
    public static void Fill(PlayerInfo info, string uid, string serverName)
    {
        info.uid = uid;
        info.isRobot = true;
        info.coin = 0;
        var hasDigits = TryDigits(uid, 1, out var a) & TryDigits(uid, 3, out var b);
        var names = StuffObject<StaticData>.Stuff.AutoNameFirstTable;
        if (hasDigits && names.TryGet(a, null)?.fName is { } first && names.TryGet(b, null)?.fName is { } second)
        {
            info.name = first + " " + second;
        }
        else
        {
            Engine.Debug.LogWarning("[BattleManager] robot " + uid + " has no name rows; shown by the server's name");
            info.name = serverName.Length > 0 ? serverName : uid;
        }
        info.icon = ((a % 10) + 1).ToString(CultureInfo.InvariantCulture);
        info.union = (b % 10) + 1;
    }

    private static bool TryDigits(string uid, int at, out int value) =>
        int.TryParse(uid.AsSpan(at, 2), NumberStyles.None, CultureInfo.InvariantCulture, out value);
}
