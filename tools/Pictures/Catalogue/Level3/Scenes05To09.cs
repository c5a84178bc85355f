namespace Dulcivor.Pictures;

/// <summary>
/// The props of level 3's scenes 5 to 9, and the designs of the third cake's parts. Mixtures are drawn pale,
/// so that a scene can tint one picture in each of the three colours.
/// </summary>
static class Level3Scenes05To09
{
    /// <summary>A light grey, which a tint turns into a deeper shade of its colour: the texture of a tinted mixture.</summary>
    static readonly Tint Shade = new(0xdadada);

    const string PanInside = "M-140 0a140 74 0 1 1 280 0a140 74 0 1 1 -280 0Z";

    static readonly Kit.Design[] Designs =
        [Kit.Hearts, new("stars", Purple, Yellow, Star), new("flowers", Mint, Pink, Flower), new("dots", Orange, Green, (x, y, r) => Disc(x, y, r * .7))];

    public static void Draw()
    {
        Stove();
        Plate();
        Oven();
        Parts();
    }

    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level3/scene{scene}/{name}", width, height);

    static void Stove()
    {
        // The pan's pivot is where the scene puts it; its bowl, where the butter melts, is up and to the right.
        // The burner's pivot is well below it, so that the pan, placed by the scene, sits on its flame.
        Prop(5, "burner", 300, 300).Shadow(Box(0, -26, 290, 60, 24)).Solid(Box(0, -50, 280, 90, 26), Steel)
            .Solid(Box(0, -92, 240, 22, 10), Navy.Lighter(.2), 3).Solid(Disc(-104, -36, 17), Rose, 3).Solid(Disc(104, -36, 17), Rose, 3)
            .Flat(Box(-104, -44, 5, 16), White).Flat(Box(104, -44, 5, 16), White).Face(0, -36, 1.1);
        // Tongues of flame along the burner, the tallest at its ends, so that they lick up round the pan that hides the rest.
        Prop(5, "fire", 400, 132).Flat(Oval(0, 52, 190, 14), Orange, .6).Solid("M-176 62C-198 44 -198 14 -176 -58C-154 14 -154 44 -176 62ZM176 62C154 44 154 14 176 -58C198 14 198 44 176 62ZM-146 62C-166 44 -166 14 -146 -24C-126 14 -126 44 -146 62ZM146 62C126 44 126 14 146 -24C166 14 166 44 146 62ZM-120 62C-136 44 -136 14 -120 28C-104 14 -104 44 -120 62ZM-80 62C-96 44 -96 14 -80 28C-64 14 -64 44 -80 62ZM-40 62C-56 44 -56 14 -40 28C-24 14 -24 44 -40 62ZM0 62C-16 44 -16 14 0 28C16 14 16 44 0 62ZM40 62C24 44 24 14 40 28C56 14 56 44 40 62ZM80 62C64 44 64 14 80 28C96 14 96 44 80 62ZM120 62C104 44 104 14 120 28C136 14 136 44 120 62Z", Orange, 3)
            .Flat("M-176 62C-187 44 -187 14 -176 -20C-165 14 -165 44 -176 62ZM176 62C165 44 165 14 176 -20C187 14 187 44 176 62ZM-146 62C-156 44 -156 14 -146 4C-136 14 -136 44 -146 62ZM146 62C136 44 136 14 146 4C156 14 156 44 146 62ZM-120 62C-128 44 -128 14 -120 40C-112 14 -112 44 -120 62ZM-80 62C-88 44 -88 14 -80 40C-72 14 -72 44 -80 62ZM-40 62C-48 44 -48 14 -40 40C-32 14 -32 44 -40 62ZM0 62C-8 44 -8 14 0 40C8 14 8 44 0 62ZM40 62C32 44 32 14 40 40C48 14 48 44 40 62ZM80 62C72 44 72 14 80 40C88 14 88 44 80 62ZM120 62C112 44 112 14 120 40C128 14 128 44 120 62Z", Yellow);
        Prop(5, "pan", 520, 380).Line("M-120 -96L-205 -78", Cocoa.Darker(.2), 30).Line("M-120 -96L-205 -78", Cocoa.Lighter(.2), 20)
            .At(30, -100, d => d.Shadow("M-156 10a156 84 0 1 0 312 0Z").Solid("M-156 0a156 84 0 1 1 312 0a156 84 0 1 1 -312 0Z", Navy.Darker(.2), 4)
                .Flat(PanInside, Navy.Darker(.45)).Line("M-110 -40Q-60 -66 0 -70", White, 6, .35));
        Prop(5, "butter-slice", 64, 84).Solid(Box(0, 0, 52, 72, 10), Yellow.Lighter(.35), 3).Flat(Box(-8, -12, 22, 30, 6), White, .55);
        Prop(5, "dish", 320, 230).Shadow(Oval(0, 12, 152, 100)).Solid(Oval(0, 0, 152, 100), White, 3).Line(Oval(0, 0, 128, 80), Blue.Lighter(.5), 5)
            .Flat(Strewn(6, 200, 110, (x, y) => Heart(x, y, 7)), Blue.Lighter(.7));
        // Pale, for tinting: the melting butter in three layers, and the finished butter.
        Prop(5, "melt", 300, 170).Within(PanInside, d => d.Wash(Box(0, 0, 300, 170), Cream, Yellow.Lighter(.5)))
            .Line("M-90 -20Q-30 -46 40 -22M-60 30Q10 50 80 20", White, 8, .5);
        Prop(5, "melt-ring", 300, 170).Line("M-120 0a120 60 0 1 1 240 0a120 60 0 1 1 -240 0Z", White, 18, .5).Line("M-70 -10Q0 -40 70 -10", Honey.Lighter(.5), 10, .7);
        Prop(5, "melted", 300, 170).Within(PanInside, d => d.Wash(Box(0, 0, 300, 170), Yellow.Lighter(.45), Honey))
            .Line("M-80 -24Q-20 -48 50 -28", White, 9, .55).Flat(Disc(60, 20, 10) + Disc(-50, 26, 7) + Disc(10, 36, 5), White, .6);
    }

