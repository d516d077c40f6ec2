using System.Diagnostics;
using System.Runtime.InteropServices;
using Ginkgo.Engine;
using Ginkgo.Game;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Ginkgo.Desktop;

/// <summary>
/// The window host: owns the window, feeds the scene the clock, the pointer and the keyboard sixty
/// times a second, draws it, and turns the window's life (closing, focus, signals) into the scene's
/// lifecycle notifications.
/// </summary>
public sealed class GinkgoGame : Microsoft.Xna.Framework.Game
{
    private readonly Options _options;
    private readonly string _contentRoot;
    private readonly string _dataDir;
    private readonly GraphicsDeviceManager _graphics;
    private readonly Stopwatch _realTime = new();
    private readonly List<PosixSignalRegistration> _signals = new();
    private Engine.Scene _scene = null!;
    private Renderer _renderer = null!;
    private TextureCache _textures = null!;
    private TextRenderer _text = null!;
    private KeyboardInput _keyboard = null!;
    private MonoGameAudio? _audio;
    private readonly Settings _settings;
    private Point _windowedSize;
    private bool _fullscreenKeyWasDown;
    private bool _fullscreenTried;
    private bool _isFullscreen;
    private Point? _windowedPlace;
    private volatile bool _signalledExit;
    private volatile bool _raiseAsked;
    private bool _mouseWasDown;
    private Point _lastMouse = new(int.MinValue, int.MinValue);
    private readonly List<SdlNative.MouseButtonEvent> _buttons = new();
    private bool _paused;
    private bool _announced;
    private bool _screenshotTaken;
    private WindowBench? _bench;
    private Task<TextRenderer>? _textLoading;
    private Task<StbImageSharp.ImageResult>? _icon;
    private bool _soundStarted;
    private bool _presentedLast;
    private Task<GameStart.TitleScene>? _sceneBuilding;
    private Action? _buildGame;

    public GinkgoGame(Options options, string contentRoot, string dataDir, GameStart start)
    {
        _options = options;
        _contentRoot = contentRoot;
        _dataDir = dataDir;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.Width,
            PreferredBackBufferHeight = options.Height,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.Reach,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "银杏";
        _settings = start.Settings.GetAwaiter().GetResult();
        ChooseWindowSize();
        Exiting += (_, _) => Quit();
        Activated += (_, _) => Resume();
        Deactivated += (_, _) => Pause();
        ListenForSignals();
        ThrottleWhilePaused();
        SetUpBench();
        _textLoading = start.Fonts;
        _sceneBuilding = start.Scene;
        _icon = start.Icon;
    }


    /// <summary>
    /// While the window has lost focus or is minimised it draws at most four frames a second. The game
    /// clock is the fixed-step time, so it runs on exactly as before; only the drawing is rarer.
    /// </summary>
    private void ThrottleWhilePaused() => InactiveSleepTime = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// The benchmark draws as fast as it can, on a clock of exactly 1/60 s a frame; paced, it runs as a
    /// player's window does.
    /// </summary>
    private void SetUpBench()
    {
        if (_options.Bench is not { } scene) return;
        _bench = new WindowBench(scene, _options.BenchFrames, _options.BenchLogPerSecond, _options.BenchPacedSeconds, _options.BenchUnfocused);
        if (_bench.Paced) return;
        _graphics.SynchronizeWithVerticalRetrace = false;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    // The platform layer keeps the window's focus; the game has no way of its own to set it.
    private void Deactivate()
    {
        const System.Reflection.BindingFlags any = System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic;
        var platform = typeof(Microsoft.Xna.Framework.Game).GetField("Platform", any)!.GetValue(this)!;
        // Named in full, so the trimmer sees which type's property is set.
        var kind = Type.GetType("Microsoft.Xna.Framework.GamePlatform, MonoGame.Framework", throwOnError: true)!;
        kind.GetProperty(nameof(IsActive), any)!.GetSetMethod(true)!.Invoke(platform, new object[] { false });
    }

    /// <summary>0 after a normal end; 1 when the quit notification failed (the save may not have happened).</summary>
    public int ExitCode { get; private set; }

    /// <summary>
    /// SIGTERM and SIGINT end the game as closing the window does, so the quit notification (and with it
    /// the save) happens. The handler runs on another thread: it only raises a flag the game loop reads.
    /// </summary>
    private void ListenForSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            try
            {
                _signals.Add(PosixSignalRegistration.Create(signal, ctx =>
                {
                    ctx.Cancel = true;
                    _signalledExit = true;
                }));
            }
            catch (PlatformNotSupportedException)
            {
            }
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        HoldToRenderer();
        // What needs the device but not the scene comes first, while the scene may still be building.
        // Loading since the constructor, beside the window's opening; its failure surfaces here as it was.
        _text = _textLoading!.GetAwaiter().GetResult();
        _textures = new TextureCache(GraphicsDevice, line => _scene.Log.Write(line));
        _renderer = new Renderer(GraphicsDevice, _textures, _text);
        _keyboard = new KeyboardInput(Window, () => _realTime.ElapsedMilliseconds);
        SdlNative.WatchButtons();
        SetUpWindow();
        // Built since the constructor, beside the window's opening; a failure surfaces here as it was.
        var title = _sceneBuilding!.GetAwaiter().GetResult();
        title.JiaoJie();
        _scene = title.Scene;
        _buildGame = title.BuildGame;
        _textures.TakeDecoding(title.Pictures);
        _realTime.Start();
    }

