using Ginkgo.Engine;
using Microsoft.Xna.Framework.Audio;

namespace Ginkgo.Desktop;

/// <summary>
/// The window's sound: effects through MonoGame's SoundEffect, music loops decoded from OGG Vorbis
/// (by NVorbis, which MonoGame itself brings) into looping instances so two can cross-fade. A machine
/// without a sound device is normal: the first failure of any kind is logged in one line and from then
/// on the game runs silent.
/// </summary>
public sealed class MonoGameAudio : IAudioOutput, IDisposable
{
    /// <summary>Seconds for one track to give way to the next, and for the music to fade on a pause.</summary>
    public const float FadeSeconds = 1.5f;

    private readonly Action<string> _log;
    private readonly Dictionary<string, SoundEffect> _effects = new();
    private readonly Dictionary<string, Task<(byte[] Pcm, int Rate, int Channels)>> _decoding = new();
    private readonly Dictionary<string, SoundEffect> _tracks = new();
    private readonly List<Voice> _music = new();
    private string? _wanted;
    private float _volume;
    private bool _paused;
    private float _pauseLevel = 1;

    public MonoGameAudio(Action<string> log) => _log = log;

    /// <summary>True once the sound failed and the game went silent.</summary>
    public bool Silent { get; private set; }

    // A playing loop: its level fades towards 1 while it is the wanted track and towards 0 after.
    private sealed class Voice
    {
        public required string Track;
        public required SoundEffectInstance Instance;
        public float Level;
    }

