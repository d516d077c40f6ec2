using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ginkgo.Engine;

/// <summary>
/// The player's settings, kept in one small file of the app data folder, apart from the save slots:
/// the two volumes and mute, fullscreen, the floating numbers, and the window's size and place as the
/// player left them. Written atomically; a file that cannot be read is put aside, the defaults are used
/// and <see cref="Problem"/> says so once.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    public float MusicVolume = 0.6f;
    public float EffectsVolume = 0.8f;
    public bool Muted;
    public bool Fullscreen;
    public bool FloatingNumbers = true;

    /// <summary>The most time away that is offered to be played, in hours (0: never); one of 0, 8, 24, 72.</summary>
    public int AwayCapHours = 24;

    /// <summary>Play the time away without asking first.</summary>
    public bool AwayAlwaysPlay;

    /// <summary>The window's inner size in pixels; 0 lets the host choose from the display.</summary>
    public int WindowWidth;
    public int WindowHeight;

    /// <summary>The window's top-left corner on the desktop; null lets the system place it.</summary>
    public int? WindowX;
    public int? WindowY;

    /// <summary>Why the file could not be used this run (it was put aside), or null.</summary>
    public string? Problem { get; private set; }

    /// <summary>Raised after a change made through <see cref="Change"/>; the hosts apply it at once.</summary>
    public event Action? Changed;

    /// <summary>Changes settings, saves them and tells every listener.</summary>
    public void Change(Action<Settings> edit, AppDataFolder folder, Action<string>? log = null)
    {
        edit(this);
        Clamp();
        Save(folder, log);
        Changed?.Invoke();
    }

    public static Settings Load(AppDataFolder folder, Func<DateTime>? now = null)
    {
        string path;
        try
        {
            path = folder.FullPath(FileName);
            if (!File.Exists(path) && !Directory.Exists(path)) return new Settings();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return new Settings();
        }
        string why;
        try
        {
            // A folder of that name would make every later write fail: it is put aside like a damaged file.
            if (Directory.Exists(path)) throw new FormatException("a folder");
            var s = Parse(folder.ReadText(FileName));
            s.Clamp();
            return s;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = "设置文件无法读取";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever the text holds (a duplicate member, a number of the wrong kind, …), it is the
            // player's file and not the game's fault: no reading of it may stop the start.
            why = "设置文件已损坏";
        }
        var fresh = new Settings();
        string stamp = (now ?? (() => DateTime.Now))().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = FileName + ".damaged-" + stamp;
        try
        {
            var asidePath = folder.FullPath(aside);
            if (Directory.Exists(path))
            {
                if (Directory.Exists(asidePath)) Directory.Delete(asidePath, recursive: true);
                Directory.Move(path, asidePath);
            }
            else File.Move(path, asidePath, overwrite: true);
            fresh.Problem = $"{why}, 已改用默认设置 (原文件保留为 {aside})";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fresh.Problem = $"{why}, 已改用默认设置";
        }
        return fresh;
    }

    /// <summary>
    /// Writes the file beside itself and moves it over, so a crash leaves the old file whole. A write the
    /// disk refuses (full, read-only, a folder in the way) leaves the old file as it was and no
    /// half-written copy beside it.
    /// </summary>
    public bool Save(AppDataFolder folder, Action<string>? log = null)
    {
        try
        {
            folder.WriteText(FileName, ToJson());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                folder.DeleteFile(FileName + AppDataFolder.TempSuffix);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
            log?.Invoke("设置无法保存: " + e.Message);
            return false;
        }
    }

    public string ToJson()
    {
        var o = new JsonObject
        {
            ["musicVolume"] = Math.Round(MusicVolume, 2),
            ["effectsVolume"] = Math.Round(EffectsVolume, 2),
            ["muted"] = Muted,
            ["fullscreen"] = Fullscreen,
            ["floatingNumbers"] = FloatingNumbers,
            ["awayCapHours"] = AwayCapHours,
            ["awayAlwaysPlay"] = AwayAlwaysPlay,
            ["windowWidth"] = WindowWidth,
            ["windowHeight"] = WindowHeight,
            ["windowX"] = WindowX,
            ["windowY"] = WindowY,
        };
        return o.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    // Every member is optional (a file from an older game lacks the newer ones), but one that is
    // there must have the right kind, or the file counts as damaged.
    private static Settings Parse(string text)
    {
        // A member given twice is refused as the whole file is: which of the two the player meant is unknown.
        var root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
                   ?? throw new FormatException("not an object");
        var s = new Settings();
        float F(string k, float d) => root[k] is { } v ? v.GetValue<float>() : d;
        bool B(string k, bool d) => root[k] is { } v ? v.GetValue<bool>() : d;
        int I(string k, int d) => root[k] is { } v ? v.GetValue<int>() : d;
        int? N(string k) => root[k] is { } v ? v.GetValue<int>() : null;
        s.MusicVolume = F("musicVolume", s.MusicVolume);
        s.EffectsVolume = F("effectsVolume", s.EffectsVolume);
        s.Muted = B("muted", false);
        s.Fullscreen = B("fullscreen", false);
        s.FloatingNumbers = B("floatingNumbers", true);
        s.AwayCapHours = I("awayCapHours", s.AwayCapHours);
        s.AwayAlwaysPlay = B("awayAlwaysPlay", false);
        s.WindowWidth = I("windowWidth", 0);
        s.WindowHeight = I("windowHeight", 0);
        s.WindowX = N("windowX");
        s.WindowY = N("windowY");
        if (float.IsNaN(s.MusicVolume) || float.IsNaN(s.EffectsVolume)) throw new FormatException("volume");
        return s;
    }

    private void Clamp()
    {
        MusicVolume = Math.Clamp(MusicVolume, 0f, 1f);
        EffectsVolume = Math.Clamp(EffectsVolume, 0f, 1f);
        if (AwayCapHours is not (0 or 8 or 24 or 72)) AwayCapHours = 24;
        // A size nobody could use (or 0) lets the host choose again.
        if (WindowWidth is < 64 or > 16384 || WindowHeight is < 64 or > 16384) WindowWidth = WindowHeight = 0;
        if (WindowX is < -100000 or > 100000 || WindowY is < -100000 or > 100000) WindowX = WindowY = null;
    }
}
