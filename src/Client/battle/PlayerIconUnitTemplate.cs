/*
 * Builds one friend-room slot as two overlapping halves, "Empty" and "Member", under a node that
 * carries PlayerIconUnit. Build stores the parts in the unit's fields, and
 * PlayerIconUnit.RefreshPlayerInfo later fills them and switches between the halves, so every
 * field it touches must be assigned here.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>The member slot of <see cref="PlayerIconUnit"/>: a member's card in its colour, or a faint waiting place.</summary>
internal static class PlayerIconUnitTemplate
{
    public static readonly Vector2 Size = new(224, 272);

    public static PlayerIconUnit Build(Transform parent, string path, Vector2 pos)
    {
        // The position counts from the parent's top centre, so a slot further down needs a more
        // negative y.
        var slot = UIBuilder.Place(UIBuilder.Node(parent, path), new Vector2(0.5f, 1), pos, Size);
        var unit = slot.gameObject.AddComponent<PlayerIconUnit>();

        var empty = UIBuilder.Fill(slot, "Empty");
        UIBuilder.Image(empty, "UIAtlas/Common/panel_dark", new Color(1, 1, 1, 0.55f));
        var ring = UIBuilder.Place(UIBuilder.Node(empty, "Ring"), new Vector2(0.5f, 1), new Vector2(0, -104), new Vector2(132, 132));
        UIBuilder.Image(ring, "UIAtlas/LobbyAtlas/head_ring", new Color(1, 1, 1, 0.35f));
        UIBuilder.Outlined(UIBuilder.Label(UIBuilder.Fill(ring, "Mark"), "?", 72, new Color(1, 1, 1, 0.7f), bold: true), Palette.NavyDeep, 2);
        var wait = UIBuilder.Place(UIBuilder.Node(empty, "Text"), new Vector2(0.5f, 0), new Vector2(0, 48), new Vector2(204, 60));
        var waitText = UIBuilder.LocLabel(wait, "DZ_ROOM_WAITING", 22, new Color(1, 1, 1, 0.8f));
        waitText.lineSpacing = 1.05f;

        var member = UIBuilder.Fill(slot, "Member");
        // Colour 1 is only a start value; RefreshPlayerInfo replaces the sprite with the one for
        // the member's colour.
        unit.bkgImage = UIBuilder.Shadowed(UIBuilder.Image(UIBuilder.Fill(member, "BKG"), "UIAtlas/BattleAtlas/userbg-1"), Palette.Shadow, 5);
        unit.headImage = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(member, "Head"), new Vector2(0.5f, 1), new Vector2(0, -106), new Vector2(124, 124)), null);
        unit.headImage.preserveAspect = true;
        UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(member, "Frame"), new Vector2(0.5f, 1), new Vector2(0, -106), new Vector2(148, 148)), "UIAtlas/LobbyAtlas/head_ring");
        // Sits 56 right of and 48 below the portrait's centre, overlapping the ring.
        // RefreshPlayerInfo hides it when the member has no alliance logo.
        unit.unionImage = UIBuilder.Image(UIBuilder.Place(UIBuilder.Node(member, "Union"), new Vector2(0.5f, 1), new Vector2(56, -154), new Vector2(54, 54)), null);
        unit.unionImage.preserveAspect = true;
        var name = UIBuilder.Place(UIBuilder.Node(member, "Name"), new Vector2(0.5f, 0), new Vector2(0, 44), new Vector2(204, 44));
        unit.nameText = UIBuilder.Outlined(UIBuilder.Label(name, "", 24, Color.white, bold: true), Palette.NavyDeep, 2);
        // Wrapping keeps a long name within its 204 units instead of running past the card, which
        // is 224 wide.
        unit.nameText.horizontalOverflow = HorizontalWrapMode.Wrap;

        unit.emptyObj = empty.gameObject;
        unit.playerObj = member.gameObject;
        // A new slot starts in the same state as RefreshPlayerInfo leaves it for a null member:
        // the waiting place shown, the card hidden.
        member.gameObject.SetActive(false);
        return unit;
    }
}
