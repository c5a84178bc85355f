namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 15 to 19: fruit, an eye-shadow palette, a dressed stick, the brush and a nail.</summary>
static class Level2Scenes15To19
{
    const string Strawberry = "M0 -44C-30 -56 -62 -36 -56 -4C-50 30 -20 56 0 64C20 56 50 30 56 -4C62 -36 30 -56 0 -44Z";

    const string Nail = "M-74 86V-20C-74 -80 -40 -104 0 -104S74 -80 74 -20V86Q74 100 60 100H-60Q-74 100 -74 86Z";

    static readonly string Grapes = Disc(-30, -28, 24) + Disc(14, -30, 24) + Disc(52, -20, 22) + Disc(-12, 10, 24) + Disc(30, 14, 23) + Disc(8, 48, 22);
    static readonly string Blueberries = Disc(-28, 12, 30) + Disc(30, 16, 28) + Disc(0, -26, 30);

    /// <summary>The palette's wells, relative to its pivot.</summary>
    static readonly (int X, int Y)[] Wells = [(-46, -26), (65, -26), (-46, 54), (65, 54)];

    public static void Draw()
    {
        Fruit();
        Palette();
        Stick();
        BrushInKit();
        NailAndHeart();
    }

    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level2/scene{scene}/{name}", width, height);

    static void Fruit()
    {
        Prop(15, "grapes", 160, 170).Line("M12 -54Q18 -74 34 -80", Green.Darker(.3), 7).Solid("M16 -62C30 -84 62 -80 66 -62C50 -52 30 -52 16 -62Z", Green, 3)
            .Solid(Grapes, Purple, 3).Flat(Disc(-38, -36, 6) + Disc(6, -38, 6) + Disc(-20, 2, 6) + Disc(22, 6, 6), White, .6).Face(6, 8, .8);
        Prop(15, "strawberry", 150, 160).Solid(Strawberry, Red)
            .Flat(Grid(3, 3, 30, 26, (x, y) => Oval(x, y + 12, 2.6, 4), 15), Yellow.Lighter(.4))
            .Solid("M0 -42L-30 -60L-12 -50L-4 -70L4 -50L14 -68L30 -58Z", Green, 3).Gleam("M-38 -16Q-36 -34 -22 -40").Face(0, 4, .9);
        Prop(15, "kiwi", 170, 140).Solid(Oval(0, 0, 74, 56), Cocoa.Lighter(.2)).Flat(Strewn(26, 130, 90, (x, y) => Disc(x, y, 2)), Cocoa.Darker(.2), .6)
            .Solid(Oval(44, 0, 26, 38), Green, 3).Flat(Oval(44, 0, 8, 14), Cream).Gleam("M-50 -26Q-30 -44 -4 -46").Face(-16, 6, .95);
        Prop(15, "blueberries", 150, 150).Solid(Blueberries, Navy, 3)
            .Flat(Star(-28, 4, 9) + Star(30, 8, 8) + Star(0, -34, 9), Navy.Darker(.35)).Flat(Disc(-38, 0, 5) + Disc(20, 4, 5) + Disc(-10, -38, 5), White, .6).Face(0, 26, .7);

        foreach (var (name, shape, width, height) in new[]
        {
            ("grapes", Grapes, 200, 200), ("strawberry", Strawberry, 190, 200), ("kiwi", Oval(0, 0, 74, 56), 210, 180), ("blueberries", Blueberries, 190, 190),
        })
            Prop(15, $"shadow-{name}", width, height).Flat(shape, Ink, .16).Dashes(shape, White, 5, 10, 12);

        // What each fruit becomes: a slice or a handful, the size of its shadow.
        Prop(15, "slice-grapes", 160, 170).Solid(Grapes, Purple.Lighter(.35), 3)
            .Flat(Oval(-30, -28, 15, 17) + Oval(14, -30, 15, 17) + Oval(52, -20, 13, 15) + Oval(-12, 10, 15, 17) + Oval(30, 14, 14, 16) + Oval(8, 48, 13, 15), Green.Lighter(.55))
            .Flat(Oval(-30, -26, 4, 7) + Oval(14, -28, 4, 7) + Oval(52, -18, 4, 6) + Oval(-12, 12, 4, 7) + Oval(30, 16, 4, 6) + Oval(8, 50, 4, 6), Cream);
        Prop(15, "slice-strawberry", 150, 160).Solid(Strawberry, Red).Flat("M0 -30C-20 -38 -42 -24 -38 -2C-34 22 -14 40 0 46C14 40 34 22 38 -2C42 -24 20 -38 0 -30Z", Pink.Lighter(.45))
            .Flat(Grid(3, 2, 22, 22, (x, y) => Oval(x, y + 4, 2.5, 4)), Red.Lighter(.2));
        Prop(15, "slice-kiwi", 156, 156).Solid(Disc(0, 0, 72), Cocoa.Lighter(.25)).Flat(Disc(0, 0, 63), Green).Flat(Disc(0, 0, 23), Cream)
            .Flat(string.Concat(Enumerable.Range(0, 12).Select(i => Oval(42 * double.SinPi(i / 6.0), -42 * double.CosPi(i / 6.0), 3.5, 3.5))), Ink);
        Prop(15, "handful-blueberries", 170, 130).Solid(Disc(-42, 16, 26) + Disc(40, 18, 26) + Disc(0, 22, 28) + Disc(-20, -20, 26) + Disc(22, -18, 26), Navy, 3)
            .Flat(Star(-42, 10, 7) + Star(40, 12, 7) + Star(0, 16, 8) + Star(-20, -26, 7) + Star(22, -24, 7), Navy.Darker(.35));

        // The hint: a fruit, an arrow and its shadow.
        Prop(15, "hint", 300, 200).Shadow(Box(0, 8, 280, 176, 40)).Solid(Box(0, 0, 280, 176, 40), Cream, 5)
            .At(-80, 0, d => d.Flat(Strawberry, Ink, .16).Dashes(Strawberry, Rose, 5, 10, 12), .9)
            .Piped("M30 0H-20M-6 -16L-24 0L-6 16", Rose, 8)
            .At(76, 0, d => d.Solid(Strawberry, Red).Solid("M0 -42L-30 -60L-12 -50L-4 -70L4 -50L14 -68L30 -58Z", Green, 3).Face(0, 4, .9), .9);
    }

