using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the methods of given types on a background thread, so that the first frame that runs them does not
/// wait for the JIT (a page opened for the first time runs hundreds of methods never run before). Types are taken
/// in the order given. Generic types are compiled in the form all reference type arguments share; generic methods
/// and value type arguments are left, as their code depends on the arguments; each async method's runtime code
/// comes on request. What was compiled before (or ahead of time) costs next to nothing.
/// </summary>
public static class CodeWarmup
{
    /// <summary>
    /// Starts compiling the methods of <paramref name="types"/> (and of their nested types); returns at once.
    /// <paramref name="asyncCode"/> adds each async method's runtime code: a frame or two of JIT saved where many
    /// async methods first run, for about 10 MB of compiled code per hundred of them.
    /// </summary>
    public static Thread Start(IEnumerable<Type> types, bool asyncCode = false) => Start((types, asyncCode));

    /// <summary>As <see cref="Start(IEnumerable{Type}, bool)"/>, batch after batch on one thread, each with or without async code.</summary>
    public static Thread Start(params (IEnumerable<Type> Types, bool AsyncCode)[] batches)
    {
        // Enumerated on the warm-up's thread: finding the types (reflection over whole assemblies) takes the
        // caller's frame milliseconds too.
        var thread = new Thread(() =>
        {
            foreach (var (types, asyncCode) in batches) Prepare(types, asyncCode);
        })
        { IsBackground = true, Name = "code warm-up", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    /// <summary>Compiles the methods of <paramref name="types"/> on the calling thread; answers how many.</summary>
    public static int Prepare(IEnumerable<Type> types, bool asyncCode = false)
    {
        int n = 0;
        foreach (var type in types) n += PrepareType(type, asyncCode);
        return n;
    }

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int PrepareType(Type type, bool asyncCode)
    {
        int n = 0;
        if ((type.IsGenericTypeDefinition ? SharedInstance(type) : type) is { ContainsGenericParameters: false } closed)
        {
            var instantiation = closed.IsGenericType ? closed.GetGenericArguments().Select(t => t.TypeHandle).ToArray() : null;
            foreach (var method in closed.GetMethods(Declared).Cast<MethodBase>().Concat(closed.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.IsGenericMethodDefinition || method.GetMethodBody() is null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                    n += 1 + (asyncCode ? AsyncCodeWarmup.Prepare(method) : 0);
                }
                catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or NotSupportedException or InvalidOperationException)
                {
                    // A method the runtime cannot compile ahead stays for its first call, as without a warm-up.
                }
            }
        }
        foreach (var nested in type.GetNestedTypes(Declared)) n += PrepareType(nested, asyncCode);
        return n;
    }

    /// <summary>
    /// The generic type made over reference types that meet its constraints: the runtime shares one compiled body
    /// among all reference type arguments, so these serve every such use. Null where a parameter must be a value
    /// type (each has code of its own) or no such type is plain to find.
    /// </summary>
    private static Type? SharedInstance(Type definition)
    {
        var parameters = definition.GetGenericArguments();
        var args = new Type[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            var p = parameters[i];
            if ((p.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0) return null;
            var constraints = p.GetGenericParameterConstraints();
            if (constraints.Any(c => c.ContainsGenericParameters || c.IsValueType)) return null;
            var arg = constraints.FirstOrDefault(c => !c.IsInterface) ?? constraints.Length switch { 0 => typeof(object), 1 => constraints[0], _ => null };
            if (arg is null) return null;
            args[i] = arg;
        }
        try { return definition.MakeGenericType(args); }
        catch (ArgumentException) { return null; } // a constraint the chosen types do not meet
    }
}
