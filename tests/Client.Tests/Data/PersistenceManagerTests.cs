using System.Text;
using Client.Data;
using Engine.Hosting;

namespace Client.Tests.Data;

public sealed class PersistenceManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private string PathOf(string name) => Path.Combine(_host.DataDir, name);

    public void Dispose() => _host.Dispose();

    // The file as the format lays it out: one table "t" holding a = 1 (int), b = 0.5 (float), c = "x".
    private static byte[] SampleFile()
    {
        var ms = new MemoryStream();
        using var w = new BinaryWriter(ms, new UTF8Encoding(false));
        w.Write(1);
        w.Write("t");
        w.Write(3);
        w.Write("a"); w.Write((byte)2); w.Write(1);
        w.Write("b"); w.Write((byte)3); w.Write(0.5f);
        w.Write("c"); w.Write((byte)1); w.Write("x");
        w.Flush();
        return ms.ToArray();
    }

    [Fact]
    public void File_reads_back_with_the_same_values_kinds_and_bytes()
    {
        File.WriteAllBytes(PathOf("data"), SampleFile());

        PersistenceManager.Read();
        var t = PersistenceManager.GetTable("t");
        Assert.Equal(1, Assert.IsType<int>(t["a"]));
        Assert.Equal(0.5f, Assert.IsType<float>(t["b"]));
        Assert.Equal("x", t["c"]);
        Assert.Null(t["missing"]);

        PersistenceManager.Write(PathOf("copy"));
        Assert.Equal(SampleFile(), File.ReadAllBytes(PathOf("copy")));
    }

    [Fact]
    public void Write_then_read_restores_every_table_and_drops_what_came_after()
    {
        File.WriteAllBytes(PathOf("data"), SampleFile());
        PersistenceManager.Read();
        PersistenceManager.GetTable("名前").Set("键", "值 ✓");
        PersistenceManager.GetTable("t")["a"] = -12;
        PersistenceManager.Write();

        PersistenceManager.GetTable("t")["a"] = 99;
        PersistenceManager.GetTable("later").Set("k", 1);
        PersistenceManager.Read();

        Assert.Equal(-12, PersistenceManager.GetTable("t")["a"]);
        Assert.Equal("值 ✓", PersistenceManager.GetTable("名前")["键"]);
        Assert.Empty(PersistenceManager.GetTable("later"));
    }

    public static TheoryData<string, byte[]> BrokenFiles()
    {
        var sample = SampleFile();
        var badTag = (byte[])sample.Clone();
        badTag[Array.IndexOf(badTag, (byte)3, 10)] = 9;   // the tag of "b"
        return new()
        {
            { "truncated", sample[..^1] },
            { "empty", Array.Empty<byte>() },
            { "unknown tag", badTag },
            { "negative count", BitConverter.GetBytes(-1) },
        };
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void Unreadable_file_is_reported_and_keeps_the_tables(string what, byte[] file)
    {
        File.WriteAllBytes(PathOf("data"), SampleFile());
        PersistenceManager.Read();
        File.WriteAllBytes(PathOf("data"), file);

        var e = Assert.Throws<InvalidDataException>(() => PersistenceManager.Read());

        Assert.Contains("data file is unreadable", e.Message);
        Assert.True(PersistenceManager.GetTable("t")["a"] is 1, what);
    }

    [Fact]
    public void Missing_file_is_reported_and_keeps_the_tables()
    {
        File.WriteAllBytes(PathOf("data"), SampleFile());
        PersistenceManager.Read();
        File.Delete(PathOf("data"));

        Assert.Throws<FileNotFoundException>(() => PersistenceManager.Read());
        Assert.Equal("x", PersistenceManager.GetTable("t")["c"]);
    }

    [Fact]
    public void Table_refuses_kinds_the_file_cannot_hold_and_a_failed_write_keeps_the_old_file()
    {
        var t = new Table();
        Assert.Equal("Table 不支持Double类型的数据", Assert.Throws<NotSupportedException>(() => t.Set("d", 1.0)).Message);
        Assert.Equal("Table 不支持null类型的数据", Assert.Throws<NotSupportedException>(() => t["n"] = null).Message);
        Assert.Throws<NotSupportedException>(() => t.Set("l", 1L));
        Assert.Empty(t);
        Assert.Equal("fallback", t.Get("d", "fallback"));

        File.WriteAllBytes(PathOf("data"), SampleFile());
        PersistenceManager.Read();
        ((Dictionary<string, object>)PersistenceManager.GetTable("t")).Add("sneaked", 2.0);
        Assert.Throws<InvalidOperationException>(() => PersistenceManager.Write());
        Assert.Equal(SampleFile(), File.ReadAllBytes(PathOf("data")));
        Assert.Equal(new[] { "data" }, Directory.GetFiles(_host.DataDir).Select(Path.GetFileName));
    }
}
