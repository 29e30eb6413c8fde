using Engine.UI;

namespace Engine.Testing;

public sealed partial class TestDriver
{
    /// <summary>
    /// Clicks an input field to focus it (unless it is focused) and types <paramref name="text"/> as keyboard
    /// text; with <paramref name="submit"/> it then presses Enter.
    /// </summary>
    public void Type(string path, string text, bool submit = false)
    {
        var field = Find<InputField>(path);
        if (!field.isFocused) Click(path);
        if (!field.isFocused) throw new TestDriverException($"Input field '{path}' did not take the focus when clicked (interactable: {field.IsInteractable()}).");
        Host.Input.QueueText(text);
        Step();
        if (submit) PressKey(KeyCode.Return);
    }

    /// <summary>Taps a key (down this frame, up the next).</summary>
    public void PressKey(KeyCode key)
    {
        Host.Input.TapKey(key);
        Step(2);
    }

    /// <summary>Holds Ctrl (or any modifier) while tapping a key.</summary>
    public void PressKey(KeyCode modifier, KeyCode key)
    {
        Host.Input.QueueKeyDown(modifier);
        Host.Input.QueueKeyDown(key);
        Step();
        Host.Input.QueueKeyUp(key);
        Host.Input.QueueKeyUp(modifier);
        Step();
    }

    /// <summary>Opens a drop-down and clicks the item showing <paramref name="optionText"/>.</summary>
    public void SelectOption(string path, string optionText)
    {
        var dropdown = Find<Dropdown>(path);
        if (!dropdown.isShown) Click(path);
        var list = dropdown.listObject ?? throw new TestDriverException($"Drop-down '{path}' did not open when clicked.");
        var item = list.GetComponentsInChildren<Toggle>()
            .FirstOrDefault(t => t.GetComponentsInChildren<Engine.UI.Text>().Any(x => x.text == optionText))
            ?? throw new TestDriverException($"Drop-down '{path}' has no item '{optionText}'; it shows: "
                + string.Join(", ", dropdown.options.Select(o => "'" + o.text + "'")) + ".");
        // Bring the item into the list's view first, as a player would scroll to it.
        if (list.GetComponentInChildren<ScrollRect>() is { } scroll)
        {
            var items = list.GetComponentsInChildren<Toggle>();
            int index = Array.IndexOf(items, item);
            if (items.Length > 1) scroll.verticalNormalizedPosition = 1 - index / (float)(items.Length - 1);
            Step();
        }
        Click(item.transform.GetPath());
    }
}
