namespace Dulcivor.Engine;

public enum Ease { OutQuad, Linear, OutBounce, OutBack, InOutSine }

static class Easing
{
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.OutBounce => Bounce(t),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        _ => t * (2 - t),
    };

    // A ball that falls for one unit of time and rebounds three times, each to a quarter of the height before.
    static float Bounce(float t)
    {
        float time = t * 2.75f;
        var (apex, height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return 1 - height + (time - apex) * (time - apex);
    }
}