    static void Plate()
    {
        // Pale and round, so that one picture serves every pour on the plate and every mixture of its colour.
        Prop(6, "puddle", 410, 202).Solid(Scallop(0, 0, 176, 88, 14), White, 2).Line("M-110 -30Q-40 -60 40 -40", White, 10, .6);
        Prop(6, "swirl", 410, 202).Solid(Scallop(0, 0, 176, 88, 14), White, 2).Line("M-120 0Q-60 -60 0 -10T120 -10M-80 40Q0 70 80 30", Shade, 12);
        Prop(6, "powder", 280, 150).Solid("M-130 60Q-90 -40 -20 -60Q40 -72 90 -30Q132 10 130 60Z", Cream, 3)
            .Flat(Strewn(18, 220, 90, (x, y) => Disc(x, y + 10, 4)), White, .9);
        // Drawn a little above its pivot, so that, tipped at the place it is given, it stays clear of the stage's edge.
        Prop(6, "starch-box", 170, 310).At(0, -40, d => d.Solid(Box(0, 10, 150, 200, 14), Blue).Solid(Box(0, -78, 150, 30, 8), Blue.Darker(.2), 3)
            .Solid(Disc(0, 24, 44), White, 3).Flat(Flower(0, 24, 40), Yellow).Flat(Disc(0, 24, 12), Orange).Face(0, 74, 1.1));
        // Seen from the side, with its mouth to the left, where it pours when it turns up by 90 degrees. It is drawn a unit
        // above its pivot, so that, turned up at the place it is given, it stands over the plate and pours into its middle.
        // Its rim is seen a little from above, so that the butter the scene lays over it lies in the pan.
        Prop(6, "pan", 460, 320).At(0, -100, d => d.Line("M120 -10L216 -33", Cocoa.Darker(.2), 26).Line("M120 -10L216 -33", Cocoa.Lighter(.2), 16)
            .Solid("M-130 -30H130Q126 40 90 50H-90Q-126 40 -130 -30Z", Navy.Darker(.2), 4).Gleam("M-100 -8Q-90 26 -60 34")
            .Solid(Oval(0, -30, 130, 14), Navy.Darker(.2), 4).Flat(Oval(0, -30, 118, 8), Navy.Darker(.45)));
        // "Here": a dashed ring in the middle of the plate, which the first pour covers.
        Prop(6, "target", 300, 160).Zone(Oval(0, 0, 130, 64)).Flat(Strewn(5, 160, 60, (x, y) => Star(x, y, 9)), Yellow, .9);
        Prop(6, "pan-mixture", 270, 40).Solid(Oval(0, 0, 128, 14), Honey.Lighter(.3), 2);
    }

