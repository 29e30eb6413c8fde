using System.Diagnostics;
using System.Reflection;
using static Client.Core.HandlerManagerInternal;

namespace Client.Core;

/// <summary>Creates one instance of every <see cref="Handler"/> class of the main module and hands them out by type.</summary>
public static class HandlerManager
{
    private sealed class Handlers
    {
        public readonly Dictionary<Type, Handler> ByType = new();
    }

    private static Dictionary<Type, Handler> dic => Engine.ProcessState.Of<Handlers>().ByType;

    public static void CreateHandlers()
    {
        var watch = Stopwatch.StartNew();
        var classes = ReflectionHelper.GetSubClasses<Handler>();
        foreach (var type in classes)
        {
            var handler = (Handler)TaskUtility.CreateInstance(type)!;
            dic.Add(type, handler);
            Engine.Debug.Log("[HandlerManager]: " + type.Name + " 已创建.");
            var instanceField = type.GetField("instance", BindingFlags.Public | BindingFlags.Static);
            instanceField?.SetValue(null, handler);
        }
        watch.Stop();
        Engine.Debug.Log("[HandlerManager]: " + classes.Count + " handler(s) created, use : " + watch.ElapsedMilliseconds + "ms");
        foreach (var handler in dic.Values) handler.OnCreate();
    }

    /// <summary>The handler of class T; a class that was never created is a missing-key failure.</summary>
    public static T Get<T>() where T : Handler => (T)dic[typeof(T)];

    public static void Log(string msg)
    {
    }

    internal static int Count => dic.Count;

    internal static void Clear() => dic.Clear();
}
