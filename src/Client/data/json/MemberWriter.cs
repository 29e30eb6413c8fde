/*
 * Writes a record's members as name and value pairs inside an object the caller has already
 * started. Create picks the variant by owner: class owners get a typed getter delegate and a
 * DeclaredWriter, structures go through reflection and the core.
 */
using System.Reflection;
using System.Text.Json;

namespace Client.Data;

/// <summary>Writes one member: its name, then its value one level deeper.</summary>
internal abstract class MemberWriter<TOwner>(JsonMember member)
{
    protected JsonMember Member { get; } = member;
    /// <summary>
    /// Escaped once here with the encoder that WriterOptions also uses, so names and values follow
    /// the same escaping.
    /// </summary>
    protected JsonEncodedText Name { get; } = JsonEncodedText.Encode(member.Name, JsonText.Encoder);

    public abstract void Write(Utf8JsonWriter writer, TOwner owner, int depth);

    public static MemberWriter<TOwner> Create(JsonMapperCore core, JsonMember member)
    {
        if (typeof(TOwner).IsValueType) return new ReflectionMemberWriter(core, member);
        // The class is already closed over TOwner, so only the member's type remains to be
        // supplied.
        var make = typeof(MemberWriter<TOwner>).GetMethod(nameof(CreateTyped), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(member.Type);
        return (MemberWriter<TOwner>)make.Invoke(null, [core, member])!;
    }

    private static MemberWriter<TOwner> CreateTyped<TValue>(JsonMapperCore core, JsonMember member) =>
        new TypedMemberWriter<TValue>(core, member);

    private sealed class ReflectionMemberWriter(JsonMapperCore core, JsonMember member) : MemberWriter<TOwner>(member)
    {
        public override void Write(Utf8JsonWriter writer, TOwner owner, int depth)
        {
            // Fetched before the name is written, so a getter that throws leaves no name without a
            // value in the output.
            var value = Member.Info is FieldInfo f ? f.GetValue(owner) : ((PropertyInfo)Member.Info).GetValue(owner);
            writer.WritePropertyName(Name);
            // A member of a record at depth 3 is written at depth 4; this count is what lets the
            // depth check stop endless nesting.
            core.WriteValue(value, writer, depth + 1);
        }
    }

    private sealed class TypedMemberWriter<TValue>(JsonMapperCore core, JsonMember member) : MemberWriter<TOwner>(member)
    {
        /// <summary>
        /// Needs a member that can be read: Write calls this delegate without a null check.
        /// </summary>
        private readonly Func<TOwner, TValue> _getter = Accessors.Getter<TOwner, TValue>(member.Info)!;
        private readonly DeclaredWriter<TValue> _value = new(core);

        public override void Write(Utf8JsonWriter writer, TOwner owner, int depth)
        {
            var value = _getter(owner);
            writer.WritePropertyName(Name);
            _value.Write(writer, value, depth + 1);
        }
    }
}
