namespace Ginkgo.Engine;

/// <summary>
/// The headless host's output: it hears nothing but writes down every effect that would have sounded
/// and every change of music, with the moment on the scene's clock, for the tests to read.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly Scheduler _clock;
    private readonly List<Played> _effects = new();
    private readonly List<Played> _music = new();

    public RecordingAudioOutput(Scheduler clock) => _clock = clock;

    /// <summary>A cue (or a track) and the second it started.</summary>
    public readonly record struct Played(string Name, double At, float Volume);

    public IReadOnlyList<Played> Effects => _effects;

    /// <summary>Every change of track, in order; a null name is silence.</summary>
    public IReadOnlyList<Played> MusicChanges => _music;

    /// <summary>The track now playing, or null.</summary>
    public string? Music { get; private set; }

    public float MusicVolume { get; private set; }
    public bool Paused { get; private set; }

    public HashSet<string> LoadedEffects { get; } = new();

    public void Clear()
    {
        _effects.Clear();
        _music.Clear();
    }

    public void LoadEffect(string cue, string file) => LoadedEffects.Add(cue);
    public void LoadMusic(string track, string file) { }

    public void PlayEffect(string cue, float volume) => _effects.Add(new Played(cue, _clock.NowSeconds, volume));

    public void PlayMusic(string? track, float volume)
    {
        if (track != Music) _music.Add(new Played(track ?? "", _clock.NowSeconds, volume));
        Music = track;
        MusicVolume = volume;
    }

    public void SetPaused(bool paused) => Paused = paused;
}
