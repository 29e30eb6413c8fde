namespace Client.UI;

/// <summary>
/// The name a view's template is registered, opened and pooled under when it is not the class's own name
/// (a page the other pages open by a name of its own).
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
