using Engine.Desktop.Input;
using Engine.Desktop.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Drives an engine runtime from a native window: portrait, resizable, 60 frames a second, the reference
/// canvas scaled to fit. Escape is the back key and never closes the window; minimising or losing focus
/// pauses, coming back resumes; closing the window quits.
/// </summary>
public sealed class DesktopHost
{
    private static readonly Raylib_cs.Color s_letterbox = new(18, 22, 38, 255);
    private readonly EngineRuntime _runtime;
    private readonly DesktopWindowOptions _options;

    public DesktopHost(EngineRuntime runtime, DesktopWindowOptions options)
    {
        _runtime = runtime;
        _options = options;
    }

    /// <summary>Called once the window exists, before the first frame (set up audio, clipboard, the game).</summary>
    public event Action? WindowOpened;

    /// <summary>Called after each frame has been presented.</summary>
    public event Action? FrameShown;

    private string? _capturePath;

    /// <summary>Saves a PNG of the next frame drawn (screenshot tools that stop at a moment of their choosing).</summary>
    public void CaptureNextFrame(string path) => _capturePath = path;

    /// <summary>
    /// Runs until the window closes, the game quits or the frame limit is reached. Throws
    /// <see cref="NoDisplayException"/> when no window can be opened.
    /// </summary>
    public void Run()
    {
        // The windowing library explains a failure in several lines of its own; one of ours says it better.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        using (DisplayProbe.Hold())
            Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("the window could not be opened");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        try
        {
            Raylib.SetWindowMinSize(270, 480);
            if (_options.Icon is { } icon) SetIcon(icon);
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetTargetFPS(_options.TargetFps);
            Rlgl.DisableBackfaceCulling();
            _runtime.MakeCurrent();
            _runtime.OpenUrlHandler = UrlOpener.Open;
            Engine.UI.Clipboard.getText = Raylib.GetClipboardText_;
            Engine.UI.Clipboard.setText = Raylib.SetClipboardText;
            WindowOpened?.Invoke();
            Loop();
        }
        finally
        {
            _runtime.Shutdown();
            Engine.UI.Clipboard.getText = null;
            Engine.UI.Clipboard.setText = null;
            Raylib.CloseWindow();
        }
    }

    private void Loop()
    {
        using var renderer = new DrawListRenderer();
        var input = new DesktopInput();
        var cursor = Engine.UI.PointerCursor.Default;
        int frames = 0;
        while (!Raylib.WindowShouldClose() && !_runtime.QuitRequested)
        {
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            var vp = CanvasViewport.Fit(w, h);
            _runtime.ScreenWidth = w;
            _runtime.ScreenHeight = h;
            bool away = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
            _runtime.SetFocused(Raylib.IsWindowFocused());
            _runtime.SetPaused(away);

            input.Poll(_runtime.Input, vp);
            _runtime.RunFrame();
            cursor = ShowCursor(cursor, _runtime.UI.eventSystem.pointerCursor);
            frames++;
            bool last = _options.MaxFrames > 0 && frames >= _options.MaxFrames;

            Raylib.BeginDrawing();
            Raylib.ClearBackground(s_letterbox);
            renderer.Render(_runtime.DrawList, vp);
            Rlgl.DrawRenderBatchActive();
            if (last && _options.ScreenshotPath is { } path) Screenshot.Save(path);
            if (_capturePath is { } capture)
            {
                _capturePath = null;
                Screenshot.Save(capture);
            }
            Raylib.EndDrawing();
            FrameShown?.Invoke();
            if (last) break;
        }
    }

    // The window system copies the pixels, so the engine's own buffer serves as the image.
    private static unsafe void SetIcon(Texture2D icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new Image { Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
    }

    private static Engine.UI.PointerCursor ShowCursor(Engine.UI.PointerCursor shown, Engine.UI.PointerCursor wanted)
    {
        if (wanted == shown) return shown;
        Raylib.SetMouseCursor(wanted switch
        {
            Engine.UI.PointerCursor.Hand => MouseCursor.PointingHand,
            Engine.UI.PointerCursor.Text => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        });
        return wanted;
    }
}
