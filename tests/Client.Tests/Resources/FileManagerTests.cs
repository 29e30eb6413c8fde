/*
 * Checks how FileManager writes, reads, lists and deletes files below one data folder, and how the
 * resource cache prunes a folder there. FileManager is static, so building the ResHost on a
 * temporary directory is what makes a relative path such as box/one.bin land in it. The cases call
 * FileManager directly or go through the host's Res object. Dispose closes the host before it
 * removes the directory.
 */
using Client.Res;

namespace Client.Tests.Res;

public class FileManagerTests : IDisposable
{
    private readonly string _dir = ResServer.TempDir("ludo-files-");
    private readonly ResHost _h;

    public FileManagerTests() => _h = new ResHost(_dir);

    public void Dispose()
    {
        _h.Dispose();
        Directory.Delete(_dir, true);
    }

    private sealed class Note : IFilelizable
    {
        public string Text = "";
        public byte[] Seriliaze() => System.Text.Encoding.UTF8.GetBytes(Text);
        public void Deserilize(byte[] bytes) => Text = System.Text.Encoding.UTF8.GetString(bytes);
    }

    [Fact]
    public void Files_are_replaced_whole_listed_in_relative_form_and_deleted()
    {
        var full = FileManager.WriteBytes("box/one.bin", new byte[] { 1, 2 });
        Assert.Equal(Path.Combine(_dir, "box", "one.bin"), full);
        // The second write is shorter on purpose: {1, 2} followed by {3} must read back as {3},
        // not as {3, 2}.
        FileManager.WriteBytes("box/one.bin", new byte[] { 3 });
        FileManager.Write("box/two.txt", new Note { Text = "hi" });
        Assert.Equal(new byte[] { 3 }, FileManager.ReadBytes("box/one.bin"));
        Assert.Equal("hi", FileManager.Read<Note>("box/two.txt")!.Text);
        Assert.Equal(new[] { "box/one.bin", "box/two.txt" }, FileManager.GetFileList("box"));

        // Writing null removes the file, and deleting a path that was never written passes
        // quietly. The lists are then empty and the reads give null.
        FileManager.WriteBytes("box/one.bin", null);
        FileManager.Delete("box/two.txt");
        FileManager.Delete("box/never.txt");
        Assert.Empty(FileManager.GetFileList("box"));
        Assert.Empty(FileManager.GetFileList("nowhere"));
        Assert.Null(FileManager.ReadBytes("box/one.bin"));
        Assert.Null(FileManager.Read<Note>("box/two.txt"));
    }

    [Fact]
    public void Pruning_a_cache_folder_keeps_only_the_expected_file()
    {
        foreach (var name in new[] { "StaticData_1.txt", "StaticData_2.txt", "StaticData_3.txt" })
            _h.Res.WriteResBytesToFile("RemoteStaticDataLoader/" + name, new byte[] { 1 });
        _h.Res.WriteResBytesToFile("Other/StaticData_1.txt", new byte[] { 1 });
        // The second argument is the one file to keep, relative to the cache root like the first.
        // The file of the same kind in Other/ shows that pruning stays within the named folder.
        _h.Res.DeleteFileCacheOfRemoteDir("RemoteStaticDataLoader", "RemoteStaticDataLoader/StaticData_2.txt");
        Assert.Equal(new[] { "RemoteRes/RemoteStaticDataLoader/StaticData_2.txt" }, FileManager.GetFileList("RemoteRes/RemoteStaticDataLoader"));
        Assert.True(_h.Res.IsResBytesInFile("Other/StaticData_1.txt"));
        Assert.Contains("[RemoteRes] delete RemoteRes/RemoteStaticDataLoader/StaticData_1.txt", _h.Logs);
    }

    [Theory]
    [InlineData("../x")]
    [InlineData("a/../../x")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    [InlineData("a\\b")]
    public void Paths_outside_the_data_folder_are_refused(string path)
    {
        // Reading, deleting and listing refuse the path just as writing does. For example,
        // a/../../x enters one folder and climbs two.
        Assert.Throws<ArgumentException>(() => FileManager.WriteBytes(path, new byte[] { 1 }));
        Assert.Throws<ArgumentException>(() => FileManager.ReadBytes(path));
        Assert.Throws<ArgumentException>(() => FileManager.Delete(path));
        Assert.Throws<ArgumentException>(() => FileManager.GetFileList(path));
    }
}
