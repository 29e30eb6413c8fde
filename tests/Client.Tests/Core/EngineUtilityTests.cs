/*
 * Exercises the engine-facing helpers: encryption, stroked labels, camera size, files, text
 * building, transforms, processes and scene tasks. The test framework makes a new instance per
 * test, so each starts with its own CoreHost. Steps of that host draw the frame, carry out pending
 * destroys and advance the tasks given to GameMain. The encryption settings and the scene lock are
 * static, so Dispose resets them.
 */
using System.Collections;
using Client.Core;
using Client.Core.Util;
using Engine;
using Engine.UI;

namespace Client.Tests.Core;

public class EngineUtilityTests : IDisposable
{
    private readonly CoreHost _h = new();

    public void Dispose()
    {
        // Without this reset a configured key would leak into the next test, and the round-trip
        // test expects a missing key at its start.
        EncryptionSettings.Configure(null, null);
        SceneTaskCenter.locked = false;
        _h.Dispose();
    }

    [Fact]
    public void Encryption_round_trips_with_the_configured_key_and_vector()
    {
        Assert.Equal("Key", Assert.Throws<ArgumentNullException>(() => EncryptionMgr.EncryptStringToBytes("x")).ParamName);
        EncryptionSettings.Configure("elevenchars", "0123456789abcdef");   // an 11-character key is padded to 16 bytes
        var cipher = EncryptionMgr.EncryptStringToBytes("hello 世界");
        // The text takes 12 bytes as UTF-8 (6 for "hello " and 3 for each of the two characters),
        // which padding brings to one 16-byte block.
        Assert.Equal(16, cipher.Length);
        Assert.Equal("hello 世界", EncryptionMgr.DecryptStringFromBytes(cipher));
        Assert.Equal("plainText", Assert.Throws<ArgumentNullException>(() => EncryptionMgr.EncryptStringToBytes("")).ParamName);
        Assert.Equal("cipherText", Assert.Throws<ArgumentNullException>(() => EncryptionMgr.DecryptStringFromBytes(Array.Empty<byte>())).ParamName);

        // The settings are read at each call, so a new key changes the result at once.
        EncryptionSettings.Key = "another key";
        Assert.NotEqual(cipher, EncryptionMgr.EncryptStringToBytes("hello 世界"));
        // A vector of the wrong length is refused and not padded as a short key is.
        EncryptionSettings.IV = "short";
        Assert.Equal("IV", Assert.Throws<ArgumentException>(() => EncryptionMgr.EncryptStringToBytes("x")).ParamName);
        // Seventeen characters exceed the 16 that a key is padded to, and the key is refused, not
        // cut.
        EncryptionSettings.Configure("seventeen chars!!", "0123456789abcdef");
        Assert.Equal("Key", Assert.Throws<ArgumentException>(() => EncryptionMgr.EncryptStringToBytes("x")).ParamName);
    }

    [Fact]
    public void A_stroked_label_is_drawn_four_times_in_the_outline_colour_around_the_text()
    {
        var ink = new Color(1, 1, 0);
        var edge = new Color(0, 0, 0.5f);
        ToolFunc.MakeStroke(new Rect(100, 100, 400, 80), "Go", ink, edge, 3);
        // The label is queued first; the draw list holds its vertices after a frame has been
        // stepped.
        _h.Step();

        var list = _h.Host.Runtime.DrawList;
        var verts = list.Vertices.ToArray();
        // Finds the left edge of one copy of the text. A copy of "Go" takes 12 vertices, 6 per
        // letter, and the copies follow one another in drawing order, so skipping copy * 12
        // vertices of a colour reaches the wanted copy.
        float LeftOf(Color c, int copy) => verts.Where(v => v.color == c).Skip(copy * 12).Take(12).Min(v => v.position.x);
        float TopOf(Color c, int copy) => verts.Where(v => v.color == c).Skip(copy * 12).Take(12).Min(v => v.position.y);
        Assert.Equal(4 * 12, verts.Count(v => v.color == edge));
        Assert.Equal(12, verts.Count(v => v.color == ink));
        // Up, down, left and right of the text, which is drawn last, on top.
        float x = LeftOf(ink, 0), y = TopOf(ink, 0);
        // Screen y grows downwards, so the copy above the text has the smaller y.
        Assert.Equal(new[] { (x, y - 3), (x, y + 3), (x - 3, y), (x + 3, y) },
            Enumerable.Range(0, 4).Select(i => (LeftOf(edge, i), TopOf(edge, i))));
        Assert.Equal(ink, list.Vertices[list.VertexCount - 1].color);
    }

