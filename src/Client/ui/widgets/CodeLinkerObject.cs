using Engine;

namespace Client.UI.Widgets;

/// <summary>Marks an object of a bound view; its binding class name comes from its name and its parents'.</summary>
public class CodeLinkerObject : MonoBehaviour
{
    private CodeLinkerObject? _parentDesigner;
    private bool _parentFound;

    /// <summary>The nearest marked object among the parents; kept once found.</summary>
    public CodeLinkerObject? ParentDesigner
    {
        get
        {
            if (_parentFound) return _parentDesigner;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.GetComponent<CodeLinkerObject>() is { } d)
                {
                    _parentDesigner = d;
                    break;
                }
            _parentFound = true;
            return _parentDesigner;
        }
    }

    /// <summary>The name without its "$" marks, first letter upper case, after the parent's class name and "_".</summary>
    public string GetClassName()
    {
        var own = BigFirstChar(name.Trim('$'));
        return ParentDesigner is { } p ? p.GetClassName() + "_" + own : own;
    }

    public static string BigFirstChar(string name) =>
        string.IsNullOrEmpty(name) ? name : char.ToUpperInvariant(name[0]) + name[1..];
}
