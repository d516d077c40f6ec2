namespace Ginkgo.Engine;

/// <summary>
/// The one scene of the game and the platform services its components use: the clock with its timed
/// tasks, the random numbers, the content, the app data folder, the lifecycle, the pointer and the
/// debug log. The window and the tests build it with the same code: a real clock and the player's
/// data folder in the window, a virtual clock, a temporary folder and a fixed seed in the tests.
/// </summary>
public sealed class Scene
{
    public static readonly Vec2 CanvasSize = new(2160, 3840);

    public Scene(ContentStore content, AppDataFolder appData, GameRandom random, Func<DateTime>? localTime = null,
        Settings? settings = null)
    {
        Content = content;
        AppData = appData;
        Random = random;
        Root = Node.CreateRoot(this);
        Root.Name = "根";
        Root.Size = CanvasSize;
        Root.Position = CanvasSize * 0.5f;
        Overlay = Node.CreateRoot(this);
        Overlay.Name = "浮层";
        Overlay.Size = CanvasSize;
        Overlay.Position = CanvasSize * 0.5f;
        Pointer = new PointerDispatcher(this);
        Lifecycle.ActionEnd = Scheduler.ActionEnd;
        LocalTime = localTime ?? (() => DateTime.Now);
        WallClock = () => DateTime.UtcNow;
        FastForward = new FastForward(this);
        Settings = settings ?? Settings.Load(appData);
        Audio = new Audio(Scheduler) { Log = Log.Write };
        ApplySoundSettings();
        Settings.Changed += ApplySoundSettings;
        Lifecycle.Paused += () => Audio.SetPaused(true);
        Lifecycle.Resumed += () => Audio.SetPaused(false);
    }

    private void ApplySoundSettings()
    {
        Audio.MusicVolume = Settings.MusicVolume;
        Audio.EffectsVolume = Settings.EffectsVolume;
        Audio.Muted = Settings.Muted;
    }

    /// <summary>The player's settings (volumes, window), read once from the app data folder.</summary>
    public Settings Settings { get; }

    /// <summary>Sound effects and music; silent until the host gives it an output.</summary>
    public Audio Audio { get; }

    /// <summary>The scene's top node; the game builds everything under it.</summary>
    public Node Root { get; }

    /// <summary>Drawn and hit above the whole scene: open drop-down lists.</summary>
    public Node Overlay { get; }

    public Scheduler Scheduler { get; } = new();
    public GameRandom Random { get; }

    /// <summary>
    /// The rolls of what is only seen (the drift of a floating number): apart from <see cref="Random"/>,
    /// so that whether an effect is shown (numbers turned off, the hours away played without them) never
    /// changes what the game's own rolls give.
    /// </summary>
    public GameRandom EffectsRandom { get; } = new(0x6A09E667F3BCC908UL);

    public ContentStore Content { get; }
    public AppDataFolder AppData { get; }
    public Lifecycle Lifecycle { get; } = new();
    public DebugLog Log { get; } = new();
    public PointerDispatcher Pointer { get; }

    /// <summary>The end of the current action of the player or the clock; see <see cref="Engine.ActionEnd"/>.</summary>
    public ActionEnd ActionEnd => Scheduler.ActionEnd;

    /// <summary>The local time of day, for the time stamps the player reads.</summary>
    public Func<DateTime> LocalTime { get; set; }

    /// <summary>
    /// The wall clock in universal time, for how long the player was away: no time zone or daylight
    /// saving shift moves it. The headless host makes it follow its virtual clock.
    /// </summary>
    public Func<DateTime> WallClock { get; set; }

    /// <summary>Game time played in slices between drawn frames (the hours the player was away).</summary>
    public FastForward FastForward { get; }

    /// <summary>
    /// Moves the clock to <paramref name="targetTicks"/> frame by frame, as the hosts do: every frame
    /// start on the way runs its due steps and then the frame tick; the steps due after the last frame
    /// start run too. Advancing in several calls runs exactly what one call would.
    /// </summary>
    public void PlayTo(long targetTicks)
    {
        var clock = Scheduler;
        while (clock.NowTicks < targetTicks)
        {
            long frame = Scheduler.NextFrameAfter(clock.NowTicks);
            if (frame > targetTicks)
            {
                clock.AdvanceTo(targetTicks);
                break;
            }
            clock.AdvanceTo(frame);
            Lifecycle.RunFrame(false);
        }
    }

    /// <summary>The text field that has the keyboard, if any.</summary>
    public InputField? Focus
    {
        get => _focus;
        set
        {
            if (_focus == value) return;
            _focus = value;
            NoteChange();
        }
    }

    private InputField? _focus;

    /// <summary>
    /// Counts the changes to what the scene shows: a shown node moved, resized, shown, hidden, added or
    /// taken away, a shown control's picture, text, colour or fill changed, the keyboard's field. A
    /// window draws again only when this has moved since its last picture; nothing else in the scene
    /// alters a picture.
    /// </summary>
    public long Changes { get; private set; }

    /// <summary>Counts a change to what the scene shows (see <see cref="Changes"/>).</summary>
    public void NoteChange() => Changes++;

    /// <summary>"now": seconds since the start, single precision.</summary>
    public float Now => Scheduler.Now;

    /// <summary>Finds a node by path from the top ("主镜头/界面位置/界面").</summary>
    public Node? Find(string path) => Root.Find(path);
}
