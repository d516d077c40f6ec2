using Ginkgo.Engine;

namespace Ginkgo.Game;

/// <summary>
/// A slowly scrolling picture (the walking backdrop): while shown it moves the texture rectangle of
/// its picture widget down by 0.0012 per step, wrapping at 0.5. The step clock starts at 0 and is never
/// reset, so a first showing catches up one step per wait before settling to <see cref="speed"/>.
/// </summary>
public class TuPianGunDong : Behaviour
{
    public float speed = 30;
    public float pos;
    public PictureWidget? image;
    public float animTimeInterval;
    public float animTimer;

    protected override void OnShown() => StartTask(GunDong());

    private IEnumerator<float> GunDong()
    {
        animTimeInterval = 1 / speed;
        image = Node.Get<PictureWidget>();
        while (true)
        {
            if (Scene.Now >= animTimer)
            {
                animTimer += animTimeInterval;
                pos += 0.0012f;
                if (pos > 0.5f) pos -= 0.5f;
                if (image != null) image.UvRect = new RectF(0, -pos, 1, 1);
            }
            yield return 0.0166f;
        }
    }
}
