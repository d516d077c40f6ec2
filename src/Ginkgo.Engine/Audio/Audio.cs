namespace Ginkgo.Engine;

/// <summary>
/// The game's sound, in front of whatever output the host gives it: cues by name, each with its own
/// length and voice limit, music tracks, the two volumes and mute. A burst of one cue (fifty hits in a
/// second) starts at most that cue's voices at a time, so a fight never turns into noise; different
/// cues mix freely.
/// </summary>
public sealed class Audio
{
    /// <summary>Voices of one cue at once when its definition does not say.</summary>
    public const int DefaultVoices = 3;

    private readonly Scheduler _clock;
    private readonly Dictionary<string, Cue> _cues = new();
    private readonly HashSet<string> _tracks = new();
    private IAudioOutput _output = SilentAudioOutput.Instance;
    private float _musicVolume = 0.6f;
    private float _effectsVolume = 0.8f;
    private bool _muted;

    public Audio(Scheduler clock) => _clock = clock;

    private sealed class Cue
    {
        public required string File;
        public required long LengthTicks;
        public required float Volume;
        // When each voice now sounding ends; a voice whose end has passed is free again.
        public required long[] VoiceEnds;
    }

    /// <summary>Where the sounds go. Setting it loads every cue and track defined so far into it.</summary>
    public IAudioOutput Output
    {
        get => _output;
        set
        {
            _output = value ?? SilentAudioOutput.Instance;
            foreach (var (name, cue) in _cues) Guard(() => _output.LoadEffect(name, cue.File));
            foreach (var track in _tracks) Guard(() => _output.LoadMusic(track, TrackFiles[track]));
            ApplyMusic();
        }
    }

    /// <summary>Where failures of the output are reported (once per kind of failure is the output's business).</summary>
    public Action<string>? Log { get; set; }

    private Dictionary<string, string> TrackFiles { get; } = new();

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            ApplyMusic();
        }
    }

    public float EffectsVolume
    {
        get => _effectsVolume;
        set => _effectsVolume = Math.Clamp(value, 0f, 1f);
    }

    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            ApplyMusic();
        }
    }

    /// <summary>What a press of any button plays, unless the button names its own cue.</summary>
    public string? TapCue { get; set; }

    /// <summary>The track the game asked for last (it plays unless muted), or null.</summary>
    public string? Music { get; private set; }

    /// <summary>
    /// Defines a cue: its WAV file, how long one voice of it lasts (read from the file when not given),
    /// how many voices may sound at once, and its own loudness relative to the others.
    /// </summary>
    public void Define(string cue, string file, int voices = DefaultVoices, float volume = 1f, double? seconds = null)
    {
        double length = seconds ?? WavInfo.TryReadSeconds(file) ?? 0.3;
        _cues[cue] = new Cue
        {
            File = file,
            LengthTicks = Math.Max(1, Scheduler.ToTicks(length)),
            Volume = volume,
            VoiceEnds = new long[Math.Max(1, voices)],
        };
        Guard(() => _output.LoadEffect(cue, file));
    }

    public void DefineMusic(string track, string file)
    {
        _tracks.Add(track);
        TrackFiles[track] = file;
        Guard(() => _output.LoadMusic(track, file));
    }

    public bool IsDefined(string cue) => _cues.ContainsKey(cue);

    /// <summary>
    /// Plays a cue unless the game is muted, effects are turned down to nothing, or the cue's voices are
    /// all still sounding. True when a voice started. Unknown cues are ignored.
    /// </summary>
    public bool Play(string cue)
    {
        if (_muted || _effectsVolume <= 0 || !_cues.TryGetValue(cue, out var c)) return false;
        long now = _clock.NowTicks;
        var ends = c.VoiceEnds;
        int free = -1;
        for (int k = 0; k < ends.Length; k++)
            if (ends[k] <= now)
            {
                free = k;
                break;
            }
        if (free < 0) return false;
        ends[free] = now + c.LengthTicks;
        // Played many times a second in a fight: no closure here.
        try
        {
            _output.PlayEffect(cue, _effectsVolume * c.Volume);
        }
        catch (Exception e)
        {
            Log?.Invoke("声音输出出错, 本次不播放: " + e.Message);
        }
        return true;
    }

    /// <summary>Asks for a track (null: no music); the output cross-fades to it.</summary>
    public void PlayMusic(string? track)
    {
        if (track != null && !_tracks.Contains(track)) track = null;
        Music = track;
        ApplyMusic();
    }

    public void SetPaused(bool paused) => Guard(() => _output.SetPaused(paused));

    private void ApplyMusic()
    {
        float volume = _muted ? 0f : _musicVolume;
        Guard(() => _output.PlayMusic(Music, volume));
    }

    // A sound that cannot be played is never worth a crash: the game goes on without it.
    private void Guard(Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            Log?.Invoke("声音输出出错, 本次不播放: " + e.Message);
        }
    }
}
