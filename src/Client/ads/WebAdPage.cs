using Client.UI;
using Engine.UI;

namespace Client.Ads;

/// <summary>A page shell for a web ad: it finds and keeps its widgets; nothing opens it.</summary>
public class WebAdPage : Page
{
    public const string ClosePath = "visibleContent/$button_close", CountdownPath = "visibleContent/$text_countdown",
        TextPath = "visibleContent/$text", InsetPath = "visibleContent/$top_inset_holder";

    private Button? _button_close;
    private Text? _text_countdown;
    private Text? _text;
    private RectTransform? _top_inset_holder;

    public Button CloseButton => _button_close ??= ViewBinding.Find<Button>(this, ClosePath);
    public Text Countdown => _text_countdown ??= ViewBinding.Find<Text>(this, CountdownPath);
    public Text Caption => _text ??= ViewBinding.Find<Text>(this, TextPath);
    public RectTransform TopInset => _top_inset_holder ??= ViewBinding.Find<RectTransform>(this, InsetPath);
}
