namespace Dulcivor.Pictures;

/// <summary>The program's icon: the first cake's kit on a party tile, which still reads at 16 pixels.</summary>
static class Icon
{
    public const string Path = "icon";

    public static void Draw()
    {
        string tile = Box(0, 0, 448, 448, 96), inside = Box(0, 0, 420, 420, 82);
        Picture(Path, 512, 512).Shadow(Box(0, 12, 448, 448, 96)).Solid(tile, Purple)
            .Wash(inside, Purple.Lighter(.5), Purple.Lighter(.8))
            .Within(inside, d =>
            {
                for (int ray = 0; ray < 12; ray++) d.At(0, 0, r => r.Flat("M0 0L-70 -320H70Z", White, .2), turn: ray * 30);
                d.Flat(Strewn(10, 400, 400, (x, y) => Twinkle(x, y, 14)), White, .8);
            })
            .Shadow(Oval(0, 190, 150, 16))
            .At(0, 14, d => Kit.Case(d, Kit.Hearts), .8);
    }
}
