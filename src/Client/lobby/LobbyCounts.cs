using Client.Core;
using Client.Data;
using Client.UI;
using Client.UI.Widgets;
using Engine.UI;

namespace Client.Lobby;

/// <summary>The main page's top: the role's name, head icon and alliance, and its coins, tickets and chips.</summary>
public sealed class LobbyCounts
{
    // A name of sixteen wide letters shrinks this far and then ends in an ellipsis before the no-ads button.
    public const int NameFontSize = 30, MinNameFontSize = 22;
    // The pills hold six digits at full size; the most an item count can be still fits at the floor.
    public const int CountFontSize = 27, MinCountFontSize = 15;

    private readonly Text _name;
    private readonly Image _head;
    private readonly Image _unionIcon;
    private readonly Text _unionName;
    private readonly Text _coins;
    private readonly Text _tickets;
    private readonly Text _chips;
    private string? _shownIcon;

    public LobbyCounts(Text name, Image head, Image unionIcon, Text unionName, Text coins, Text tickets, Text chips)
    {
        (_name, _head, _unionIcon, _unionName) = (name, head, unionIcon, unionName);
        (_coins, _tickets, _chips) = (coins, tickets, chips);
    }

    public void Show(RoleData role, ItemManager items)
    {
        TextFit.OneLine(_name, role.name, NameFontSize, MinNameFontSize);
        SetNumber(_chips, items.GetItemCount(ItemManager.SCoinId));
        SetNumber(_coins, items.GetItemCount(ItemManager.CoinId));
        SetNumber(_tickets, items.GetItemCount(ItemManager.CardId));
        // A picture address is downloaded once, not at every redraw.
        if (_shownIcon != role.Icon)
        {
            _shownIcon = role.Icon;
            LobbyIcons.SetHeadIcon(_head, role.Icon);
        }
        var row = StuffObject<StaticData>.Stuff.AllianceTable[role.union];
        _unionName.text = Localization.Entry(row.name);
        _unionIcon.sprite = LobbyIcons.Union(row.logo) ?? _unionIcon.sprite;
    }

    private static void SetNumber(Text text, int value) => TextFit.Number(text, value, CountFontSize, MinCountFontSize);
}
