using System.Reflection;

namespace Client.Core.Util;

public static class ReflectionHelper
{
    /// <summary>Whether one of the ancestors of <paramref name="type"/> (not the type itself) is <paramref name="baseType"/>.</summary>
    public static bool IsSubClassOf(Type type, Type baseType)
    {
        for (var t = type.BaseType; t != null; t = t.BaseType)
            if (t == baseType) return true;
        return false;
    }

    public static bool HasAttribute<T>(MethodInfo method) where T : Attribute => method.IsDefined(typeof(T), false);

    public static bool HasAttribute<T>(Type type) where T : Attribute => type.IsDefined(typeof(T), false);
}
