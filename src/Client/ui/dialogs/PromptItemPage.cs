using Client.Core;
using Engine.Tweening;
using Engine.UI;

namespace Client.UI;

/// <summary>
/// What the item prompts share: a framed page with a title and a close button that goes back, and the open
/// animation. <see cref="SinglePromptItemPage"/> shows one item, <see cref="MultiplePromptItemPage"/> several.
/// </summary>
public abstract class PromptItemPage : Page
{
    public Button btnClose = null!;
    public Text textTitle = null!;

    protected override void Bind()
    {
        btnClose = Find<Button>(DialogPaths.Close);
        textTitle = Find<Text>(DialogPaths.Title);
        btnClose.onClick.AddListener(() => StuffObject<UIEngine>.Stuff.Back());
    }

    protected override void OnActive() => GetComponent<UIAnimation>()?.Play("open");
}