    /// <summary>
    /// The game screen beneath the title, built once the first frame is up (the title does not show it),
    /// and before anything else reaches the scene: any input, the focus's comings and goings and the
    /// quit all find the whole game. Its pictures start decoding on workers at once.
    /// </summary>
    private void BuildGame()
    {
        if (_buildGame is not { } build) return;
        _buildGame = null;
        build();
        _textures.DecodeAhead(GameStart.ShownPictures(_scene));
        if (_options.Dev) JinShouZhiMianBan.KaiFaMoShi(_scene);
        if (_options.DebugSteps is { } steps) TiaoShiJiaoBen.KaiShi(_scene, steps);
        _bench?.Start(_scene);
    }

    /// <summary>
    /// Gives the scene the sound device; --no-sound (or no device at all) leaves it silent. Called once the
    /// first frame is drawn: opening the device and loading the effects takes a few hundredths of a
    /// second the first picture need not wait for, and the music asked for meanwhile starts then.
    /// </summary>
    private void StartSound()
    {
        _soundStarted = true;
        if (_options.NoSound) return;
        _audio = new MonoGameAudio(line => Console.Error.WriteLine(line));
        _scene.Audio.Output = _audio;
    }

    /// <summary>
    /// The opening size: --size, else the size the player left, else the largest 9:16 window that
    /// fits about 90 % of the usable display height.
    /// </summary>
    private void ChooseWindowSize()
    {
        var usable = SdlWindow.UsableBounds(Window.Handle);
        var (w, h) = WindowSize.Choose(_options, _settings, usable is { } u ? (u.W, u.H) : null);
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _windowedSize = new Point(w, h);
    }

    /// <summary>
    /// A back buffer larger than the driver's largest texture (a --size or a display beyond it) would
    /// fail to draw: the window shrinks, in its shape, to what the driver holds.
    /// </summary>
    private void HoldToRenderer()
    {
        var pp = GraphicsDevice.PresentationParameters;
        var (w, h) = WindowSize.WithinRenderer(pp.BackBufferWidth, pp.BackBufferHeight, SdlWindow.MaxTextureSize());
        if ((w, h) == (pp.BackBufferWidth, pp.BackBufferHeight)) return;
        Console.Error.WriteLine($"窗口 {pp.BackBufferWidth}x{pp.BackBufferHeight} 超出显卡能画的大小, 改为 {w}x{h}");
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _graphics.ApplyChanges();
        _windowedSize = new Point(w, h);
    }

    /// <summary>The remembered place, the icon, fullscreen as it was left, and the settings panel's changes.</summary>
    private void SetUpWindow()
    {
        if (_settings is { WindowX: { } x, WindowY: { } y } && WindowSize.OnSomeDisplay(x, y, SdlWindow.Displays()))
            Window.Position = new Point(x, y);
        SetIcon();
        _settings.Changed += ApplyWindowSettings;
    }

