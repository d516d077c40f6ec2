namespace Ginkgo.Game;

/// <summary>
/// A second save controller that only knows the saves folder. The game saves through <see cref="CeShi"/>
/// alone and never calls this one; it exists so the registry holds every controller of the game.
/// </summary>
public partial class CunDangKongZhiQi : Danli<CunDangKongZhiQi>
{
    public string LuJing = "";
}
