/*
 * Connects a member of a record to the reader of its type, so that ObjectMetadata can find a
 * binding by name and have it read and store the value. Create picks a typed delegate binding for
 * class owners and a reflection binding for structures. The reader is fetched once, when the
 * binding is made.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Client.Data;

/// <summary>Reads a JSON value into one member of a record; made once per member and mapper.</summary>
internal abstract class MemberBinding
{
    protected MemberBinding(JsonMember member)
    {
        Member = member;
        // Kept as bytes so ObjectMetadata.Find can compare a property name with the token without
        // first making a string.
        Utf8Name = Encoding.UTF8.GetBytes(member.Name);
    }

    public JsonMember Member { get; }
    public byte[] Utf8Name { get; }

    /// <summary>Reads the value at the reader's current token and stores it (a read-only property only reads).</summary>
    public abstract void ReadInto(object target, ref Utf8JsonReader reader);

    public static MemberBinding Create(JsonMapperCore core, Type owner, JsonMember member)
    {
        // A structure cannot meet the class constraint of CreateTyped. The target is also a box
        // that must be changed in place, which reflection does.
        if (owner.IsValueType) return new ReflectionBinding(member, core.GetReader(member.Type));
        var make = typeof(MemberBinding).GetMethod(nameof(CreateTyped), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(owner, member.Type);
        // An exception thrown inside CreateTyped arrives wrapped in a TargetInvocationException.
        return (MemberBinding)make.Invoke(null, [core, member])!;
    }

    private static MemberBinding CreateTyped<TOwner, TValue>(JsonMapperCore core, JsonMember member) where TOwner : class =>
        new TypedBinding<TOwner, TValue>(member, (JsonTypeReader<TValue>)core.GetReader(typeof(TValue)));

    private sealed class TypedBinding<TOwner, TValue> : MemberBinding where TOwner : class
    {
        private readonly JsonTypeReader<TValue> _reader;
        private readonly Action<TOwner, TValue>? _setter;

        public TypedBinding(JsonMember member, JsonTypeReader<TValue> reader) : base(member)
        {
            _reader = reader;
            _setter = Accessors.Setter<TOwner, TValue>(member.Info);
            if (_setter is null && member.Info is FieldInfo field)
                _setter = (owner, value) => field.SetValue(owner, value); // a read-only field is still stored
        }

        public override void ReadInto(object target, ref Utf8JsonReader reader)
        {
            // The read happens even when there is no setter, because the reader must end on the
            // value's last token before the next member is read.
            var value = _reader.Read(ref reader);
            // Unsafe.As checks nothing: the target must really be a TOwner, or memory is corrupted
            // instead of a cast failing.
            _setter?.Invoke(Unsafe.As<TOwner>(target), value!);
        }
    }

    /// <summary>Members of structures, set through reflection on the boxed value.</summary>
    private sealed class ReflectionBinding(JsonMember member, JsonTypeReader reader) : MemberBinding(member)
    {
        public override void ReadInto(object target, ref Utf8JsonReader r)
        {
            var value = reader.ReadBoxed(ref r, null);
            // SetValue changes the box itself, so the caller must keep using the same boxed
            // object; unboxing it earlier gives a copy without this value.
            if (Member.Info is FieldInfo f) f.SetValue(target, value);
            else if (Member.CanWrite) ((PropertyInfo)Member.Info).SetValue(target, value);
        }
    }
}