    private void SetIcon()
    {
        var file = GameStart.IconFile(_contentRoot);
        try
        {
            // Read since the start, beside the window's opening; a failure surfaces here as it was.
            var image = _icon!.GetAwaiter().GetResult();
            if (!SdlWindow.SetIcon(Window.Handle, image.Data, image.Width, image.Height))
                Console.Error.WriteLine("窗口图标无法设置");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine($"窗口图标无法读取: {file}: {e.Message}");
        }
    }

    // F11 and Alt+Enter switch fullscreen, as the settings panel does. The window only takes fullscreen
    // once it is shown, so a game left fullscreen goes back to it on the first frame.
    private void FullscreenKeys()
    {
        if (_settings.Fullscreen != _isFullscreen && !_fullscreenTried)
        {
            _fullscreenTried = true;
            ApplyFullscreen(_settings.Fullscreen);
        }
        var k = Keyboard.GetState();
        bool down = k.IsKeyDown(Keys.F11)
                    || ((k.IsKeyDown(Keys.LeftAlt) || k.IsKeyDown(Keys.RightAlt)) && k.IsKeyDown(Keys.Enter));
        if (down && !_fullscreenKeyWasDown)
            _settings.Change(s => s.Fullscreen = !s.Fullscreen, _scene.AppData, _scene.Log.Write);
        _fullscreenKeyWasDown = down;
    }

    private void ApplyWindowSettings()
    {
        if (_settings.Fullscreen != _isFullscreen)
        {
            ApplyFullscreen(_settings.Fullscreen);
            return;
        }
        if (_isFullscreen) return;
        // A preset of the panel (0 x 0: fit the screen); the same size again changes nothing.
        var (w, h) = _settings.WindowWidth > 0
            ? (_settings.WindowWidth, _settings.WindowHeight)
            : SdlWindow.UsableBounds(Window.Handle) is { } u ? WindowSize.FitScreen(u.W, u.H) : (540, 960);
        var pp = GraphicsDevice.PresentationParameters;
        if (pp.BackBufferWidth == w && pp.BackBufferHeight == h) return;
        _graphics.PreferredBackBufferWidth = w;
        _graphics.PreferredBackBufferHeight = h;
        _graphics.ApplyChanges();
        _windowedSize = new Point(w, h);
    }

    /// <summary>
    /// Fullscreen as a borderless window over the whole display, at the display's own size; the canvas
    /// is letterboxed as in a window. A borderless window needs no help from a window manager (a bare X
    /// server has none) and switches no display mode, so leaving it is instant.
    /// </summary>
    private void ApplyFullscreen(bool on)
    {
        var pp = GraphicsDevice.PresentationParameters;
        if (on)
        {
            _windowedSize = new Point(pp.BackBufferWidth, pp.BackBufferHeight);
            _windowedPlace = Window.Position;
            var bounds = SdlWindow.DisplayBounds(Window.Handle);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            var (x, y, w, h) = bounds is { } b ? (b.X, b.Y, b.W, b.H) : (0, 0, mode.Width, mode.Height);
            Window.IsBorderless = true;
            _graphics.PreferredBackBufferWidth = w;
            _graphics.PreferredBackBufferHeight = h;
            _graphics.ApplyChanges();
            Window.Position = new Point(x, y);
        }
        else
        {
            Window.IsBorderless = false;
            _graphics.PreferredBackBufferWidth = _windowedSize.X;
            _graphics.PreferredBackBufferHeight = _windowedSize.Y;
            _graphics.ApplyChanges();
            if (_windowedPlace is { } place) Window.Position = place;
        }
        _isFullscreen = on;
        Console.WriteLine($"Ginkgo: fullscreen {(on ? "on" : "off")} {GraphicsDevice.PresentationParameters.BackBufferWidth}x{GraphicsDevice.PresentationParameters.BackBufferHeight}");
    }

    /// <summary>The size and place the player leaves are kept for the next start (a --size run keeps no size).</summary>
    private void RememberWindow()
    {
        if (_scene == null) return;
        try
        {
            if (!_isFullscreen)
            {
                var pp = GraphicsDevice.PresentationParameters;
                if (!_options.SizeGiven)
                {
                    _settings.WindowWidth = pp.BackBufferWidth;
                    _settings.WindowHeight = pp.BackBufferHeight;
                }
                _settings.WindowX = Window.Position.X;
                _settings.WindowY = Window.Position.Y;
            }
            _settings.Save(_scene.AppData, line => Console.Error.WriteLine(line));
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
        }
    }