    public void LoadEffect(string cue, string file)
    {
        if (Silent || !File.Exists(file)) return;
        // A damaged file is this cue's fault alone: said once, naming it, and the cue plays nothing.
        // Only a failure of the output itself silences the game.
        string? damaged;
        try
        {
            damaged = MediaCheck.WavProblem(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damaged = "无法读取: " + e.Message;
        }
        if (damaged != null)
        {
            Damaged(file, damaged);
            return;
        }
        Try(() => _effects[cue] = SoundEffect.FromFile(file));
    }

    private void Damaged(string file, string why) => _log($"声音文件已损坏, 不播放: {file}: {why}");

    public void LoadMusic(string track, string file)
    {
        if (Silent || !File.Exists(file) || _decoding.ContainsKey(track)) return;
        // Decoding takes a moment per track: it runs aside, and a track asked for before it is ready
        // starts when it is.
        _decoding[track] = Task.Run(() => Decode(file));
    }

    public void PlayEffect(string cue, float volume)
    {
        if (Silent || !_effects.TryGetValue(cue, out var effect)) return;
        // No lambda here or in Update: a fight plays many sounds a second and must not allocate for them.
        try
        {
            effect.Play(Math.Clamp(volume, 0, 1), 0, 0);
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    public void PlayMusic(string? track, float volume)
    {
        _wanted = track;
        _volume = Math.Clamp(volume, 0, 1);
        if (Silent) return;
        Try(Apply);
    }

    public void SetPaused(bool paused)
    {
        _paused = paused;
        if (Silent) return;
        if (!paused) Try(() =>
        {
            foreach (var v in _music)
                if (v.Instance.State == SoundState.Paused) v.Instance.Resume();
        });
    }

    /// <summary>Moves the fades on by one frame of real time.</summary>
    public void Update(float seconds)
    {
        if (Silent) return;
        try
        {
            Apply();
            float step = seconds / FadeSeconds;
            _pauseLevel = Math.Clamp(_pauseLevel + (_paused ? -step : step), 0, 1);
            for (int k = _music.Count - 1; k >= 0; k--)
            {
                var v = _music[k];
                bool wanted = v.Track == _wanted;
                v.Level = Math.Clamp(v.Level + (wanted ? step : -step), 0, 1);
                if (!wanted && v.Level <= 0)
                {
                    v.Instance.Stop();
                    v.Instance.Dispose();
                    _music.RemoveAt(k);
                    continue;
                }
                v.Instance.Volume = Math.Clamp(v.Level * _volume * _pauseLevel, 0, 1);
                if (_paused && _pauseLevel <= 0 && v.Instance.State == SoundState.Playing) v.Instance.Pause();
            }
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    // Starts the wanted track once it is decoded, unless it is already playing.
    private void Apply()
    {
        if (_wanted is not { } track || Playing(track)) return;
        if (_unplayable.Contains(track)) return;
        if (!_tracks.TryGetValue(track, out var song))
        {
            if (!_decoding.TryGetValue(track, out var task) || !task.IsCompleted) return;
            _decoding.Remove(track);
            if (task.Exception is { InnerException: DamagedMusic d })
            {
                // Said once; the place stays without music, and every other track plays.
                Damaged(d.File, d.Message);
                _unplayable.Add(track);
                return;
            }
            var (pcm, rate, channels) = task.Result;
            song = new SoundEffect(pcm, rate, channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
            _tracks[track] = song;
        }
        var instance = song.CreateInstance();
        instance.IsLooped = true;
        instance.Volume = 0;
        instance.Play();
        _music.Add(new Voice { Track = track, Instance = instance, Level = 0 });
    }

    private bool Playing(string track)
    {
        foreach (var v in _music)
            if (v.Track == track) return true;
        return false;
    }

    private readonly HashSet<string> _unplayable = new();

    /// <summary>A music file the decoder could not read, or one whose pages are not whole.</summary>
    private sealed class DamagedMusic(string file, string why) : Exception(why)
    {
        public string File { get; } = file;
    }

    /// <summary>Why the decoder cannot read a music file through, or null when it can (for the content check).</summary>
    public static string? DecodeProblem(string file)
    {
        try
        {
            Decode(file);
            return null;
        }
        catch (DamagedMusic e)
        {
            return e.Message;
        }
    }

    private static (byte[], int, int) Decode(string file)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DamagedMusic(file, "无法读取: " + e.Message);
        }
        // The decoder passes over a page it cannot read and plays on, so the pages are checked first.
        if (MediaCheck.OggProblem(bytes) is { } why) throw new DamagedMusic(file, why);
        try
        {
            return Decode(bytes);
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or InvalidOperationException or NotSupportedException or IndexOutOfRangeException or EndOfStreamException)
        {
            throw new DamagedMusic(file, "无法解码: " + e.Message);
        }
    }

    private static (byte[], int, int) Decode(byte[] file)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(file), closeOnDispose: true);
        int channels = reader.Channels;
        var samples = new List<float>((int)Math.Min(reader.TotalSamples * channels, 1 << 24));
        var buffer = new float[4096 * channels];
        int n;
        while ((n = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (int k = 0; k < n; k++) samples.Add(buffer[k]);
        var pcm = new byte[samples.Count * 2];
        for (int k = 0; k < samples.Count; k++)
        {
            short s = (short)Math.Clamp(samples[k] * 32767f, -32768f, 32767f);
            pcm[2 * k] = (byte)s;
            pcm[2 * k + 1] = (byte)(s >> 8);
        }
        return (pcm, reader.SampleRate, channels);
    }

    private void Try(Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            GoSilent(e);
        }
    }

    private void GoSilent(Exception e)
    {
        if (Silent) return;
        Silent = true;
        var inner = e is AggregateException { InnerException: { } i } ? i : e;
        _log($"声音不可用, 游戏将静音运行 ({inner.GetType().Name}: {inner.Message})");
        foreach (var v in _music)
        {
            try
            {
                v.Instance.Dispose();
            }
            catch (Exception)
            {
            }
        }
        _music.Clear();
    }

    public void Dispose()
    {
        foreach (var v in _music) v.Instance.Dispose();
        _music.Clear();
        foreach (var e in _effects.Values) e.Dispose();
        foreach (var t in _tracks.Values) t.Dispose();
    }
}
