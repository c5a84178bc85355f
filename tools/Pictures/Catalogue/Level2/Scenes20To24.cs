namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 20 to 24, and the second cake's kit parts.</summary>
static class Level2Scenes20To24
{
    static readonly Tint Chocolate = Cocoa.Darker(.12);

    /// <summary>The look in which the second cake is made; the others are for decorating.</summary>
    static readonly Kit.Design Hearts = new("hearts", Mint, Pink, Heart);

    static readonly Kit.Design[] Designs =
        [Hearts, new("stars", Navy.Lighter(.2), Gold, Star), new("flowers", Rose.Lighter(.15), Yellow, Flower), new("dots", Purple, Mint, (x, y, r) => Disc(x, y, r * .7))];

    /// <summary>The cake itself, which every kit front covers exactly.</summary>
    static readonly string CakeShape = Box(0, 20, 360, 250, 48);

    public static void Draw()
    {
        Scene20();
        Scene21();
        Scene22();
        KitParts();
    }

    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level2/scene{scene}/{name}", width, height);

    /// <summary>A chocolate piece of rounded squares, 60 by 50 pixels each.</summary>
    static void ChocolatePiece(Drawing d, int columns, int rows)
    {
        double width = columns * 60 - 2, height = rows * 50;
        d.Solid(Box(0, 0, width, height, 16), Chocolate, 3.5)
            .Flat(Grid(columns, rows, 60, 50, (x, y) => Box(x, y, 46, 36, 9)), Cocoa.Lighter(.12))
            .Flat(Grid(columns, rows, 60, 50, (x, y) => Box(x - 4, y - 5, 30, 10, 5)), White, .28);
    }

    static void Scene20()
    {
        Prop(20, "box-lid", 320, 132).Shadow(Box(0, 31, 310, 70, 22)).Solid(Box(0, 25, 310, 70, 22), Rose)
            .Flat(Box(0, 25, 40, 70), Gold.Lighter(.3), .9).Flat(Grid(6, 1, 46, 0, (x, _) => Heart(x, 25, 10)), White, .55)
            .At(0, -22, d => Interface.Bow(d, Gold), .9);
        Prop(20, "box", 310, 190).Shadow(Box(0, 14, 290, 160, 26)).Solid(Box(0, 8, 290, 160, 26), Pink)
            .Flat(Box(0, 8, 40, 160), Gold.Lighter(.3), .9).Flat(Heart(-90, 30, 18) + Heart(90, 30, 18), White, .7).Face(0, 40, 1.3);

        Prop(20, "bar", 250, 110).With(d => ChocolatePiece(d, 4, 2)).Face(-30, 2, .9);
        Prop(20, "bar-rest", 190, 110).With(d => ChocolatePiece(d, 3, 2)).Face(0, 2, .9);
        Prop(20, "cap", 70, 110).With(d => ChocolatePiece(d, 1, 2));

        Prop(20, "bottle", 140, 170).With(d => Bottle(d, Pink));
        Prop(20, "glitter-bottle", 150, 260).With(d => Bottle(d, Gold)).At(-5, -72, d => ChocolatePiece(d, 1, 2))
            .Glitter(Box(0, 28, 120, 96, 30) + Box(-5, -72, 58, 100, 16), 140, 230, 30);

        const string cloud = "M-96 40C-132 40 -134 -6 -102 -12C-104 -48 -56 -60 -36 -36C-24 -70 34 -72 46 -34C70 -56 112 -40 104 -8C136 -4 132 40 96 40Z";
        Prop(20, "cloud", 280, 150).Shadow(cloud).Solid(cloud, Purple.Lighter(.55), 4).Glitter(cloud, 240, 110, 12)
            .Flat(Twinkle(-70, -26, 12) + Twinkle(60, -30, 10), Gold).Face(4, 6, 1.1);
    }