    private Letterbox CurrentLetterbox()
    {
        var pp = GraphicsDevice.PresentationParameters;
        return Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight);
    }

    /// <summary>
    /// A second start on the same data folder asks for this window (from a worker thread): it comes to
    /// the front on the next frame, restored if it was minimised, as far as the window manager lets it.
    /// </summary>
    public void AskToRaise() => _raiseAsked = true;

    protected override void Update(GameTime gameTime)
    {
        if (_signalledExit)
        {
            Exit();
            return;
        }
        _gameClock = gameTime.TotalGameTime;
        if (_raiseAsked)
        {
            _raiseAsked = false;
            Console.WriteLine($"Ginkgo: raised for another start ({(SdlWindow.Raise(Window.Handle) ? "asked the window manager" : "SDL cannot")})");
        }
        if (_options.CrashAfter is { } crashAt && _realTime.Elapsed.TotalSeconds >= crashAt)
            throw new InvalidOperationException($"--crash-after {crashAt}: 按开发选项的要求出错");
        if (_announced) BuildGame();
        if (_announced && !_soundStarted) StartSound();
        // Before the first frame the game screen is not there yet, and the title's buttons lead into it:
        // a press or a key waits in its queue for the next step, which has the whole game. The frame's
        // action (the save check, the panels' places) works on the whole game too, so it waits as well.
        bool whole = _buildGame == null;
        if (whole)
        {
            PollMouse();
            FullscreenKeys();
            _keyboard.Update(_scene);
        }
        _audio?.Update((float)gameTime.ElapsedGameTime.TotalSeconds);
        // The clock is the fixed-step game time, so a slow frame catches up with exact 1/60 s steps.
        _bench?.BeforeUpdate();
        if (_scene.FastForward.Running)
        {
            // The hours the player was away, a slice a frame; the frame ticks are the slice's own. Only
            // Esc is passed on (it asks whether to quit): the panels' keys wait for the game screen.
            _scene.FastForward.RunSlice(FastForwardSlice);
            if (whole && _keyboard.EscapeDown) _scene.Lifecycle.RunFrame(false, escapeDown: true);
        }
        else
        {
            long real = gameTime.TotalGameTime.Ticks / (TimeSpan.TicksPerSecond / Scheduler.TicksPerSecond);
            // Game time played ahead of the window's (the away hours) stays played: the clock goes on from there.
            _clockLead = Math.Max(_clockLead, _scene.Scheduler.NowTicks - real);
            _scene.Scheduler.AdvanceTo(_bench is { Paced: false } ? _bench.NextClock() : real + _clockLead);
            if (whole) _scene.Lifecycle.RunFrame(false, _keyboard.EscapeDown, _keyboard.KeysDown);
        }
        if (_scene.Lifecycle.QuitRequested) Exit();
        if (_bench != null && _bench.AfterUpdate(_presentedLast)) Exit();
        // As the window is when the player has switched to another one: the loop then sleeps between
        // frames just as it does for real.
        if (_bench is { Unfocused: true } && IsActive) Deactivate();
        _presentedLast = false;
        base.Update(gameTime);
    }

    // A slice of away hours leaves room in the frame for drawing the progress bar and the input.
    private static readonly TimeSpan FastForwardSlice = TimeSpan.FromMilliseconds(12);
    private long _clockLead;

    private void PollMouse()
    {
        int mx, my;
        bool down;
        if (!SdlNative.TryGetMouse(out mx, out my, out down))
        {
            var state = Mouse.GetState();
            (mx, my, down) = (state.X, state.Y, state.LeftButton == ButtonState.Pressed);
        }
        var box = CurrentLetterbox();
        // Presses and releases in the order they happened, each where it happened, so a tap that
        // began and ended within one frame still reaches the scene; the polled state then only moves.
        _buttons.Clear();
        SdlNative.TakeButtons(_buttons);
        foreach (var b in _buttons) Button(box, new Point(b.X, b.Y), b.Down);
        var m = new Point(mx, my);
        if (down != _mouseWasDown) Button(box, m, down);
        else if (m != _lastMouse) _scene.Pointer.Move(box.ToCanvas(mx, my));
        _lastMouse = m;
        Wheel(box, m);
        bool right = Mouse.GetState().RightButton == ButtonState.Pressed;
        if (right && !_rightWasDown && !_mouseWasDown) _scene.Pointer.SecondaryClick(box.ToCanvas(mx, my));
        _rightWasDown = right;
    }

    private bool _rightWasDown;

    // MonoGame sums the wheel in 120ths of a notch; the scene gets the notches turned since last frame.
    private int? _lastWheel;

    private void Wheel(Letterbox box, Point m)
    {
        int wheel = Mouse.GetState().ScrollWheelValue;
        if (_lastWheel is int before && wheel != before)
            _scene.Pointer.Wheel(box.ToCanvas(m.X, m.Y), (wheel - before) / 120f);
        _lastWheel = wheel;
    }

    private void Button(Letterbox box, Point m, bool down)
    {
        var pos = box.ToCanvas(m.X, m.Y);
        if (down && !_mouseWasDown)
        {
            // Only a press inside the window starts anything; once pressed, the drag may leave it.
            var pp = GraphicsDevice.PresentationParameters;
            if (m.X >= 0 && m.Y >= 0 && m.X < pp.BackBufferWidth && m.Y < pp.BackBufferHeight)
            {
                if (m != _lastMouse) _scene.Pointer.Move(pos);
                _scene.Pointer.Down(pos);
                _mouseWasDown = true;
                _lastMouse = m;
            }
        }
        else if (!down && _mouseWasDown)
        {
            if (m != _lastMouse) _scene.Pointer.Move(pos);
            _scene.Pointer.Up(pos);
            _mouseWasDown = false;
            _lastMouse = m;
        }
    }

    /// <summary>
    /// Whether this frame is drawn and presented at all. A picture that would come out as the last one
    /// did is not drawn again: the window keeps showing it, and a game left idle costs next to nothing.
    /// The clock, the input and the sound go on each frame in <see cref="Update"/> all the same.
    /// </summary>
    protected override bool BeginDraw()
    {
        if (ShouldDraw()) return base.BeginDraw();
        SleepUntilNextStep();
        return false;
    }

    // Where the game clock stands against real time: real time at the game clock's zero.
    private readonly Stopwatch _loopTime = Stopwatch.StartNew();
    private TimeSpan _clockZero = TimeSpan.MinValue;
    private TimeSpan _gameClock;

    /// <summary>
    /// With no picture to present, nothing holds the loop back until the next step (a present waits for
    /// the display), and the framework's own wait spins through its last two milliseconds. Sleeping
    /// until the step is just due costs nothing and keeps the steps as they were: a step that comes a
    /// millisecond late still advances the game clock by exactly 1/60 s.
    /// <para>
    /// Once nothing has changed on screen for a while, the wait runs on until the window has an event
    /// (a key, the pointer, the window's own) or a tenth of a second has passed, and the steps due
    /// meanwhile then run one after another, as they do while the window is in the background: waking
    /// sixty times a second only to find nothing to show costs more than the steps themselves. What a
    /// step changes is shown at most that much later; a press is taken at once.
    /// </para>
    /// </summary>
    private void SleepUntilNextStep()
    {
        if (_bench is { Paced: false }) return;
        var now = _loopTime.Elapsed;
        if (_clockZero == TimeSpan.MinValue || now - (_clockZero + _gameClock) > TargetElapsedTime * 4)
            _clockZero = now - _gameClock;
        double wait = (_clockZero + _gameClock + TargetElapsedTime - now).TotalMilliseconds;
        if (++_unchangedFrames >= IdleFrames && IsActive && SdlNative.WaitForEvent((int)Math.Ceiling(Math.Max(0, wait) + IdleWaitMs)))
            return;
        if (wait > 0) Thread.Sleep((int)Math.Ceiling(wait));
    }

    // Half a second with nothing new on screen, then waits of a tenth of a second at most.
    private const int IdleFrames = 30;
    private const double IdleWaitMs = 84;
    private int _unchangedFrames;

    private bool ShouldDraw()
    {
        var pp = GraphicsDevice.PresentationParameters;
        var now = new DrawnState(_scene.Changes, pp.BackBufferWidth, pp.BackBufferHeight, CaretOn(), _scene.Pointer.PressedNode);
        // The window itself was shown, uncovered or resized: what it showed may be gone.
        bool exposed = SdlNative.TakeWindowExposed();
        var at = _loopTime.Elapsed;
        if (exposed || now.Width != _drawn.Width || now.Height != _drawn.Height) _settleUntil = at + SettleTime;
        bool due = _bench is { Paced: false } || !_announced || exposed || now != _drawn || ScreenshotDue() || at < _settleUntil;
        _drawn = now;
        if (due) _unchangedFrames = 0;
        return due;
    }

    // Some window systems show a newly mapped or resized window's first frames only in part and send no
    // exposure after (seen under Wine: the title stayed half drawn for good, the window still paused).
    // Drawing every frame for a moment after the size changes or the window is exposed puts the whole
    // picture back; an idle window still draws nothing.
    private static readonly TimeSpan SettleTime = TimeSpan.FromSeconds(0.5);
    private TimeSpan _settleUntil;

    /// <summary>All the picture depends on beside the scene's nodes: a frame with the same state looks the same.</summary>
    private readonly record struct DrawnState(long Changes, int Width, int Height, bool Caret, Node? Pressed);

    private DrawnState _drawn;

    /// <summary>The caret blinks, but stays lit while the player is typing; it shows only in a focused field.</summary>
    private bool CaretOn()
    {
        if (_scene.Focus is not { Node.ActiveInHierarchy: true }) return false;
        long ms = _realTime.ElapsedMilliseconds;
        return ms - _keyboard.LastTypedMs < 530 || ms / 530 % 2 == 0;
    }

    private bool ScreenshotDue() =>
        _options.ScreenshotFile != null && !_screenshotTaken && _realTime.Elapsed.TotalSeconds >= _options.ScreenshotAfter;

    protected override void Draw(GameTime gameTime)
    {
        var box = CurrentLetterbox();
        _renderer.Draw(_scene, box, _drawn.Caret);
        _presentedLast = true;
        base.Draw(gameTime);
        if (_bench != null && !_bench.Done && _bench.AfterDraw(GraphicsDevice, _renderer, _text)) Exit();
        if (!_announced)
        {
            _announced = true;
            var pp = GraphicsDevice.PresentationParameters;
            Console.WriteLine($"Ginkgo: window open {pp.BackBufferWidth}x{pp.BackBufferHeight}");
        }
        if (_options.ScreenshotFile is { } file && ScreenshotDue())
        {
            _screenshotTaken = true;
            try
            {
                Screenshot.Save(GraphicsDevice, file);
                Console.WriteLine($"Ginkgo: screenshot {Path.GetFullPath(file)}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"截图无法保存: {file}: {e.Message}");
                ExitCode = 1;
            }
            Exit();
        }
    }

    private void Pause()
    {
        if (_paused || _scene == null) return;
        BuildGame();
        _paused = true;
        _scene.Lifecycle.NotifyPause();
    }

    private void Resume()
    {
        if (!_paused || _scene == null) return;
        BuildGame();
        _paused = false;
        _scene.Lifecycle.NotifyResume();
    }

    /// <summary>The one way out: window closed, Esc-driven quit, signal or screenshot all come here.</summary>
    public void Quit()
    {
        if (_scene == null || _scene.Lifecycle.HasQuit) return;
        BuildGame();
        RememberWindow();
        try
        {
            _scene.Lifecycle.NotifyQuit();
            if (_scene.Lifecycle.ExitCode != 0) ExitCode = _scene.Lifecycle.ExitCode;
            Console.WriteLine("Ginkgo: quit");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"退出时出错: {e}");
            ExitCode = 1;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            foreach (var s in _signals) s.Dispose();
            _signals.Clear();
            _textures?.Dispose();
            _text?.Dispose();
            _audio?.Dispose();
        }
        base.Dispose(disposing);
    }
}
