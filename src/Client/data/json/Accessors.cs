using System.Reflection;
using System.Reflection.Emit;

namespace Client.Data;

/// <summary>
/// Typed delegates for constructors, fields and properties, made once per member so that mapping does no
/// reflection per value. Fields get small dynamic methods; properties bind their accessor methods.
/// </summary>
internal static class Accessors
{
    public static Func<T> Constructor<T>(ConstructorInfo ctor)
    {
        var method = new DynamicMethod("new_" + typeof(T).Name, typeof(T), Type.EmptyTypes, typeof(T).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, ctor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<T>>();
    }

    /// <summary>A getter; null for a property that cannot be read.</summary>
    public static Func<TOwner, TValue>? Getter<TOwner, TValue>(MemberInfo member)
    {
        if (member is PropertyInfo p)
        {
            var get = p.GetGetMethod(nonPublic: true);
            return get is null ? null : get.CreateDelegate<Func<TOwner, TValue>>();
        }
        var field = (FieldInfo)member;
        var method = new DynamicMethod("get_" + field.Name, typeof(TValue), [typeof(TOwner)], typeof(TOwner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<TOwner, TValue>>();
    }

    /// <summary>A setter; null for a property without a setter. Read-only fields are not given one here.</summary>
    public static Action<TOwner, TValue>? Setter<TOwner, TValue>(MemberInfo member)
    {
        if (member is PropertyInfo p)
        {
            var set = p.GetSetMethod(nonPublic: true);
            return set is null ? null : set.CreateDelegate<Action<TOwner, TValue>>();
        }
        var field = (FieldInfo)member;
        if (field.IsInitOnly) return null;
        var method = new DynamicMethod("set_" + field.Name, null, [typeof(TOwner), typeof(TValue)], typeof(TOwner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<TOwner, TValue>>();
    }
}
