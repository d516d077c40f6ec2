namespace Ginkgo.Engine;

/// <summary>
/// Where the game's sounds go: the window's sound device, a recorder in the tests, or nothing. The
/// mixer in front of it (<see cref="Audio"/>) has already applied mute and the voice limits, so an
/// output plays what it is given.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Makes a sound effect ready to play under its cue name (a WAV file).</summary>
    void LoadEffect(string cue, string file);

    /// <summary>Makes a music loop ready under its track name (an OGG Vorbis or WAV file).</summary>
    void LoadMusic(string track, string file);

    /// <summary>Starts one voice of an effect at a volume from 0 to 1.</summary>
    void PlayEffect(string cue, float volume);

    /// <summary>Cross-fades to a track (null: to silence); the same track again only changes its volume.</summary>
    void PlayMusic(string? track, float volume);

    /// <summary>The window lost (true) or regained (false) the focus: the music fades out or back in.</summary>
    void SetPaused(bool paused);
}

/// <summary>The output of a host without sound: everything is accepted and nothing is heard.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static readonly SilentAudioOutput Instance = new();

    public void LoadEffect(string cue, string file) { }
    public void LoadMusic(string track, string file) { }
    public void PlayEffect(string cue, float volume) { }
    public void PlayMusic(string? track, float volume) { }
    public void SetPaused(bool paused) { }
}
