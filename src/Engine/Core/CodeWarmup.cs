using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the methods of given types on a background thread, so that the first frame that runs them does not
/// wait for the JIT (a page opened for the first time runs hundreds of methods never run before). Types are taken
/// in the order given; generic definitions are skipped, as their code depends on the arguments, except the runtime's
/// code for each async method's state machine. What was compiled before (or ahead of time) costs next to nothing.
/// </summary>
public static class CodeWarmup
{
    /// <summary>Starts compiling the methods of <paramref name="types"/> (and of their nested types); returns at once.</summary>
    public static Thread Start(IEnumerable<Type> types)
    {
        var list = types.ToList();
        var thread = new Thread(() => Prepare(list)) { IsBackground = true, Name = "code warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    /// <summary>Compiles the methods of <paramref name="types"/> on the calling thread; answers how many.</summary>
    public static int Prepare(IEnumerable<Type> types)
    {
        int n = 0;
        foreach (var type in types) n += PrepareType(type);
        return n;
    }

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int PrepareType(Type type)
    {
        if (type.ContainsGenericParameters) return 0;
        int n = 0;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                n += 1 + AsyncCodeWarmup.Prepare(method);
            }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or NotSupportedException or InvalidOperationException)
            {
                // A method the runtime cannot compile ahead stays for its first call, as without a warm-up.
            }
        }
        foreach (var nested in type.GetNestedTypes(Declared)) n += PrepareType(nested);
        return n;
    }
}
