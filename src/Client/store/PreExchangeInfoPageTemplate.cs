using Client.Art;
using Client.UI;
using Engine;
using Engine.Text;
using Engine.UI;

namespace Client.Store;

/// <summary>
/// The template "Pages/PreExchangeInfoPage": a framed form with a note on where goods go, five labelled fields
/// each with its error mark, the "saving" line and the save button.
/// </summary>
internal static class PreExchangeInfoPageTemplate
{
    private const float Width = 560;

    public static GameObject Build()
    {
        var (root, panel) = DialogChrome.Build<PreExchangeInfoPage>(nameof(PreExchangeInfoPage), new Vector2(640, 1080), 0);
        var r = root.transform;
        DialogChrome.Title<LocalizationText>(panel, "DZ_CONTACT_TITLE");
        DialogChrome.Close(panel, () => { });
        var note = UIBuilder.Place(UIBuilder.Node(panel, "Note"), new Vector2(0.5f, 1), new Vector2(0, -DialogChrome.TitleBand - 42), new Vector2(Width, 64));
        UIBuilder.LocLabel(note, "DZ_CONTACT_NOTE", 22, Palette.Grey).horizontalOverflow = HorizontalWrapMode.Wrap;

        UIBuilder.Fill(r, PreExchangeInfoPage.FieldsPath);
        float top = -DialogChrome.TitleBand - 92;
        top = Field(r, PreExchangeInfoPage.FirstRow, PreExchangeInfoPage.FirstNamePath, PreExchangeInfoPage.FirstErrorPath, "DZ_CONTACT_FIRST_NAME",
            "DZ_CONTACT_REQUIRED", top, ContactChecks.MaxName, InputField.ContentType.Standard);
        top = Field(r, PreExchangeInfoPage.LastRow, PreExchangeInfoPage.LastNamePath, PreExchangeInfoPage.LastErrorPath, "DZ_CONTACT_LAST_NAME",
            "DZ_CONTACT_REQUIRED", top, ContactChecks.MaxName, InputField.ContentType.Standard);
        top = Field(r, PreExchangeInfoPage.PhoneRow, PreExchangeInfoPage.PhonePath, PreExchangeInfoPage.PhoneErrorPath, "DZ_CONTACT_PHONE",
            "DZ_CONTACT_BAD_PHONE", top, ContactChecks.MaxPhone, InputField.ContentType.IntegerNumber);
        top = Field(r, PreExchangeInfoPage.EmailRow, PreExchangeInfoPage.EmailPath, PreExchangeInfoPage.EmailErrorPath, "DZ_CONTACT_EMAIL",
            "DZ_CONTACT_BAD_EMAIL", top, ContactChecks.MaxEmail, InputField.ContentType.EmailAddress);
        top = Field(r, PreExchangeInfoPage.AddressRow, PreExchangeInfoPage.AddressPath, PreExchangeInfoPage.AddressErrorPath, "DZ_CONTACT_ADDRESS",
            "DZ_CONTACT_REQUIRED", top, ContactChecks.MaxAddress, InputField.ContentType.Standard, multiLine: true);

        // Consent to delivery is given by sending the form; the box is kept out of sight and nothing reads it.
        StoreWidgets.Checkbox(r, PreExchangeInfoPage.AgreePath, "DZ_CONTACT_AGREE", new Vector2(0, top - 30), Width).gameObject.SetActive(false);
        var sending = UIBuilder.Place(UIBuilder.Node(r, PreExchangeInfoPage.SendingPath), new Vector2(0.5f, 1), new Vector2(0, top - 34), new Vector2(Width, 40));
        UIBuilder.LocLabel(sending, "DZ_CONTACT_SAVING", 24, Palette.GoldEdge, bold: true);
        sending.gameObject.SetActive(false);
        var save = UIBuilder.Place(UIBuilder.Node(r, PreExchangeInfoPage.UpdatePath), new Vector2(0.5f, 0), new Vector2(0, 96), new Vector2(320, 100));
        UIBuilder.Shadowed(UIBuilder.Button(save, "UIAtlas/Common/btn_green", "DZ_CONTACT_SAVE", Palette.Green.Outline, 36).targetGraphic!, Palette.Shadow, 4);
        return root;
    }

    /// <summary>A labelled input with its error mark beside the label; answers the top of the next row.</summary>
    private static float Field(Transform root, string rowPath, string inputPath, string errorPath, string labelKey, string errorKey, float top,
        int limit, InputField.ContentType content, bool multiLine = false)
    {
        float inputHeight = multiLine ? 104 : 70, height = 38 + inputHeight;
        var row = UIBuilder.Place(UIBuilder.Node(root, rowPath), new Vector2(0.5f, 1), new Vector2(0, top - height / 2), new Vector2(Width, height));
        var label = UIBuilder.LocLabel(UIBuilder.Fill(row, "Label", 6, inputHeight, Width / 2, 0), labelKey, 24, Palette.Navy, TextAnchor.MiddleLeft, bold: true);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        var error = UIBuilder.Fill(root, errorPath, Width / 2, inputHeight, 6, 0);
        UIBuilder.LocLabel(error, errorKey, 21, Palette.Red, TextAnchor.MiddleRight, bold: true).horizontalOverflow = HorizontalWrapMode.Overflow;
        error.gameObject.SetActive(false);

        var input = UIBuilder.Fill(root, inputPath, 0, 0, 0, 38);
        var bg = UIBuilder.Image(input, "UIAtlas/Common/input_bg", raycast: true);
        var text = UIBuilder.Label(UIBuilder.Fill(input, "Text", 20, 8, 20, 8), "", 28, Palette.Ink, multiLine ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft);
        text.horizontalOverflow = multiLine ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        var field = input.gameObject.AddComponent<InputField>();
        field.targetGraphic = bg;
        field.textComponent = text;
        field.caretColor = Palette.Navy;
        field.characterLimit = limit;
        field.contentType = content;
        if (multiLine) field.lineType = InputField.LineType.MultiLineNewline;
        return top - height - 16;
    }
}
