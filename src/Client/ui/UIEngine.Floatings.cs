using Engine;

namespace Client.UI;

public partial class UIEngine
{
    // Floatings asked for and not hidden since. A wait overlay among them steps aside while a question shows,
    // so that no overlay ever covers a dialog, and comes back by itself once the question is answered.
    private readonly HashSet<string> wantedFloatings = new(StringComparer.Ordinal);

    /// <summary>Whether a question (a dialog page) is on screen; wait overlays stand aside for it.</summary>
    public bool QuestionShowing
    {
        get
        {
            foreach (var page in pageStack.InnerStack)
                if (page && page is DialogBase && page.Active) return true;
            return false;
        }
    }

    /// <summary>Whether the floating was shown and not hidden since, though it may stand aside for a question.</summary>
    public bool IsFloatingWanted(string name) => wantedFloatings.Contains(name) && GetControl(name) is not null;

    /// <summary>Shows the floating of that name, made from "Floatings/" + name on first use; nothing without a template.</summary>
    public Floating? ShowFloating(string name, string? param = null)
    {
        if (!createdControl.TryGetValue(name, out var floating) || !floating)
        {
            var template = UITemplate.Load("Floatings/" + name);
            if (template is null)
            {
                Debug.LogWarning("control prefab:" + name + " not found");
                return null;
            }
            var go = template.Build();
            go.name = name;
            floating = go.GetComponent<Floating>() ?? go.AddComponent<Floating>();
            go.transform.SetParent(height.transform, false);
            floating.BindOnce();
            floating.OnCreate();
            createdControl[name] = floating;
        }
        floating.param = param;
        floating.OnParamChanged();
        wantedFloatings.Add(name);
        floating.Active = !(floating is WaitFloating && QuestionShowing);
        return floating;
    }

    public T? ShowFloating<T>(string? param = null) where T : Floating => ShowFloating(typeof(T).Name, param) as T;

    public void HideFlaoting(string name)
    {
        Debug.Log("Hide Control: " + name);
        wantedFloatings.Remove(name);
        if (!createdControl.TryGetValue(name, out var floating) || !floating) return;
        floating.Active = false;
        Debug.Log("Hide Control: " + name + " success");
    }

    public void HideFlaoting<T>() where T : Floating => HideFlaoting(typeof(T).Name);

    /// <summary>The created floating of that name, or nothing.</summary>
    public Floating? GetControl(string name) =>
        createdControl.TryGetValue(name, out var floating) && floating ? floating : null;

    // Floatings are keyed by their template's name, which is the class's simple name.
    public Floating? GetControl<T>() where T : Floating => GetControl(typeof(T).Name);

    public T? GetComtrol<T>() where T : Floating => GetControl(typeof(T).Name) as T;

    private void RefreshWaitFloatings()
    {
        bool question = QuestionShowing;
        foreach (var name in wantedFloatings)
            if (createdControl.TryGetValue(name, out var floating) && floating && floating is WaitFloating)
                floating.Active = !question;
    }
}