    static void Oven()
    {
        // The oven's opening is the bowl's drop zone; the door hangs on its hinge at the window's left edge, the pivot, and
        // swings about y. Window and door are no wider than the baking bowl needs, so that the door, opened, stays on the stage.
        Prop(7, "oven", 380, 300).Shadow(Box(0, 9, 370, 282, 34)).Solid(Box(0, 0, 360, 270, 32), Red.Lighter(.15))
            .Solid(Box(0, 26, 280, 190, 20), Ink.Lighter(.25), 4).Flat(Box(0, 32, 260, 170, 14), Orange.Darker(.35), .8)
            .Line("M-110 90H110", Orange.Lighter(.3), 6, .7).Solid(Disc(-120, -104, 14), Cream, 3).Solid(Disc(-76, -104, 14), Cream, 3)
            .Solid(Box(80, -104, 110, 20, 10), Cream, 3).Face(0, -104, .9);
        // A frame round a window, through which the bowl shows while it bakes.
        Prop(7, "door", 580, 210).At(140, 0, d => d.Flat(Box(0, 0, 222, 130, 16), Water, .3)
            .Line(Box(0, 0, 250, 160, 18), Cream.Darker(.45), 36).Line(Box(0, 0, 250, 160, 18), Cream.Darker(.06), 28)
            .Line("M-84 -40L-46 -60M-64 20L10 -40", White, 8, .6).Solid(Box(108, 0, 16, 90, 8), Gold, 3));
        Prop(7, "heat", 120, 140).Solid("M0 -62C30 -30 50 -6 44 24C38 56 -38 56 -44 24C-50 -6 -20 -20 0 -62Z", Orange, 4)
            .Solid("M0 -16C16 4 24 16 20 32C16 48 -16 48 -20 32C-24 16 -10 6 0 -16Z", Yellow, 2).Face(0, 32, .6);
        // The beater's pivot is its grip; the whisk hangs below it and a little to the left, where the clamp that holds the
        // grip keeps the whisk in the bowl, and later in the kit.
        Prop(7, "beater", 300, 640).Line("M12 -20L-30 198", Steel.Darker(.3), 14).Line("M12 -20L-30 198", Steel.Lighter(.2), 7)
            .Line("M-30 198C-100 218 -100 310 -34 310C30 310 30 218 -30 198", Steel.Darker(.35), 7)
            .Line("M-30 198C-70 228 -70 306 -34 308C0 306 4 228 -30 198", Steel.Darker(.2), 6)
            .Line("M-30 198C-40 238 -40 298 -34 308", Steel.Darker(.2), 5)
            .Solid(Box(16, -64, 56, 110, 26), Mint, 3).At(16, -70, h => h.Flat(Heart(0, 0, 13), White)).Gleam("M0 -104V-30");
        // Pale, for tinting: the mixture in the bowl, its layers while it is beaten, and in the kit.
        Prop(7, "bowl-mix", 300, 90).Solid(Oval(0, 0, 142, 32), White, 2).Line("M-90 -6Q-30 -22 40 -10", Shade, 8);
        Prop(7, "bowl-layer", 300, 90).Flat(Oval(0, 0, 142, 32), White).Line("M-110 4Q-40 -24 20 0T120 -4", Cream, 10, .6);
        Prop(7, "bowl-peaks", 300, 140).Solid("M-142 30A142 32 0 0 0 142 30Q120 -20 80 0Q50 -60 10 -10Q-30 -50 -60 0Q-110 -30 -142 30Z", White, 2)
            .Line("M-100 20Q-60 0 -40 18M20 -4Q50 -20 80 4M0 -20Q10 -40 20 -30", Shade, 6);
        Prop(7, "kit-mix", 300, 220).Solid(Box(0, 0, 280, 200, 30), White, 2).Line("M-90 -40Q0 -80 90 -40M-90 30Q0 -10 90 30", Shade, 12);
        // Set and glossy: piped ridges and sprinkles in greys, which the tint turns into deeper shades of the mixture's colour.
        Prop(7, "kit-set", 300, 220).Solid(Box(0, 0, 280, 200, 30), White, 2)
            .Line("M-116 -46Q-87 -70 -58 -46T0 -46T58 -46T116 -46M-116 46Q-87 22 -58 46T0 46T58 46T116 46", Shade, 12)
            .Flat(Grid(5, 1, 52, 0, (x, _) => Heart(x, 0, 12)), new Tint(0xc4c4c4))
            .Line("M-90 -76L-78 -70M-20 -80L-8 -76M50 -78L62 -72M-60 76L-48 70M20 80L32 74M90 76L102 70", new Tint(0xa8a8a8), 6)
            .Gleam("M-110 -70H-40", 10);
        Prop(7, "kit", 340, 264).Shadow(Box(0, 10, 330, 244, 36)).Solid(Box(0, 0, 320, 236, 34), Purple.Lighter(.3))
            .Flat(Box(0, 0, 290, 206, 30), Purple.Darker(.1), .5).Flat(Grid(6, 1, 48, 0, (x, _) => Heart(x, 112, 9)), White, .85)
            .Gleam("M-140 -70V-20").Face(0, 86, .8);
    }

