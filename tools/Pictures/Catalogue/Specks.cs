/*
 * Builds each particle as a white picture under specks/ by chaining Drawing's path methods, with
 * coordinates running from -20 to 20 about the centre.
 */
namespace Dulcivor.Pictures;

/// <summary>Particles. They are white, and take their colour from the effect.</summary>
static class Specks
{
    public static void Draw()
    {
        Speck("dot").Flat(Disc(0, 0, 18), White);
        // The faint disc comes first because later paths paint over earlier ones.
        Speck("twinkle").Flat(Disc(0, 0, 11), White, .35).Flat(Twinkle(0, 0, 19), White);
        Speck("star").Flat(Star(0, 0, 19), White);
        Speck("heart").Flat(Heart(0, 0, 18), White);
        Speck("paper").Flat(Box(0, 0, 34, 18, 3), White);
        Speck("drop").Flat(Oval(0, 0, 12, 19), White);
        Speck("crumb").Flat("M-15 -8L2 -16L16 -4L11 13L-9 15Z", White);
        Speck("bubble").Flat(Disc(0, 0, 17), White, .3).Line(Disc(0, 0, 17), White, 2.5).Line("M-10 -3A11 11 0 0 1 -2 -10", White, 3);
    }

    static Drawing Speck(string name) => Picture($"specks/{name}", 40, 40);
}