    [Fact]
    public void The_main_cameras_view_size_follows_its_projection_and_the_screen()
    {
        // No camera exists yet, and the helper throws instead of returning a zero size.
        Assert.Throws<InvalidOperationException>(() => CameraUtil.GetRanderingSize());
        var go = new GameObject("Main Camera");
        go.transform.position = new Vector3(3, 4, -10);
        var cam = go.AddComponent<Camera>();
        Assert.Same(cam, Camera.main);

        // 720x1280: the aspect is 0.5625.
        var size = CameraUtil.GetRanderingSize();
        // The height of 10 is twice the orthographic size of 5, and 10 * 0.5625 gives the width of
        // 5.625.
        Assert.Equal(5.625f, size.x, 3);
        Assert.Equal(10f, size.y, 3);
        cam.orthographic = false;
        size = CameraUtil.GetRanderingSize();
        // For a perspective camera the height is 2 * distance * tan(half the field of view). With
        // a distance of 10 and a half angle of 30 degrees that is about 11.55.
        Assert.Equal(20 * MathF.Tan(MathF.PI / 6), size.y, 3);
        Assert.Equal(size.y * 0.5625f, size.x, 3);

        cam.orthographic = true;
        Assert.Equal(1f, CameraUtil.SetCameraSizeByDecisionRevelutionAndFixAtWidth(123, 456), 4);
        // A half height of 960 means a full height of 1920, and at an aspect of 0.5625 a width of
        // 1080.
        Assert.Equal(960f, cam.orthographicSize, 2);
        cam.enabled = false;
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Byte_and_file_helpers()
    {
        // Characters are stored as two bytes each, low byte first, so U+4E2D becomes 2D 4E.
        Assert.Equal(new byte[] { 0x41, 0, 0x2D, 0x4E }, EncryptionMgr.GetBytes("A中"));
        // The fifth byte is half a character and is dropped.
        Assert.Equal("A中", EncryptionMgr.GetString(new byte[] { 0x41, 0, 0x2D, 0x4E, 0x7F }));
        EncryptionMgr.WriteBytesToFile("blob.bin", new byte[] { 1, 2 });
        Assert.Equal(new byte[] { 1, 2 }, File.ReadAllBytes(Path.Combine(Application.persistentDataPath, "blob.bin")));
        // Names are taken relative to the persistent data folder, and one that climbs out of it is
        // rejected.
        Assert.Throws<ArgumentException>(() => EncryptionMgr.WriteBytesToFile("../escape.bin", new byte[] { 1 }));
        Assert.False(EncryptionMgr.NeedEncrypt("http://x"));
    }

    [Fact]
    public void StrBuild_writes_numbers_digit_by_digit()
    {
        var sb = Singleton<StrBuild>.ins;
        // The builder is a shared single instance, so text from earlier use has to be cleared
        // before appending.
        sb.ClearSB();
        // int.MinValue is the edge case for digit-by-digit output, because its negation does not
        // fit in an int.
        sb.Append(-120).Append(" ").Append(0).Append(" ").Append(int.MinValue);
        Assert.Equal("-120 0 -2147483648", sb.ToString());
        sb.ClearSB();
        sb.Append(3.14159f, 2).Append("|").Append(-3.14f, 2).Append("|").Append(0.05f, 2).Append(new[] { "|", "a" });
        Assert.Equal("3.14|-3.14|5|a", sb.ToString());
    }

    [Fact]
    public void Transform_and_settings_helpers()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.localScale = new Vector3(3, 3, 3);
        // Attaching the child also resets its local scale, from 3 back to 1.
        Assert.True(ToolFunc.InitTransformInfo(child, parent.transform));
        Assert.Same(parent.transform, child.transform.parent);
        Assert.Equal(Vector3.one, child.transform.localScale);
        Assert.False(ToolFunc.InitTransformInfo(null, parent.transform));
        Assert.Contains("The obj is null", _h.Log.Texts(LogType.Error));

        Assert.Same(GameObjectUtil.TryGetComponent<GameMain>(_h.Main.gameObject), _h.Main);
        new GameObject("other").transform.SetParent(parent.transform);
        TransformUtil.DestroyAllChildren(parent.transform);
        // Destroyed children leave the parent when the frame is processed, so the count is read
        // after a step.
        _h.Step();
        Assert.Equal(0, parent.transform.childCount);

        ToolFunc.SetPlayerPrefs("k", "a b&c=d");
        // Values are stored percent-escaped and unescaped on reading, so the raw preference
        // differs from what GetPlayerPrefs returns.
        Assert.Equal("a%20b%26c%3Dd", PlayerPrefs.GetString("k"));
        Assert.Equal("a b&c=d", ToolFunc.GetPlayerPrefs("k"));
        Assert.Equal("", ToolFunc.GetPlayerPrefs("absent"));
        Assert.Equal(ToolFunc.getUniqueDeviceIdentifier(), SystemInfo.deviceUniqueIdentifier);
    }