    static void Scene21()
    {
        foreach (var (name, tint) in new[] { ("pink", Pink), ("blue", Water.Darker(.12)) })
        {
            // The lid hangs from its hinge, the pivot, so that a half turn about x stands it up above the hinge.
            const string lid = "M-90 66C-92 20 -46 2 0 2C46 2 92 20 90 66Q0 80 -90 66Z";
            Prop(21, $"shell-{name}-back", 200, 150).Solid(lid, tint.Lighter(.2))
                .Line("M0 6L-66 66M0 6L-33 70M0 6V72M0 6L33 70M0 6L66 66", tint.Darker(.25), 3.5, .6).Gleam("M-60 40Q-50 20 -30 14", 7);
            const string dish = "M-92 -22Q-88 52 0 58Q88 52 92 -22Q0 -6 -92 -22Z";
            Prop(21, $"shell-{name}-front", 200, 132).Shadow("M-92 -14Q-88 60 0 66Q88 60 92 -14Z").Solid(dish, tint)
                .Line("M-70 -10L-52 44M-35 -8L-26 54M0 -6V58M35 -8L26 54M70 -10L52 44", tint.Darker(.25), 3.5, .6).Face(0, 20, 1.1);
        }

        var card = Prop(21, "hint", 440, 280).Shadow(Box(0, 8, 420, 250, 40)).Solid(Box(0, 0, 420, 250, 40), Pink).Flat(Box(0, 0, 396, 226, 30), Cream);
        card.At(-120, 10, d => d.Solid("M-46 -10Q-44 26 0 29Q44 26 46 -10Q0 -2 -46 -10Z", Pink).Solid("M-46 -12C-44 -50 44 -50 46 -12Z", Pink.Lighter(.2)))
            .At(-92, 30, d => d.Solid("M-10 6A10 10 0 0 1 10 6V36C14 29 26 30 27 39C32 34 42 36 43 45C49 41 58 44 58 54V72C58 88 50 94 48 102H2C-4 90 -18 80 -29 60C-33 50 -20 44 -10 62Z", Skin, 3.5), .55, -22)
            .Piped("M-40 -40Q10 -96 56 -40M42 -56L58 -38L36 -30", Rose, 7)
            .At(118, 20, d => d.Solid("M-70 -10A70 20 0 0 0 70 -10C66 40 40 56 0 56S-66 40 -70 -10Z", Purple).At(-20, -22, g => Kitchen.Gem(g, Blue), .45)
                .At(22, -24, g => Kitchen.Gem(g, Pink), .45).Face(0, 22, .8));
    }

    static void Scene22()
    {
        Prop(22, "cake", 456, 360).At(0, 0, Cake, 1.2);
        Tint[] gems = [Blue, Pink, Green, Yellow];
        var stones = Prop(22, "stones", 420, 90);
        for (int i = 0; i < 9; i++) stones.At(-176 + i * 44, i % 2 * 12 - 6, d => Kitchen.Gem(d, gems[i % 4]), .55, i * 11 - 40);
        Prop(22, "bowl", 170, 130).At(0, 4, d => d.Solid(Oval(0, -50, 156, 42), Purple.Lighter(.5)).Flat(Oval(0, -46, 142, 32), Purple.Darker(.1), .35)
            .At(-60, -64, g => Kitchen.Gem(g, Blue), .9).At(56, -66, g => Kitchen.Gem(g, Pink), .9).At(0, -80, g => Kitchen.Gem(g, Green), .9, 12)
            .At(-4, -50, g => Kitchen.Gem(g, Yellow), .9, -10)
            .Solid("M-156 -50A156 42 0 0 0 156 -50C150 40 100 82 0 82S-150 40 -156 -50Z", Purple).Flat(Heart(-92, 22, 14) + Heart(92, 22, 14), White, .8)
            .Face(0, 32, 1.4), .5);
        Prop(22, "palette", 210, 210).At(0, 0, d => Kit.Palette(d, Hearts), 1.5);
    }

    /// <summary>The undecorated cake, as every kit front's outline covers it.</summary>
    static void Cake(Drawing d) => d.Shadow(Box(0, 25, 360, 250, 48)).Solid(CakeShape, Sponge)
        .Flat(Strewn(40, 330, 200, (x, y) => Oval(x, y + 30, 3.5, 2.2)), Biscuit, .7)
        .Within(CakeShape, layer => layer.Solid("M-200 2Q-100 -8 0 2T200 2V14Q100 4 0 14T-200 14Z", Cream, 2)
            .Solid("M-200 14Q-100 4 0 14T200 14V28Q100 18 0 28T-200 28Z", Pink.Lighter(.2), 2))
        .Solid("M-180 -50V-57Q-180 -105 -132 -105H132Q180 -105 180 -57V-50Q162 -24 146 -50Q128 -8 110 -50Q88 -20 70 -50Q48 -2 30 -50Q10 -24 -10 -50Q-30 -4 -50 -50Q-70 -22 -90 -50Q-110 -6 -128 -50Q-148 -26 -164 -50Q-172 -36 -180 -50Z", Cream, 3.5)
        .Face(0, 70, 1.6);

