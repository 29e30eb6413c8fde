using System.Collections;
using System.Globalization;
using Client.Core;
using Client.Data;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The carnival button's count-down: shown from the role's creation until the carnival's days are over.</summary>
public sealed class CarnivalCountdown
{
    private readonly Button _button;
    private readonly Text _time;

    public CarnivalCountdown(Button button, Text time)
    {
        _button = button;
        _time = time;
    }

    /// <summary>Once a second until the carnival ends, then the button hides. A frame routine of the page.</summary>
    public IEnumerator Run()
    {
        var role = StuffObject<GameInfo>.Stuff.roleData;
        if (role is null) yield break;
        _button.gameObject.SetActive(true);
        var end = End(role);
        _time.text = "00:00";
        while (true)
        {
            var remaining = end - ServerTime.Now;
            if (remaining.TotalSeconds <= 0)
            {
                _button.gameObject.SetActive(false);
                yield break;
            }
            _time.text = Text(remaining);
            yield return new WaitForSeconds(1);
        }
    }

    /// <summary>The end of the carnival: the role's creation plus "carnivalTime" days.</summary>
    public static DateTime End(RoleData role) =>
        Single<ServerTime>.Instance.ConvertFromTimestamp(role.time).AddDays(StuffObject<StaticData>.Stuff.BaseTable["carnivalTime"]);

    /// <summary>Whole days and the hours part, as "6D 23H".</summary>
    public static string Text(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0}D {1}H", (int)remaining.TotalDays, remaining.Hours);
}
