using Client.Art;
using Client.Core;
using Client.Data;
using Client.Tests.Core;
using Client.UI;
using Engine;
using Engine.Hosting;
using Engine.Testing;

namespace Client.Tests.UI;

/// <summary>
/// A headless client in a fresh process with the entry object, the painted art, the page engine and the dialog
/// adapter, and the back key wired to the global back.
/// </summary>
internal sealed class UIHost : IDisposable
{
    public CoreHost Core { get; }

    public UIHost(string? language = null)
    {
        Core = new CoreHost();
        ArtRegistry.RegisterAll();
        TemplateRegistry.RegisterAll();
        TestPages.Register();
        FallbackText.Install();
        JsonMapperHelper.SetMainThread();
        if (language is not null) PlayerPrefs.SetString(Localization.LanguageSettingKey, language);
        _mainContext = SynchronizationContext.Current!;
        GameDialog.Init();
        Core.Main.BackKeyDown += () => UI.GlobleBack();
        TestPages.Notices.Clear();
    }

    public const string DialogPath = "UIEngine.Canvas/DialogLayer/Dialog";
    public const string ExitPath = "UIEngine.Canvas/DialogLayer/ExitDialogPage";

    private readonly SynchronizationContext _mainContext;

    /// <summary>
    /// Makes the engine's context current for the test body. The test framework runs a test under a context of
    /// its own that waits for every continuation posted to it; flows started from the body would post theirs
    /// there and keep the test from ending when no further frame pumps them.
    /// </summary>
    public void Enter() => SynchronizationContext.SetSynchronizationContext(_mainContext);

    public HeadlessHost Host { get { Enter(); return Core.Host; } }

    public TestDriver Driver => _driver ??= new TestDriver(Host);

    private TestDriver? _driver;

    public LogCapture Log => Core.Log;

    public UIEngine UI { get { Enter(); return StuffObject<UIEngine>.Stuff; } }

    public void Step(float seconds = HeadlessHost.DefaultFrame) => Host.Step(seconds);

    public void RunFrames(int n) => Host.RunFrames(n);

    /// <summary>Runs frames until the condition holds, at most <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, string what, int maxFrames = 120) => Host.RunUntil(condition, maxFrames, what);

    /// <summary>Lets an opening animation finish.</summary>
    public void Settle() => Host.RunFrames(30);

    public void PressBack()
    {
        Host.Input.TapKey(KeyCode.Escape);
        Step();
    }

    public void Dispose() => Core.Dispose();
}
