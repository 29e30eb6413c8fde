using System.Reflection;

namespace Client.Bridge;

/// <summary>
/// Finds the bridge's handler classes and their public static methods by name: the client's own assembly
/// first, then the other loaded ones. Only plain dotted names resolve, so a name cannot reach a type through
/// assembly qualification, generic arguments or nesting.
/// </summary>
internal static class BridgeLookup
{
    public static Type? FindType(string fullName)
    {
        if (!IsPlainName(fullName)) return null;
        var own = typeof(BridgeLookup).Assembly;
        var type = own.GetType(fullName, throwOnError: false);
        if (type != null) return type;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly == own || assembly.IsDynamic) continue;
            type = assembly.GetType(fullName, throwOnError: false);
            if (type != null) return type;
        }
        return null;
    }

    /// <summary>The first public static method of that name that the type itself declares.</summary>
    public static MethodInfo? FindStaticMethod(Type type, string methodName) =>
        type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .FirstOrDefault(m => m.Name == methodName && !m.IsGenericMethodDefinition);

    public static object? Invoke(MethodInfo method, params object?[] args)
    {
        try
        {
            return method.Invoke(null, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }

    private static bool IsPlainName(string name)
    {
        if (name.Length == 0 || name[0] == '.' || name[^1] == '.' || name.Contains("..", StringComparison.Ordinal)) return false;
        foreach (var c in name)
            if (!(char.IsLetterOrDigit(c) || c == '_' || c == '.')) return false;
        return true;
    }
}
