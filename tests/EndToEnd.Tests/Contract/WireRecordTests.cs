/*
 * Holds the field names of the DevServer.Wire classes against those of the client's classes.
 * Records hands out one type name per theory case; the test finds both types again by that name
 * and compares their sorted lists of public instance fields. A key added or renamed on one side
 * fails the case of that type, while a difference in field type passes.
 */
using System.Reflection;
using Client.Net;

namespace EndToEnd.Tests.Contract;

/// <summary>The records the local servers write and the client reads carry the same JSON keys.</summary>
public sealed class WireRecordTests
{
    public static TheoryData<string> Records()
    {
        var data = new TheoryData<string>();
        foreach (var t in ServerRecords()) data.Add(t.Name);
        return data;
    }

    /// <summary>
    /// Reflection reports static classes as abstract, so the abstract test leaves them out too.
    /// </summary>
    private static IEnumerable<Type> ServerRecords() => typeof(DevServer.Wire.RoleData).Assembly.GetTypes()
        .Where(t => t.Namespace == "DevServer.Wire" && t.IsClass && !t.IsAbstract && t.IsPublic && !(t.IsSealed && t.IsAbstract))
        .OrderBy(t => t.Name, StringComparer.Ordinal);

    [Theory]
    [MemberData(nameof(Records))]
    public void A_server_record_and_its_client_record_carry_the_same_keys(string name)
    {
        var server = ServerRecords().Single(t => t.Name == name);
        // The envelope is paired by hand because its client class is generic and named
        // differently; the type argument has no effect on field names.
        var client = name == nameof(DevServer.Wire.ReplyEnvelope)
            ? typeof(NetMsg<object>)
            : typeof(Client.Core.GameMain).Assembly.GetTypes().SingleOrDefault(t => t.Name == name && t.IsClass)
                ?? throw new Xunit.Sdk.XunitException("the client keeps no record named " + name);
        Assert.Equal(Keys(server), Keys(client));
    }

    private static List<string> Keys(Type t) => t.GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(f => f.Name).Order(StringComparer.Ordinal).ToList();
}
