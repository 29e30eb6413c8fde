/*
 * Builds the node tree of the join dialog in code. Nodes are placed by the path constants of
 * BattleJoinPage, and its Bind looks them up by the same constants, so a renamed path stays in
 * step on both sides.
 */
using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Battle;

/// <summary>The template "Pages/BattleJoinPage": a framed panel with a hint, the code field, a warning line and the join button.</summary>
internal static class BattleJoinPageTemplate
{
    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<BattleJoinPage>(nameof(BattleJoinPage), new Vector2(600, 560));
        DialogChrome.Title<LocalizationText>(panel, "DZ_ROOM_JOIN");
        // The action is empty because the page's Bind attaches BtnClose to the close button.
        DialogChrome.Close(panel, () => { });
        var t = root.transform;
        var hint = UIBuilder.Place(UIBuilder.Node(panel, "Hint"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 70), new Vector2(500, 80));
        UIBuilder.LocLabel(hint, "DZ_ROOM_JOIN_HINT", 26, DialogChrome.BodyText).lineSpacing = 1.1f;

        // Below the title band the hint spans 30 to 110, this field 124 to 216 and the warning 226
        // to 266, so a taller field needs the others moved.
        var input = UIBuilder.Place(UIBuilder.Node(t, BattleJoinPage.InputPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 170), new Vector2(420, 92));
        // Left empty here; OnNavigatedTo fills in the localized text.
        var placeholder = UIBuilder.Label(UIBuilder.Fill(t, BattleJoinPage.PlaceholderPath, 24, 8, 24, 8), "", 34, Palette.Ink);
        var field = UIBuilder.TextInput(input, placeholder, 40);
        field.contentType = InputField.ContentType.IntegerNumber;
        // This caps the length only; a code that is too short can still be entered, so BtnJoin
        // validates it.
        field.characterLimit = RoomCode.Length;
        field.textComponent!.alignment = TextAnchor.MiddleCenter;
        placeholder.alignment = TextAnchor.MiddleCenter;
        placeholder.fontSize = 30;

        var warning = UIBuilder.Place(UIBuilder.Node(t, BattleJoinPage.WarningPath), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 246), new Vector2(500, 40));
        UIBuilder.LocLabel(warning, "DZ_ROOM_CODE_INVALID", 24, Palette.Red, bold: true);
        // Hidden until BtnJoin rejects a code.
        warning.gameObject.SetActive(false);

        var join = UIBuilder.Place(UIBuilder.Node(t, BattleJoinPage.JoinPath), new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(320, 104));
        UIBuilder.Shadowed(UIBuilder.Button(join, "UIAtlas/Common/btn_green", "DZ_ROOM_JOIN_GO", Palette.Green.Outline, 38).targetGraphic!, Palette.Shadow, 4);
        return root;
    }
}
