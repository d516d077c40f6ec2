using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>Builds the one scene of the game: every screen, template and controller.</summary>
public static class GinkgoScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Root.AddChild(new Node("主镜头") { Size = Scene.CanvasSize });
        camera.Add(new Image(Theme.Background) { HitTarget = false });
        DemoScreen.Build(camera);
    }
}
