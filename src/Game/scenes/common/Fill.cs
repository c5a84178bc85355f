namespace Dulcivor.Game.Common;

static class Fill
{
    /// <summary>
    /// One step of a fill by rubbing or by tapping. If every fading-in picture is below full opacity and every
    /// fading-out one above zero, all move by the step; otherwise nothing changes and the result is false.
    /// </summary>
    public static bool Step(World world, float step, ReadOnlySpan<string> fadingIn, ReadOnlySpan<string> fadingOut)
    {
        foreach (string name in fadingIn)
            if (SpriteOf(name).Opacity >= 1) return false;
        foreach (string name in fadingOut)
            if (SpriteOf(name).Opacity <= 0) return false;

        foreach (string name in fadingIn) Shift(SpriteOf(name), step);
        foreach (string name in fadingOut) Shift(SpriteOf(name), -step);
        return true;

        Sprite SpriteOf(string name) => world.Objects.Find(name).Get<Sprite>();
        static void Shift(Sprite sprite, float by) => sprite.Color = Rgba.White with { A = sprite.Opacity + by };
    }
}
