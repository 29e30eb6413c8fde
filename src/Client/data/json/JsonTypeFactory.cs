/*
 * Maps a run-time type to the object that reads or writes it. Both public methods test from exact
 * types to broader shapes and return at the first match, so the order of the tests is the rule.
 * Element, value and record types become arguments of generic classes that are closed through
 * reflection. Nothing is cached here: each call builds a new object, and all but the primitive
 * readers receive the core.
 */
using System.Collections;

namespace Client.Data;

/// <summary>Chooses the reader and the writer of a type.</summary>
internal static class JsonTypeFactory
{
    /// <summary>
    /// Never returns null: a type that passes none of the tests ends at GeneralReader. Tests
    /// compare exact types, so int? is not taken for int and falls through.
    /// </summary>
    public static JsonTypeReader MakeReader(JsonMapperCore core, Type type)
    {
        if (type == typeof(int)) return new PrimitiveReaders.Int32Reader();
        if (type == typeof(long)) return new PrimitiveReaders.Int64Reader();
        if (type == typeof(float)) return new PrimitiveReaders.SingleReader();
        if (type == typeof(double)) return new PrimitiveReaders.DoubleReader();
        if (type == typeof(bool)) return new PrimitiveReaders.BooleanReader();
        if (type == typeof(string)) return new PrimitiveReaders.StringReader();
        if (type == typeof(JsonData)) return new PrimitiveReaders.JsonDataReader();
        // True only for one-dimensional, zero-based arrays: int[] gives ArrayReader<int>, while
        // int[,] fails here, is kept out of the record case by being an IList, and ends at
        // GeneralReader.
        if (type.IsSZArray) return Make(typeof(CompositeReaders.ArrayReader<>), type.GetElementType()!, core);
        if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            var args = type.GetGenericArguments();
            if (definition == typeof(List<>)) return Make(typeof(CompositeReaders.ListReader<>), args[0], core);
            // Only string keys qualify; Dictionary<int, string> goes on to GeneralReader.
            if (definition == typeof(Dictionary<,>) && args[0] == typeof(string)) return Make(typeof(CompositeReaders.StringDictionaryReader<>), args[1], core);
        }
        // A record is a concrete class with a public parameterless constructor. Collections are
        // excluded although many have such a constructor, since they would otherwise be filled
        // member by member; a class derived from List<int> therefore gets GeneralReader.
        if (type.IsClass && !type.IsAbstract && type != typeof(object)
            && !typeof(IList).IsAssignableFrom(type) && !typeof(IDictionary).IsAssignableFrom(type)
            && type.GetConstructor(Type.EmptyTypes) is { } ctor)
        {
            var create = typeof(Accessors).GetMethod(nameof(Accessors.Constructor))!.MakeGenericMethod(type).Invoke(null, [ctor])!;
            return (JsonTypeReader)Activator.CreateInstance(typeof(CompositeReaders.RecordReader<>).MakeGenericType(type), core, create)!;
        }
        // Structures, enums, interfaces, object and classes without a public parameterless
        // constructor arrive here.
        return Make(typeof(GeneralReader<>), type, core);
    }

    /// <summary>The writer of a runtime type, in the order of the writing rules.</summary>
    public static JsonTypeWriter MakeWriter(JsonMapperCore core, Type type)
    {
        if (type == typeof(JsonData)) return new PrimitiveWriters.JsonDataWriter(core);
        if (type == typeof(string)) return new PrimitiveWriters.StringWriter(core);
        if (type == typeof(double)) return new PrimitiveWriters.DoubleWriter(core);
        if (type == typeof(float)) return new PrimitiveWriters.SingleWriter(core);
        if (type == typeof(int)) return new PrimitiveWriters.Int32Writer(core);
        if (type == typeof(bool)) return new PrimitiveWriters.BooleanWriter(core);
        if (type == typeof(long)) return new PrimitiveWriters.Int64Writer(core);
        // The element type is the declared one: object[] gives ArrayWriter<object> whatever the
        // items are.
        if (type.IsSZArray) return MakeWriter(typeof(CollectionWriters.ArrayWriter<>), type.GetElementType()!, core);
        if (type.IsArray) return new CollectionWriters.GeneralListWriter(core);
        // The typed writer needs List<> itself. A class derived from List<int> is still a list but
        // gets the general writer. A type that is both IList and IDictionary is written as a list
        // because this test comes first.
        if (typeof(IList).IsAssignableFrom(type))
            return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? MakeWriter(typeof(CollectionWriters.ListWriter<>), type.GetGenericArguments()[0], core)
                : new CollectionWriters.GeneralListWriter(core);
        if (typeof(IDictionary).IsAssignableFrom(type))
            return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments()[0] == typeof(string)
                ? MakeWriter(typeof(CollectionWriters.StringDictionaryWriter<>), type.GetGenericArguments()[1], core)
                : new CollectionWriters.GeneralDictionaryWriter(core);
        // Comes after the primitives and collections, so an exporter found here cannot replace
        // their writers, but before the enum test, so it does take precedence for an enum.
        if (core.TryGetBaseExporter(type, out var exporter))
            return (JsonTypeWriter)Activator.CreateInstance(typeof(RecordWriters.BaseExporterWriter<>).MakeGenericType(type), core, exporter)!;
        if (type.IsEnum) return MakeWriter(typeof(RecordWriters.EnumWriter<>), type, core);
        return MakeWriter(typeof(RecordWriters.RecordWriter<>), type, core);
    }

    /// <summary>
    /// Closes the generic class over one argument and calls its constructor taking the core:
    /// ListReader&lt;&gt; with int becomes new ListReader&lt;int&gt;(core). A class passed here
    /// must have that constructor, or creation fails at run time.
    /// </summary>
    private static JsonTypeReader Make(Type generic, Type argument, JsonMapperCore core) =>
        (JsonTypeReader)Activator.CreateInstance(generic.MakeGenericType(argument), core)!;

    private static JsonTypeWriter MakeWriter(Type generic, Type argument, JsonMapperCore core) =>
        (JsonTypeWriter)Activator.CreateInstance(generic.MakeGenericType(argument), core)!;
}
