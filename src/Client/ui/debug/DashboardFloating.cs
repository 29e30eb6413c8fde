using Client.Art;
using Client.UI.Widgets;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>A panel of three switches that pick the server entrance; nothing opens it but a developer.</summary>
public class DashboardFloating : Floating
{
    public const string TemplateName = "Floatings/DashboardFloating";
    public static readonly string[] Entrances = { "sandbox-internal", "sandbox-external", "production" };

    private Toggle[]? _toggles;

    private Toggle[] Toggles => _toggles ??= Entrances
        .Select(e => CodeLinkerUtil.FindByPath<Toggle>(transform, "Group/$toggle_" + e)!).ToArray();

    public override void OnCreate()
    {
        var toggles = Toggles;
        for (int i = 0; i < toggles.Length; i++)
        {
            var entrance = Entrances[i];
            toggles[i].onValueChanged.AddListener(on =>
            {
                if (on) DevelopLinks.ChangeEntrance(entrance);
            });
        }
    }

    protected override void OnActive()
    {
        int i = Array.IndexOf(Entrances, DevelopLinks.CurrentEntrance);
        if (i >= 0) Toggles[i].isOn = true;
    }

    internal static GameObject BuildTemplate()
    {
        var root = UIBuilder.Root(nameof(DashboardFloating));
        root.AddComponent<DashboardFloating>();
        var group = UIBuilder.Place(UIBuilder.Node(root.transform, "Group"), new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(560, 320));
        UIBuilder.Image(group, "UIAtlas/Common/panel");
        var choice = group.gameObject.AddComponent<ToggleGroup>();
        DevWidgets.Label(DevWidgets.Row(group, "Title", 20, new Vector2(500, 44)), "Server entrance", 28, Palette.Navy, TextAnchor.MiddleCenter, bold: true);
        for (int i = 0; i < Entrances.Length; i++)
        {
            var toggle = DevWidgets.SwitchRow(group, "$toggle_" + Entrances[i], Entrances[i], 74 + i * 80, 500);
            toggle.group = choice;
        }
        return root;
    }
}
