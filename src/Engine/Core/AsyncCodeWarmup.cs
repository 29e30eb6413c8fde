using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Compiles the runtime's code that an async method's first call needs beyond its own state machine: the builder's
/// box for that state machine and the builder's generic steps (start, awaits), each made for the state machine's
/// own type. That code is generic over the state machine, so a warm-up of the method's class alone leaves it for
/// the first call, which then compiles a dozen methods on the spot.
/// </summary>
internal static class AsyncCodeWarmup
{
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Type? s_voidResult = typeof(Task).Assembly.GetType("System.Threading.Tasks.VoidTaskResult");
    private static readonly Type? s_core = typeof(Task).Assembly.GetType("System.Runtime.CompilerServices.AsyncMethodBuilderCore");
    // The steps every await of a task takes (the plain AwaitOnCompleted serves only rare awaiters).
    private static readonly string[] s_steps = { "Start", "AwaitUnsafeOnCompleted", "GetStateMachineBox" };

    /// <summary>Compiles what the async <paramref name="method"/> needs of the runtime; answers how many methods.</summary>
    public static int Prepare(MethodBase method)
    {
        // Asked without making the attribute first: most methods are not async, and the warm-up asks for thousands.
        if (!method.IsDefined(typeof(AsyncStateMachineAttribute), false)
            || method.GetCustomAttribute<AsyncStateMachineAttribute>() is not { StateMachineType: var machine }) return 0;
        // In a generic class the machine is generic over the class's parameters: made over the class's arguments.
        if (machine.IsGenericTypeDefinition && method.DeclaringType is { IsConstructedGenericType: true } owner
            && machine.GetGenericArguments().Length == owner.GetGenericArguments().Length)
        {
            try { machine = machine.MakeGenericType(owner.GetGenericArguments()); }
            catch (ArgumentException) { return 0; }
        }
        if (machine.ContainsGenericParameters) return 0;
        var builder = machine.GetField("<>t__builder", All)?.FieldType;
        var result = builder switch
        {
            { IsGenericType: true } b when b.GetGenericTypeDefinition() == typeof(AsyncTaskMethodBuilder<>) => b.GetGenericArguments()[0],
            _ when builder == typeof(AsyncTaskMethodBuilder) || builder == typeof(AsyncVoidMethodBuilder) => s_voidResult,
            _ => null,
        };
        if (builder is null || result is null) return 0;
        var inner = typeof(AsyncTaskMethodBuilder<>).MakeGenericType(result);
        var awaiters = machine.GetFields(All).Where(f => f.Name.StartsWith("<>u__", StringComparison.Ordinal)).Select(f => f.FieldType).Distinct().ToList();

        int n = 0;
        if (typeof(AsyncTaskMethodBuilder<>).GetNestedType("AsyncStateMachineBox`1", BindingFlags.NonPublic) is { } box)
        {
            var closed = box.MakeGenericType(result, machine);
            foreach (var m in closed.GetMethods(All | BindingFlags.DeclaredOnly).Cast<MethodBase>().Concat(closed.GetConstructors(All | BindingFlags.DeclaredOnly)))
                n += Compile(m, closed.GetGenericArguments());
        }
        foreach (var type in new[] { builder, inner, s_core }.OfType<Type>().Distinct())
            foreach (var step in type.GetMethods(All | BindingFlags.DeclaredOnly).Where(m => m.IsGenericMethodDefinition && s_steps.Contains(m.Name)))
                foreach (var args in Arguments(step.GetGenericArguments().Length, machine, awaiters))
                    n += Make(step, args) is { } made ? Compile(made, type.GetGenericArguments().Concat(args).ToArray()) : 0;
        return n;
    }

    private static IEnumerable<Type[]> Arguments(int arity, Type machine, List<Type> awaiters) => arity switch
    {
        1 => new[] { new[] { machine } },
        2 => awaiters.Select(a => new[] { a, machine }),
        _ => Array.Empty<Type[]>(),
    };

    private static MethodInfo? Make(MethodInfo step, Type[] args)
    {
        try { return step.MakeGenericMethod(args); }
        catch (ArgumentException) { return null; } // a constraint the arguments do not meet: not a step this machine takes
    }

    private static int Compile(MethodBase method, Type[] instantiation)
    {
        if (method.IsAbstract || method.GetMethodBody() is null) return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation.Select(t => t.TypeHandle).ToArray());
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or NotSupportedException or InvalidOperationException)
        {
            return 0; // left for its first call, as without a warm-up
        }
    }
}