    static void Palette()
    {
        foreach (var (name, tint) in new[] { ("purple", Purple), ("pink", Pink), ("green", Green), ("blue", Blue) })
        {
            // The pot's mouth is up, so that the tilt pours to the left.
            Prop(16, $"pot-{name}", 120, 130).Solid("M-40 -40H40V32Q40 56 16 56H-16Q-40 56 -40 32Z", tint.Lighter(.1))
                .Solid(Box(0, -46, 92, 20, 9), White, 3).Flat(Box(0, 14, 52, 44, 12), White, .85).Glitter(Box(0, 14, 52, 44, 12), 50, 40, 5)
                .Gleam("M-28 -26V30", 6).Face(0, 20, .7);
            Prop(16, $"pan-{name}", 110, 80).Solid(Box(0, 0, 100, 70, 22), tint).Glitter(Box(0, 0, 100, 70, 22), 90, 60, 6).Gleam("M-34 -20H10", 6);
        }

        // The blueberry tap leaves its fruit in place, so the berries come in a punnet that still holds more.
        Prop(16, "punnet", 170, 170).At(0, -24, d => d.Solid(Blueberries, Navy, 3).Flat(Star(-28, 4, 9) + Star(30, 8, 8) + Star(0, -34, 9), Navy.Darker(.35))
                .Flat(Disc(-38, 0, 5) + Disc(20, 4, 5) + Disc(-10, -38, 5), White, .6), .8)
            .Solid("M-72 4H72L60 66Q58 74 50 74H-50Q-58 74 -60 66Z", Biscuit, 3)
            .Line("M-64 26H64M-58 48H58", Cocoa.Lighter(.2), 4, .5).Gleam("M-56 14H-20").Face(0, 36, .7);

        // The bowl of the spoon is its pivot, since it is the bowl that stirs.
        Prop(16, "spoon", 140, 300).At(0, 0, d => d.Solid("M-7 -30L-10 -130A10 10 0 0 1 10 -130L7 -30Z", Mint, 3)
            .Solid(Oval(0, 0, 30, 44), Mint, 3).Flat(Oval(0, -2, 20, 31), Mint.Darker(.2), .5).Flat(Heart(0, -124, 7), White), turn: 20);

        // The wells lie under the streams of the tilted pots, which are not centred on the palette's pivot.
        // Its mirror lid stands open above it, which makes a palette a child knows at a glance.
        var palette = Prop(16, "palette", 320, 520).At(10, 14, d => d.Shadow(Box(0, 10, 270, 200, 38))
            .Solid(Box(0, -184, 230, 150, 34), Gold).Wash(Box(0, -184, 196, 116, 24), Water.Lighter(.55), Blue.Lighter(.25))
            .Line(Box(0, -184, 196, 116, 24), Gold.Darker(.3), 3).Line("M-70 -214L-36 -236M-76 -178L-6 -232M40 -150L74 -174", White, 8, .8)
            .Flat(Twinkle(64, -214, 12) + Twinkle(-62, -150, 8), White).Solid(Box(0, -104, 180, 18, 9), Gold.Darker(.1), 3)
            .Solid(Box(0, 0, 270, 200, 38), Gold).Solid(Box(0, 0, 244, 174, 28), Cream, 3));
        foreach (var (x, y) in Wells) palette.Flat(Box(x, y, 100, 70, 22), Purple.Lighter(.6)).Line(Box(x, y, 100, 70, 22), Purple.Lighter(.3), 3);
        palette.Flat(Heart(10, 14, 11), Rose, .8);
        // The well outline that shows while a pot is held; its pan covers it once poured.
        Prop(16, "well-outline", 150, 110).Dashed(Box(0, 0, 92, 62, 20));
    }

