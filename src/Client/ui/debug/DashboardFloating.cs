using Client.Account;
using Engine;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>A panel of three switches that pick the server entrance; nothing opens it but a developer.</summary>
public class DashboardFloating : Floating
{
    public const string GroupPath = "Group";
    public static readonly string[] Entrances = { "sandbox-internal", "sandbox-external", "production" };

    private Toggle[] _toggles = null!;

    /// <summary>The path of an entrance's switch.</summary>
    public static string TogglePath(string entrance) => GroupPath + "/$toggle_" + entrance;

    protected override void Bind()
    {
        _toggles = Entrances.Select(e => Find<Toggle>(TogglePath(e))).ToArray();
        for (int i = 0; i < _toggles.Length; i++)
        {
            var entrance = Entrances[i];
            _toggles[i].onValueChanged.AddListener(on =>
            {
                if (on) EntraceManager.Entrace = entrance;
            });
        }
    }

    protected override void OnActive()
    {
        int i = Array.IndexOf(Entrances, EntraceManager.Entrace);
        if (i >= 0) _toggles[i].isOn = true;
    }
}