    /// <summary>The parts of the second cake, all in one resource folder, so that their names tell them apart.</summary>
    static void KitParts()
    {
        foreach (var design in Designs)
        {
            string name = design.Name;
            Picture($"seen28/front-{name}", 456, 366).At(0, 0, d => Front(d, design), 1.2);
            Picture($"seen28/polish-{name}", 108, 190).At(0, 0, d => Polish(d, design), 1.35);
            Picture($"seen28/lipstick-{name}", 82, 198).At(0, 0, d => Kit.SmallLipstick(d, design), 1.35);
            Picture($"seen28/palette-{name}", 184, 184).At(0, 0, d => Kit.Palette(d, design), 1.35);
            Picture($"seen28/tray-{name}", 404, 124).At(0, 0, d => Tray(d, design), 1.15);
        }
    }

    /// <summary>Icing poured over the top, its drips of uneven length.</summary>
    static readonly string Icing = "M-180 -48V-57Q-180 -105 -132 -105H132Q180 -105 180 -57V-48Q0 -36 -180 -48Z" + string.Concat(
        new[] { (-152, 30), (-108, 56), (-64, 38), (-20, 68), (24, 42), (68, 60), (112, 34), (154, 50) }.Select(drip => Box(drip.Item1, -52 + drip.Item2 / 2.0, 26, drip.Item2, 13)));

    /// <summary>A frosted cake in the kit's colours: icing with drips, a cream layer, sprinkles and a piped border.</summary>
    static void Front(Drawing d, Kit.Design design)
    {
        d.Solid(CakeShape, design.Main).Flat(Box(0, 40, 320, 170, 30), design.Main.Lighter(.5), .3)
            .Within(CakeShape, layer => layer.Solid("M-200 58Q-160 44 -120 58T-40 58T40 58T120 58T200 58V84Q160 70 120 84T40 84T-40 84T-120 84T-200 84Z", Cream, 2.5));
        foreach (var (tint, skip) in new[] { (Yellow, 0), (White, 14), (Pink.Lighter(.2), 28) })
            d.Flat(Strewn(14, 320, 150, (x, y) => Box(x, y + 60, 15, 6, 3), skip), tint, .9);
        // The outline is drawn first and the fill over it, so that the drips flow out of the icing without seams.
        d.Line(Icing, design.Second.Darker(.45), 7).Wash(Icing, design.Second.Lighter(.32), design.Second.Darker(.06))
            .Gleam("M-150 -86H-50", 8).Gleam("M-108 -30V-4", 6).Gleam("M68 -30V-6", 6)
            .Flat(Grid(6, 1, 56, 0, (x, _) => design.Motif(x, -76, 10)), White, .9)
            .Solid(Grid(12, 1, 30, 0, (x, _) => Disc(x, Piping(x), 13)), Cream, 2.5).Flat(Grid(12, 1, 30, 0, (x, _) => Disc(x - 4, Piping(x) - 4, 4)), White, .9);
    }

    /// <summary>
    /// Where the beads of the piped border sit: 7 above the cake's bottom, and as far inside its rounded corners, so
    /// that the end beads climb the corners rather than hang past them onto the plate, where a bite at the cake's edge
    /// would leave a sliver of them.
    /// </summary>
    static double Piping(double x)
    {
        // The centre and radius of the cake's bottom corners, as CakeShape has them.
        const double cornerX = 180 - 48, cornerY = 20 + 125 - 48, inside = 48 - 7;
        double beyond = Math.Max(Math.Abs(x) - cornerX, 0);
        return cornerY + Math.Sqrt(inside * inside - beyond * beyond);
    }

    static void Polish(Drawing d, Kit.Design design) => d
        .Solid(Box(0, -38, 34, 52, 10), design.Second, 3).Gleam("M-8 -56V-26", 4)
        .Solid(Box(0, 24, 66, 72, 22), design.Main, 3.5).Flat(Box(0, 28, 48, 50, 14), White, .25).Flat(design.Motif(0, 28, 13), White, .9);

    static void Tray(Drawing d, Kit.Design design)
    {
        d.Shadow(Scallop(0, 6, 160, 44, 24)).Solid(Scallop(0, 0, 160, 44, 24), design.Second, 3).Solid(Oval(0, -2, 138, 32), design.Second.Lighter(.7), 2);
        for (int i = -4; i <= 4; i++) d.Flat(design.Motif(152 * double.SinPi(i / 9.0), 40 * double.CosPi(i / 9.0), 6), White);
    }

    /// <summary>A nail polish bottle without its cap, which sits on its shoulders, 22 pixels above the pivot.</summary>
    static void Bottle(Drawing d, Tint tint) => d
        .Solid(Box(0, -42, 34, 44, 6), Water.Lighter(.3), 3)
        .Solid(Box(0, 28, 120, 96, 30), tint).Flat(Box(0, 34, 92, 64, 22), White, .25)
        .Gleam("M-42 0V52", 8).Face(8, 34, 1.1);
}
