using Client.Art;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.UI.DebugTools;

/// <summary>The template "Floatings/DashboardFloating": a panel with one switch per server entrance, only one on at a time.</summary>
internal static class DashboardFloatingTemplate
{
    public static GameObject Build()
    {
        var root = UIBuilder.Root(nameof(DashboardFloating));
        root.AddComponent<DashboardFloating>();
        var group = UIBuilder.Place(UIBuilder.Node(root.transform, DashboardFloating.GroupPath), new Vector2(0.5f, 1), new Vector2(0, -190), new Vector2(560, 320));
        UIBuilder.Image(group, "UIAtlas/Common/panel");
        var choice = group.gameObject.AddComponent<ToggleGroup>();
        DevWidgets.Label(DevWidgets.Row(group, "Title", 20, new Vector2(500, 44)), "DZ_DEBUG_ENTRANCE", 28, Palette.Navy, TextAnchor.MiddleCenter, bold: true);
        var entrances = DashboardFloating.Entrances;
        for (int i = 0; i < entrances.Length; i++)
        {
            var toggle = DevWidgets.SwitchRow(root.transform, DashboardFloating.TogglePath(entrances[i]), entrances[i], 74 + i * 80, 500, isName: true);
            toggle.group = choice;
        }
        return root;
    }
}
