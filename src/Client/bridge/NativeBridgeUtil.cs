using System.Reflection;

namespace Client.Bridge;

public static class NativeBridgeUtil
{
    /// <summary>Whether <paramref name="baseType"/> is among the base types of <paramref name="type"/> (the type itself not counted).</summary>
    public static bool IsSubClassOf(Type type, Type baseType)
    {
        for (var t = type.BaseType; t != null; t = t.BaseType)
            if (t == baseType) return true;
        return false;
    }

    /// <summary>Whether the method carries any of the attribute types.</summary>
    public static bool HasAttribute(MethodInfo method, params Type[] attributes) =>
        attributes.Any(a => method.IsDefined(a, inherit: false));

    public static bool HasAttribute<T>(Type type) where T : Attribute => type.IsDefined(typeof(T), inherit: false);
}
