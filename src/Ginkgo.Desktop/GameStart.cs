using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Desktop;

/// <summary>
/// What the first frame needs and the device does not: the settings, the fonts, the window icon, the
/// title's pictures and the scene as far as the title shows it, with every controller. All are made on
/// workers from the moment the program knows its folders, while SDL and GL open the window, which takes
/// about as long; the window then waits only for what is not ready yet. The game screen, which the
/// title covers, is built by the window's thread once the first frame is up (<see cref="TitleScene.BuildGame"/>).
/// The game plays on the window's thread alone: the scene's controllers are handed over as they were
/// registered (see <see cref="Danli.JiaoJie"/>), and nothing in the scene touches the device.
/// </summary>
public sealed class GameStart
{
    public required Task<Settings> Settings { get; init; }
    public required Task<TextRenderer> Fonts { get; init; }
    /// <summary>The window icon as read from its file; a failure to read it surfaces when it is taken.</summary>
    public required Task<StbImageSharp.ImageResult> Icon { get; init; }
    public required Task<TitleScene> Scene { get; init; }

    /// <summary>
    /// The scene with its title screen and controllers; <see cref="BuildGame"/>, run on the thread that
    /// plays after <see cref="JiaoJie"/>, adds the game screen beneath the title.
    /// </summary>
    public sealed record TitleScene(Engine.Scene Scene, Action JiaoJie, Dictionary<string, Task<TextureCache.Decoded>> Pictures, Action BuildGame);

    public static GameStart Begin(Options options, string contentRoot, string dataDir)
    {
        var settings = Task.Run(() => Ginkgo.Engine.Settings.Load(new AppDataFolder(dataDir)));
        // The title's own pictures are known before the scene is: the largest of them takes about as long
        // to decode as the scene to build, so it starts now rather than after. The scene's worker adds the
        // rest of its first screen; the window's thread reads the set only once that worker is done.
        var pictures = new Dictionary<string, Task<TextureCache.Decoded>>();
        var content = new ContentStore(contentRoot);
        foreach (var name in BiaoTiJieMian.ShouPingTuPian)
            if (content.Picture(name).File is { } file)
                pictures[file] = Task.Run(() => TextureCache.Decode(file));
        return new GameStart
        {
            Settings = settings,
            Fonts = TextRenderer.StartLoading(Path.Combine(contentRoot, "fonts")),
            Icon = Task.Run(() => ReadIcon(IconFile(contentRoot))),
            // The store goes with the scene's worker, which alone uses it from here on.
            Scene = Task.Run(() => Build(options, content, dataDir, settings, pictures)),
        };
    }

    public static string IconFile(string contentRoot) => Path.Combine(contentRoot, "图片", "应用图标", "ginkgo-128.png");

    private static StbImageSharp.ImageResult ReadIcon(string file)
    {
        using var stream = File.OpenRead(file);
        return StbImageSharp.ImageResult.FromStream(stream, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
    }

    private static TitleScene Build(
        Options options, ContentStore content, string dataDir, Task<Settings> settings, Dictionary<string, Task<TextureCache.Decoded>> pictures)
    {
        var random = options.Seed is { } seed ? new GameRandom(seed) : new GameRandom();
        NeiRongJson.ZhuCe();
        // The definitions and the two cities the scene reads first, side by side: the scene then builds
        // while they load.
        content.ReadAhead<GuaiWu>(GuaiWuZiYuan.WenJianJia);
        content.ReadAhead<WuPin>(WuPinKongZhiQi.NeiRongMuLu);
        content.ReadAhead<JiNeng>("技能");
        content.ReadAhead<ZhaoHuanShou>(ZhaoHuanShou.NeiRongMuLu);
        content.ReadAheadFile<GuaiWuZiYuan.LieBiao>(Path.Combine(content.Root, GuaiWuZiYuan.LieBiaoWenJian));
        foreach (var chengShi in new[] { YinXingCunDiTu.ChengShi, BiQiChengDiTu.ChengShi })
            content.ReadAheadFile<ChengShiShuJu>(ChengShiShuJu.LuJing(content, chengShi));
        // Before the scene, and with it the title's reading of the slots: a broken install stops here.
        ContentCheck.CheckDefinitions(content);
        // Only the scene itself needs the settings, so the reading above does not wait for them.
        var scene = new Engine.Scene(content, new AppDataFolder(dataDir), random, settings: settings.GetAwaiter().GetResult());
        scene.Log.Sink = line => Console.Error.WriteLine(line);
        var k = YouXiChangJing.GouJianBiaoTi(scene);
        DecodeShownPictures(scene, pictures);
        return new TitleScene(scene, Danli.JiaoJie(), pictures, () => YouXiChangJing.GouJianYouXi(scene, k));
    }

    /// <summary>
    /// Starts decoding, each on a worker, the pictures the first screen shows, so the first frame finds
    /// their pixels ready or nearly so instead of decoding them one after another itself.
    /// </summary>
    private static void DecodeShownPictures(Engine.Scene scene, Dictionary<string, Task<TextureCache.Decoded>> decoding)
    {
        foreach (var file in ShownPictures(scene))
            if (!decoding.ContainsKey(file))
                decoding[file] = Task.Run(() => TextureCache.Decode(file));
    }

    /// <summary>The files of the pictures on shown nodes, shown or covered.</summary>
    public static IEnumerable<string> ShownPictures(Engine.Scene scene)
    {
        foreach (var node in scene.Root.DescendantsAndSelf())
        {
            if (!node.ActiveInHierarchy) continue;
            foreach (var c in node.Components)
            {
                var file = c switch
                {
                    Image { Picture.File: { } f } => f,
                    PictureWidget { Picture.File: { } f } => f,
                    _ => null,
                };
                if (file != null) yield return file;
            }
        }
    }
}
