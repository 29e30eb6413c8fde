namespace Engine.UI;

/// <summary>Calls <see cref="onClick"/> when clicked while interactable (a press and a release on it).</summary>
public class Button : Selectable, IPointerClickHandler, ICloneFixup
{
    public sealed class ButtonClickedEvent : UIEvent { }

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public ButtonClickedEvent onClick { get; set; } = new();

    void ICloneFixup.OnCloned(Component original) => onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        Press();
    }

    private void Press()
    {
        if (!IsActive() || !IsInteractable()) return;
        onClick.Invoke();
    }
}
