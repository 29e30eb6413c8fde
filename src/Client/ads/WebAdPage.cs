using Client.UI;
using Engine.UI;

namespace Client.Ads;

/// <summary>A page shell for a web ad: it finds and keeps its widgets; nothing opens it.</summary>
public class WebAdPage : Page
{
    public const string ClosePath = "visibleContent/$button_close", CountdownPath = "visibleContent/$text_countdown",
        TextPath = "visibleContent/$text", InsetPath = "visibleContent/$top_inset_holder";

    public Button _button_close = null!;
    public Text _text_countdown = null!;
    public Text _text = null!;
    public RectTransform _top_inset_holder = null!;

    protected override void Bind()
    {
        _button_close = Find<Button>(ClosePath);
        _text_countdown = Find<Text>(CountdownPath);
        _text = Find<Text>(TextPath);
        _top_inset_holder = Find<RectTransform>(InsetPath);
    }
}