    /// <summary>
    /// Counts the calls that the manager makes, and finishes when the test sets Done.
    /// </summary>
    private sealed class CountingProcess : IProcess
    {
        public int Starts, Ends, Steps;
        public bool Done;
        public void Start() => Starts++;
        public void Update(float deltaTime) => Steps++;
        public void End() => Ends++;
        public bool IsFinished() => Done;
    }

    [Fact]
    public void Processes_start_once_step_and_end()
    {
        var pm = new ProcessManager();
        var p = new CountingProcess();
        pm.Add(p);
        // Adding the same object again is ignored, so Start is not run a second time.
        pm.Add(p);
        Assert.Equal(1, p.Starts);
        _h.Step();
        pm.Update();
        p.Done = true;
        pm.Update();
        // Two updates give one step and one end: the update that finds the process finished ends
        // it and takes it off the list.
        Assert.Equal((1, 1), (p.Steps, p.Ends));
        Assert.Empty(pm.Processes);

        var seven = new GameProcess { ID = 7, isFinished = _ => false };
        var sevenToo = new GameProcess { ID = 7, isFinished = _ => false };
        var other = new GameProcess { ID = 8, isFinished = _ => false };
        int ended = 0;
        seven.onFinished = sevenToo.onFinished = _ => ended++;
        pm.Add(seven); pm.Add(sevenToo); pm.Add(other);
        Assert.True(pm.TryFindFirst(7, out var first) && ReferenceEquals(first, seven));
        // Removal by ID takes out both processes numbered 7 and runs their onFinished, although
        // isFinished still says false. The process numbered 8 stays.
        pm.Remove(7);
        Assert.Equal(2, ended);
        Assert.Equal(new IProcess[] { other }, pm.Processes);
    }

    [Fact]
    public void Scene_tasks_load_scenes_one_at_a_time()
    {
        int built = 0, done = 0;
        SceneManager.Register("Second", () => built++);
        var back = new SceneBackTask(() => done++);
        _h.Main.RunTask(back);
        _h.Step();
        Assert.Equal(1, done);                          // empty stack: completion in its first step
        Assert.Null(SceneStack.Ins.Pop());

        _h.Main.RunTask(new SceneSwitchTask("Second", null, () => done++));
        // This task meets the lock held by the first one and is refused with a warning. Its
        // callback would add 10, so a final count of 2 shows that it never ran.
        _h.Main.RunTask(new SceneSwitchTask("Second", null, () => done += 10));
        _h.Host.RunUntil(() => done >= 2, 10, "the scene switch");
        // Extra frames give a wrongly queued second load the time to show itself before the counts
        // are checked.
        _h.RunFrames(5);
        Assert.Equal(1, built);
        Assert.Equal(2, done);
        Assert.Equal("Second", SceneManager.activeSceneName);
        Assert.Contains("try to load scene when a scene task is already running.Second", _h.Log.Texts(LogType.Warning));
        Assert.False(SceneTaskCenter.locked);
        Assert.True(_h.Main);                           // the entry object survives the load
    }
}
