/*
 * Searches one assembly for classes by base class or by attribute; HandlerManager uses the
 * base-class search to learn which handlers to create. Both searches filter the same list of
 * loadable types, and the choice of assembly is kept in the process state.
 */
using System.Reflection;
using Engine;

namespace Client.Core;

public static class HandlerManagerInternal
{
    /// <summary>Class searches over the program's main module (the client's own assembly unless set otherwise).</summary>
    public static class ReflectionHelper
    {
        private sealed class Module
        {
            public Assembly? Value;
        }

        /// <summary>The module whose classes are searched; the client's own assembly by default.</summary>
        public static Assembly MainModule
        {
            get => ProcessState.Of<Module>().Value ?? typeof(Handler).Assembly;
            set => ProcessState.Of<Module>().Value = value;
        }

        public static bool IsSubClassOf(Type type, Type baseType) => Util.ReflectionHelper.IsSubClassOf(type, baseType);

        public static List<Type> GetSubClasses<T>() =>
            LoadableTypes().Where(t => IsSubClassOf(t, typeof(T))).ToList();

        /// <summary>
        /// Inherit is false, so a class whose base alone carries the attribute is not listed.
        /// </summary>
        public static List<Type> GetAttributClasses<T>() where T : Attribute =>
            LoadableTypes().Where(t => t.IsDefined(typeof(T), false)).ToList();

        public static bool HasAttribute<T>(Type type) where T : Attribute => type.IsDefined(typeof(T), false);

        public static bool HasAttribute<T>(MethodInfo method) where T : Attribute => method.IsDefined(typeof(T), false);

        private static IEnumerable<Type> LoadableTypes()
        {
            // GetTypes throws if even one type cannot load. The exception's Types array still
            // holds the loaded ones, with null for each failure, hence the filter.
            try { return MainModule.GetTypes(); }
            catch (ReflectionTypeLoadException e) { return e.Types.Where(t => t != null)!; }
        }
    }
}
