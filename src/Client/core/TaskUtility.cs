using System.Reflection;

namespace Client.Core;

/// <summary>Look-ups of classes by name and small type tests.</summary>
public static class TaskUtility
{
    private static readonly Dictionary<string, Type> typeDictionary = new();
    private static readonly Lazy<List<string>> s_loadedAssemblies =
        new(() => AppDomain.CurrentDomain.GetAssemblies().Select(a => a.GetName().Name!).ToList());

    /// <summary>A new instance through the parameterless constructor, also a non-public one.</summary>
    public static object? CreateInstance(Type type)
    {
        var wrapped = Nullable.GetUnderlyingType(type);
        if (wrapped != null) type = wrapped;
        return Activator.CreateInstance(type, nonPublic: true);
    }

    /// <summary>The class of that name, by itself or qualified by each loaded module in turn; cached when found.</summary>
    public static Type? GetTypeWithinAssembly(string typeName)
    {
        if (typeDictionary.TryGetValue(typeName, out var cached)) return cached;
        var type = Type.GetType(typeName);
        if (type == null)
        {
            foreach (var module in s_loadedAssemblies.Value)
            {
                type = Type.GetType(typeName + "," + module);
                if (type != null) break;
            }
        }
        if (type != null) typeDictionary[typeName] = type;
        return type;
    }

    /// <summary>
    /// Whether <paramref name="t"/> is the class of that name in the main module or, when it has none, in the
    /// module built before it (the engine's).
    /// </summary>
    public static bool CompareType(Type t, string typeName)
    {
        var type = HandlerManagerInternal.ReflectionHelper.MainModule.GetType(typeName)
            ?? typeof(Engine.Debug).Assembly.GetType(typeName);
        return t == type;
    }

    public static bool HasAttribute(FieldInfo? field, Type attribute) => field != null && field.IsDefined(attribute, false);
}
