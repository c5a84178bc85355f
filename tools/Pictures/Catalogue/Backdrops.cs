/*
 * Draws the seven stage pictures, 564 by 1000, and leaves them in the Album to be saved. Party,
 * Counter and Table each paint a background first and then lay shared pieces over it, since later
 * calls cover earlier ones. Coordinates start from the middle of the stage and y grows downward,
 * so the stage runs from -500 to 500.
 */
namespace Dulcivor.Pictures;

/// <summary>Pictures that fill the stage.</summary>
static class Backdrops
{
    static readonly string Stage = Box(0, 0, 564, 1000);
    static readonly Tint[] Flags = [Pink, Yellow, Mint, Purple, Orange, Blue];

    public static void Draw()
    {
        Party(Backdrop("party"), Pink);
        Party(Backdrop("sky"), Blue);
        // The cloth goes over the finished party from y 60 down, so it hides the rows of discs at
        // the foot.
        Party(Backdrop("feast"), Water).With(d => Cloth(d, top: 60, Purple));
        Counter(Backdrop("kitchen"));
        Table(Backdrop("table-mint"), Mint);
        Table(Backdrop("table-lilac"), Purple);
        Table(Backdrop("table-peach"), Orange);
    }

    static Drawing Backdrop(string name) => Picture($"backdrops/{name}", 564, 1000);

    static Drawing Party(Drawing d, Tint tint)
    {
        d.Wash(Stage, tint.Lighter(.42), tint.Lighter(.78));
        for (int ray = 0; ray < 12; ray++) d.At(0, -60, r => r.Flat("M0 0L-105 -800H105Z", White, .16), turn: ray * 30);
        return d.Flat(Strewn(14, 540, 960, (x, y) => Heart(x, y, 11)), White, .5)
            .Flat(Strewn(22, 540, 960, (x, y) => Twinkle(x, y, 10), skip: 14), White, .7)
            .Flat(Grid(6, 1, 112, 0, (x, _) => Disc(x, 478, 74)), White, .5)
            .Flat(Grid(7, 1, 96, 0, (x, _) => Disc(x, 520, 64)), White, .8)
            .With(Bunting);
    }

    static void Counter(Drawing d)
    {
        string window = Box(0, -215, 250, 230, 26);
        d.Wash(Stage, Pink.Lighter(.6), Pink.Lighter(.9))
            .Flat(Grid(8, 1, 80, 0, (x, _) => Box(x, -250, 34, 500)), White, .25)
            .Flat(Box(0, -215, 274, 254, 36), White, .8).Wash(window, Blue.Lighter(.5), Blue.Lighter(.85))
            .Within(window, w => w.Flat(Disc(80, -290, 34), Yellow.Lighter(.4)).Flat(Scallop(-60, -265, 42, 16, 8), White, .9)
                .Flat(Oval(-70, -90, 130, 60) + Oval(100, -85, 110, 46), Green.Lighter(.55)))
            .Line("M0 -330V-100M-125 -215H125", White, 8)
            // The table reaches up to the window, so that what stands before the window stands on it.
            .With(Bunting).With(c => Cloth(c, top: -84, Purple));
    }

    /// <summary>
    /// The wall stripes end at y -300, below the cloth's edge at -362, so that no gap shows.
    /// </summary>
    static void Table(Drawing d, Tint cloth) => d
        .Wash(Stage, Pink.Lighter(.55), Pink.Lighter(.9)).Flat(Grid(8, 1, 80, 0, (x, _) => Box(x, -400, 34, 200)), White, .3)
        .With(Bunting).With(t => Cloth(t, top: -362, cloth));

    static void Cloth(Drawing d, double top, Tint tint)
    {
        // Reaches from top to the stage's foot at 500: a top of -84 gives a centre of 208 and a
        // height of 584.
        string cloth = Box(0, (top + 500) / 2, 564, 500 - top);
        // Columns and rows are separate translucent layers, so the squares where they cross come
        // out stronger, as in gingham.
        d.Flat(cloth, tint.Lighter(.84)).Within(cloth, c => c
                .Flat(Grid(7, 1, 94, 0, (x, _) => Box(x, 0, 47, 1000)), tint, .14)
                .Flat(Grid(1, 11, 0, 94, (_, y) => Box(0, y, 564, 47)), tint, .14))
            .Shadow(Grid(15, 1, 40, 0, (x, _) => $"M{x - 20} {top + 9}a20 18 0 0 0 40 0Z"))
            .Flat(Grid(15, 1, 40, 0, (x, _) => $"M{x - 20} {top}v6a20 18 0 0 0 40 0v-6Z"), White)
            .Flat(Grid(15, 1, 40, 0, (x, _) => Disc(x, top + 11, 3.5)), tint.Lighter(.4));
    }

    static void Bunting(Drawing d)
    {
        d.Line("M-290 -492Q0 -432 290 -492", White, 4);
        for (int flag = -4; flag <= 4; flag++)
        {
            var tint = Flags[(flag + 4) % Flags.Length];
            // The same curve as the string, whose control point at -432 puts its middle at -462: x
            // 0 gives -462, and x 248 about -484.
            double x = flag * 62, sag = -462 - 30 * x * x / (290 * 290);
            d.At(x, sag, f => f.Flat("M-24 0H24L0 48Z", tint.Lighter(.15)).Line("M-24 0H24L0 48Z", White, 3).Flat(Disc(0, 15, 5), White, .8), turn: -flag * 2.6);
        }
    }
}