    static void Parts()
    {
        foreach (var design in Designs)
        {
            string name = $"l3-{design.Name}";
            Picture($"kit in front/{name}", 400, 500).With(d => Kit.Case(d, design)).With(Frosting);
            Picture($"lipstic front/{name}", 60, 146).With(d => Kit.SmallLipstick(d, design));
            Picture($"try/{name}", 522, 188).With(d => Platter(d, design));
            Picture($"nail paint front/{name}", 80, 140).With(d => Polish(d, design));
            Picture($"brush in front/{name}", 190, 72).With(d => Kit.Brush(d, design));
            Picture($"kit bar/{name}", 136, 136).With(d => Kit.Palette(d, design));
        }
    }

    /// <summary>Cream that runs down from the lid's edge, and sprinkles on it: the case is a cake.</summary>
    static void Frosting(Drawing d)
    {
        d.Solid("M-172 -56H-164C-164 -9 -136 -9 -136 -50H-114C-114 -21 -86 -21 -86 -50H-64C-64 -3 -36 -3 -36 -50H-14C-14 -17 14 -17 14 -50H36C36 -3 64 -3 64 -50H86C86 -21 114 -21 114 -50H136C136 -9 164 -9 164 -50H172V-66H-172Z", Cream, 3).Gleam("M-150 -60H-60M40 -60H120", 5);
        Tint[] sprinkles = [Pink, Mint, Yellow, Blue, Orange, Purple];
        for (int i = 0; i < 12; i++)
        {
            double x = -160 + i * 29, y = -200 + (i % 3) * 6, turn = (i % 4 - 1.5) * 8;
            d.Line($"M{x - turn:0.#} {y - 5}L{x + turn:0.#} {y + 5}", sprinkles[i % sprinkles.Length], 6);
        }
    }

    /// <summary>A cake stand: a frilled plate on a short foot, on which the case stands.</summary>
    static void Platter(Drawing d, Kit.Design design)
    {
        d.Shadow(Oval(0, 78, 130, 16)).Solid("M-46 20L-60 72H60L46 20Z", design.Main.Darker(.1), 3).Solid(Oval(0, 74, 110, 14), design.Main, 3)
            .Shadow(Scallop(0, -8, 240, 52, 30)).Solid(Scallop(0, -18, 240, 52, 30), design.Main, 3)
            .Solid(Oval(0, -22, 214, 40), design.Main.Lighter(.72), 2).Line(Oval(0, -22, 190, 32), White, 5, .7);
        for (int i = -5; i <= 5; i++) d.Flat(design.Motif(232 * double.SinPi(i / 11.0), -18 + 48 * double.CosPi(i / 11.0), 8), White);
    }

    static void Polish(Drawing d, Kit.Design design) => d
        .Solid(Box(0, -40, 28, 50, 8), Gold, 3).Solid(Box(0, 26, 66, 80, 24), design.Main, 3).Flat(design.Motif(0, 28, 15), White, .9).Gleam("M-20 4V44");
}
