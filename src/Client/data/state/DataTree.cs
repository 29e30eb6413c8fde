using System.Collections;
using System.Globalization;
using System.Reflection;
using Engine;

namespace Client.Data;

/// <summary>
/// Applies Add, Sub or Set of a JSON value at a dotted path inside an object graph of records, dictionaries
/// with string keys and lists, converting the value to the declared type of its target. The walk state is
/// shared, so this is main thread only and one update runs at a time.
/// </summary>
public static partial class DataTree
{
    private sealed class Walk
    {
        public readonly List<string> NowPath = new();
        public DataTreeChangeLog? ChangeLog;
        // Undo steps for values the walk created on its way, so that a failed update leaves the tree as it was.
        public readonly List<Action> Undo = new();
    }

    private static Walk W => ProcessState.Of<Walk>();

    /// <summary>The path segments walked so far in the current update.</summary>
    public static List<string> nowPath => W.NowPath;

    /// <summary>The change made by the current update, or null.</summary>
    public static DataTreeChangeLog? changeLog
    {
        get => W.ChangeLog;
        private set => W.ChangeLog = value;
    }

    private static List<Action> Undo => W.Undo;

    /// <summary>Applies the operation; returns the change made, or null when nothing changed. Fails with a plain exception.</summary>
    public static DataTreeChangeLog? Update(object root, string path, DataTreeOperator op, JsonData? value)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(path);
        Debug.LogFormat("[DataTree] {0} {1} {2}", path, op, LogText(value));
        nowPath.Clear();
        changeLog = null;
        Undo.Clear();
        var segments = path.Split('.');
        bool changed = false;
        try
        {
            object current = root;
            for (int i = 0; i < segments.Length - 1; i++)
            {
                current = Step(current, segments[i]);
                nowPath.Add(segments[i]);
            }
            changed = Change(current, segments[^1], op, value);
        }
        finally
        {
            if (!changed) UndoCreated();
            Undo.Clear();
        }
        return changeLog;
    }

    private static string Walked => string.Join('.', nowPath);

    private static object Step(object current, string segment)
    {
        object? child;
        if (current is IDictionary dictionary)
        {
            var valueType = StringKeyedValueType(current, segment);
            if (dictionary.Contains(segment))
            {
                child = dictionary[segment];
            }
            else
            {
                child = NewDefault(valueType, segment);
                dictionary[segment] = child;
                Undo.Add(() => dictionary.Remove(segment));
            }
        }
        else if (current is IList list)
        {
            child = list[Index(list, segment)];
        }
        else
        {
            var field = FieldOf(current, segment);
            child = field.GetValue(current);
            if (child is null)
            {
                child = NewDefault(field.FieldType, segment);
                field.SetValue(current, child);
                Undo.Add(() => field.SetValue(current, null));
            }
        }
        return child ?? throw new InvalidOperationException("path: " + Walked + "." + segment + " is null, cannot walk through it");
    }

    private static bool Change(object current, string segment, DataTreeOperator op, JsonData? value)
    {
        Type type;
        object? before, after;
        if (current is IDictionary dictionary)
        {
            type = StringKeyedValueType(current, segment);
            before = dictionary.Contains(segment) ? dictionary[segment] : null;
            after = Calculate(op, type, before, value, segment);
            dictionary[segment] = after;
        }
        else if (current is IList list)
        {
            int index = Index(list, segment);
            type = ElementType(list);
            before = list[index];
            after = Calculate(op, type, before, value, segment);
            list[index] = after;
        }
        else
        {
            // A field the record does not declare (a newer server's field) is left alone.
            var field = current.GetType().GetField(segment, BindingFlags.Public | BindingFlags.Instance);
            if (field is null) return false;
            type = field.FieldType;
            before = field.GetValue(current);
            after = Calculate(op, type, before, value, segment);
            field.SetValue(current, after);
        }

        var log = XChangeLogBank.Take();
        log.path = Walked + "." + segment;
        log.type = type;
        log.before = before;
        log.after = after;
        log.delta = IsNumber(type) ? ToDouble(after) - ToDouble(before) : 0;
        changeLog = log;
        return true;
    }

    private static object? Calculate(DataTreeOperator op, Type type, object? before, JsonData? operand, string segment)
    {
        switch (op)
        {
            case DataTreeOperator.Set:
                return JsonUtil.JsonDataToObject(type, operand);
            case DataTreeOperator.Add:
            case DataTreeOperator.Sub:
                if (type != typeof(int))
                    throw new InvalidOperationException("DataTreeOperator '" + op + "' not support type: " + type.Name);
                if (before is not int b)
                    throw new InvalidOperationException("DataTreeOperator '" + op + "' needs an existing value at path: " + Walked + "." + segment);
                int v = (int)JsonUtil.JsonDataToObject(typeof(int), operand)!;
                return checked(op == DataTreeOperator.Add ? b + v : b - v);
            default:
                throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Not support DataTreeOperator '{0}'", op));
        }
    }

    private static void UndoCreated()
    {
        for (int i = Undo.Count - 1; i >= 0; i--) Undo[i]();
    }
}