    static void Stick()
    {
        Prop(17, "ball", 120, 120).Solid(Disc(0, 0, 52), Pink).Gleam("M-34 -16Q-28 -36 -8 -40", 8).Face(0, 8, 1);
        // A thin stick with a wide clear margin, so that a dropped ball is caught easily.
        Prop(17, "stick", 420, 160).Shadow(Box(0, 8, 400, 62, 30)).Solid(Box(0, 0, 400, 62, 30), Biscuit, 3)
            .Flat(Grid(12, 1, 32, 0, (x, _) => Disc(x, 4, 4)), Cocoa, .5).Gleam("M-180 -16H180", 6);
        Prop(17, "stick-cover", 420, 160).Solid(Box(0, 0, 404, 70, 34), Pink, 3).Glitter(Box(0, 0, 404, 70, 34), 390, 64, 16)
            .Gleam("M-180 -18H180", 7).Flat(Grid(5, 1, 80, 0, (x, _) => Heart(x, 8, 9)), White, .7);
        foreach (var (name, side) in new[] { ("end-left", -1), ("end-right", 1) })
            Prop(17, name, 100, 120).Solid($"M{-30 * side} -48H{8 * side}Q{44 * side} -48 {44 * side} 0Q{44 * side} 48 {8 * side} 48H{-30 * side}Z", Gold)
                .Solid(Box(-24 * side, 0, 14, 96, 6), Gold.Darker(.12), 3).Gleam($"M{-6 * side} -34H{14 * side}", 6).Flat(Star(10 * side, 4, 17), White, .9);
    }

    static void BrushInKit()
    {
        var big = new Kit.Design("hearts", Rose, Purple, Heart);
        Prop(18, "brush", 400, 160).At(0, 0, d => Kit.Brush(d, big), 2);
        Prop(18, "brush-outline", 300, 170).At(0, 0, d => d.Dashed(Box(34, 0, 114, 26, 13)).Dashed(Oval(-56, 0, 42, 34)), 1.2);
        // A case whose lid stands open above it, lined like the case itself.
        Prop(18, "kit", 420, 720).Shadow(Box(0, 10, 404, 280, 44))
            .Solid(Box(0, -250, 380, 200, 44), Purple).Solid(Box(0, -250, 336, 158, 30), Pink.Lighter(.55), 3)
            .Flat(Grid(5, 2, 60, 56, (x, y) => Heart(x, y - 250, 12), 30), Purple.Lighter(.45), .7).Gleam("M-150 -326H120", 7)
            .Solid(Box(0, -146, 300, 18, 9), Purple.Darker(.15), 3)
            .Solid(Box(0, 0, 404, 280, 44), Purple).Solid(Box(0, 146, 70, 26, 10), Gold, 3)
            .Solid(Box(0, 0, 360, 236, 30), Pink.Lighter(.55), 3).Flat(Box(0, 0, 290, 110, 40), Purple.Lighter(.4))
            .Flat(Grid(6, 1, 56, 0, (x, _) => Heart(x, 96, 9)), White, .8).Flat(Grid(6, 1, 56, 0, (x, _) => Heart(x, -96, 9)), White, .8);
    }

    static void NailAndHeart()
    {
        Prop(19, "ball", 150, 150).Solid(Disc(0, 0, 64), Pink.Lighter(.1)).Gleam("M-42 -20Q-34 -44 -10 -50", 9).Face(0, 10, 1.2);
        Prop(19, "ball-red", 150, 150).Solid(Disc(0, 0, 64), Red).Gleam("M-42 -20Q-34 -44 -10 -50", 9).Face(0, 10, 1.2);
        Prop(19, "nail", 170, 220).Solid(Nail, Pink).Flat("M-62 86V60H62V86Q62 92 56 92H-56Q-62 92 -62 86Z", White, .7)
            .Gleam("M-46 -30Q-44 -70 -12 -86", 10).Gleam("M-50 0V30", 8).Line("M-62 60Q0 46 62 60", Pink.Darker(.2), 3, .5)
            .Flat(Twinkle(44, -52, 10) + Twinkle(-30, 40, 7) + Twinkle(50, 26, 6), White, .9);
        Prop(19, "heart-sticker", 110, 110).Solid(Heart(0, 2, 46), Red, 5).Glitter(Heart(0, 2, 46), 90, 90, 6).Gleam("M-28 -20Q-24 -32 -12 -34", 6);
        // Stays shown after the drop, under the heart that grows over it; the margin forgives a loose aim.
        Prop(19, "heart-outline", 150, 150).Dashed(Heart(0, 2, 40));
        // The heart is tapped above the mould's pivot, so the mould is drawn around that point.
        Prop(19, "mould", 300, 400).At(-4, -48, d => d.Shadow(Disc(0, 8, 122)).Solid(Scallop(0, 0, 122, 122, 16), Mint, 4)
            .Solid(Disc(0, 0, 96), Mint.Lighter(.5), 3).Line(Heart(0, 4, 62), Mint.Darker(.15), 5, .6));
    }
}
