using Ginkgo.Engine;
using Ginkgo.Game;

namespace Ginkgo.Desktop;

/// <summary>
/// What the first frame needs and the device does not: the fonts, and the game's whole scene. Both are
/// made on workers from the moment the program knows its folders, while SDL and GL open the window,
/// which takes about as long; the window then waits only for what is not ready yet. The game plays on
/// the window's thread alone: the scene's controllers are handed over as they were registered (see
/// <see cref="Danli.JiaoJie"/>), and nothing in the scene touches the device.
/// </summary>
public sealed class GameStart
{
    public required Settings Settings { get; init; }
    public required Task<TextRenderer> Fonts { get; init; }
    public required Task<(Engine.Scene Scene, Action JiaoJie, Dictionary<string, Task<TextureCache.Decoded>> Pictures)> Scene { get; init; }

    public static GameStart Begin(Options options, string contentRoot, string dataDir)
    {
        var settings = Settings.Load(new AppDataFolder(dataDir));
        return new GameStart
        {
            Settings = settings,
            Fonts = TextRenderer.StartLoading(Path.Combine(contentRoot, "fonts")),
            Scene = Task.Run(() => Build(options, contentRoot, dataDir, settings)),
        };
    }

    private static (Engine.Scene, Action, Dictionary<string, Task<TextureCache.Decoded>>) Build(
        Options options, string contentRoot, string dataDir, Settings settings)
    {
        var random = options.Seed is { } seed ? new GameRandom(seed) : new GameRandom();
        var content = new ContentStore(contentRoot);
        // The definitions the scene reads first, side by side: the scene then builds while they load.
        content.ReadAhead<GuaiWu>(GuaiWuZiYuan.WenJianJia);
        content.ReadAhead<WuPin>(WuPinKongZhiQi.NeiRongMuLu);
        content.ReadAhead<JiNeng>("技能");
        content.ReadAhead<ZhaoHuanShou>(ZhaoHuanShou.NeiRongMuLu);
        var scene = new Engine.Scene(content, new AppDataFolder(dataDir), random, settings: settings);
        scene.Log.Sink = line => Console.Error.WriteLine(line);
        YouXiChangJing.GouJian(scene);
        return (scene, Danli.JiaoJie(), DecodeShownPictures(scene));
    }

    /// <summary>
    /// Starts decoding, each on a worker, the pictures the first screen shows, so the first frame finds
    /// their pixels ready or nearly so instead of decoding them one after another itself.
    /// </summary>
    private static Dictionary<string, Task<TextureCache.Decoded>> DecodeShownPictures(Engine.Scene scene)
    {
        var decoding = new Dictionary<string, Task<TextureCache.Decoded>>();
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
                if (file != null && !decoding.ContainsKey(file))
                    decoding[file] = Task.Run(() => TextureCache.Decode(file));
            }
        }
        return decoding;
    }
}
