/*
 * Builds the pictures for level 2's fridge, stencil, stars, mortar and final assembly. Draw runs
 * one method per scene, and Prop files each picture under its scene's number. One heart outline,
 * PieceShape, ties the later scenes together: it is cut from the printed slab, enlarged for the
 * stars, and split by Cuts into three glittering parts. Helpers such as Piece, Printed and BigTray
 * draw what several pictures share, so changing one changes each picture that uses it. Cuts is
 * public and also holds the middle of each part.
 */
namespace Dulcivor.Pictures;

/// <summary>The props of level 2's scenes 5 to 9.</summary>
static class Level2Scenes05To09
{
    /// <summary>The piece that is cut out of the set mixture and carried through scenes 6 to 9.</summary>
    static readonly string PieceShape = Heart(0, 6, 78);

    /// <summary>
    /// Both the plain and the printed slab use this outline, so the print can appear without the
    /// edge moving.
    /// </summary>
    static readonly string SlabOutline = Box(0, 0, 280, 176, 16);

    public static void Draw()
    {
        Fridge();
        Stencil();
        Stars();
        Mortar();
        Assembly();
    }

    /// <summary>
    /// Names repeat between scenes, such as "tray" and "piece", and only the scene number keeps
    /// their paths apart.
    /// </summary>
    static Drawing Prop(int scene, string name, int width, int height) => Picture($"level2/scene{scene}/{name}", width, height);

    static void Fridge()
    {
        // The bottle and the orange stand on the upper shelf, whose top is at -66. At .9 of their
        // size they end at -68.8 and -67.6, and their outlines close the gap. Moving the shelf
        // means moving both.
        Prop(5, "fridge", 400, 560).Shadow(Box(0, 10, 384, 540, 44)).Solid(Box(0, 0, 384, 540, 44), Water.Lighter(.35))
            .Wash(Box(0, 0, 336, 492, 26), White, Water.Lighter(.55)).Line(Box(0, 0, 336, 492, 26), Blue.Darker(.1), 4, .5)
            .Solid(Box(0, 140, 336, 12, 5), White, 2.5).Solid(Box(0, -60, 336, 12, 5), White, 2.5)
            .Flat(Oval(0, -232, 60, 9), Yellow.Lighter(.6), .9)
            .At(-100, -112, d => d.Solid(Box(0, 0, 44, 96, 14), Green).Solid(Box(0, -58, 20, 22, 6), Green.Darker(.2), 3), .9)
            .At(100, -100, d => d.Solid(Oval(0, 0, 44, 36), Orange).Solid(Box(0, -38, 8, 16, 3), Green, 2));
        // The pivot is the hinge, so that a turn about y swings the door open.
        const string door = "M30 -270H362Q384 -270 384 -248V248Q384 270 362 270H30Q8 270 8 248V-248Q8 -270 30 -270Z";
        // The picture is 800 wide, twice the fridge's 400, because the hinge has to be at its
        // middle. The door fills only the right half, from 8 to 384.
        Prop(5, "door", 800, 560).Solid(door, Mint.Lighter(.2)).Line("M8 -90H384", Mint.Darker(.3), 4, .6)
            .Solid(Box(340, -170, 24, 120, 12), White, 3).Solid(Box(340, 60, 24, 150, 12), White, 3)
            .Gleam("M40 -240V-110M40 -70V230", 8).Flat(Heart(110, 220, 22) + Star(280, 226, 24), Pink, .9).Face(200, 150, 1.4);
        Prop(5, "counter", 700, 150).Solid(Box(0, 0, 690, 140, 24), Wood.Lighter(.15)).Flat(Box(0, -52, 690, 22, 10), Wood.Lighter(.45));

        Prop(5, "tray", 300, 130).With(Tray);
        // The batter and the set mixture are both 230 by 66, which fits the tray's light floor of
        // 248 by 74. Only the corners differ, 30 when runny and 14 when firm.
        Prop(5, "batter", 240, 80).Solid(Box(0, 0, 230, 66, 30), Pink.Lighter(.3), 3)
            .Line("M-90 -4Q-60 -18 -30 -4T30 -4T90 -4", White, 5, .7).Gleam("M-80 -18H-20", 6);
        Prop(5, "set", 240, 80).Solid(Box(0, 0, 230, 66, 14), Pink, 3).Flat(Grid(6, 2, 34, 26, (x, y) => Heart(x, y, 8)), White, .8);

        // The face's centre is 10 above the pivot, which leaves room for the button on top. The
        // needle and hub are centred on their own pivots, so they belong at that raised point.
        Prop(5, "dial", 150, 174).Shadow(Disc(0, -4, 66)).Solid(Disc(0, -10, 66), Rose).Solid(Disc(0, -10, 54), White, 3)
            .Line(Grid(1, 1, 0, 0, (_, _) => "M0 -60V-52M0 32V40M-44 -10H-36M36 -10H44"), Ink, 5)
            .Flat(Twinkle(-24, -34, 7) + Twinkle(26, 14, 6), Gold).Solid(Box(0, -78, 28, 14, 6), Rose, 3);
        Prop(5, "needle", 30, 60).Solid("M-6 -22L6 -22L2 24H-2Z", Ink.Lighter(.2), 2.5);
        Prop(5, "hub", 30, 30).Solid(Disc(0, 0, 10), Gold, 2.5);
    }

    /// <summary>
    /// The light floor is smaller than the dark hollow and 3 lower, so the dark shows 7 at the top,
    /// 3 at the sides and 1 at the bottom. That uneven edge makes the tray look deep.
    /// </summary>
    static void Tray(Drawing d) => d.Shadow(Box(0, 8, 290, 112, 26)).Solid(Box(0, 0, 290, 112, 26), Purple.Lighter(.2))
        .Flat(Box(0, 0, 254, 82, 16), Purple.Darker(.2), .45).Flat(Box(0, 3, 248, 74, 14), Purple.Lighter(.65));

    static void Stencil()
    {
        Prop(6, "tray", 330, 222).With(BigTray);
        Prop(6, "plain", 290, 190).Solid(SlabOutline, Pink.Lighter(.2), 3).Gleam("M-120 -70H-50", 6);
        // Has the same size and outline as the plain slab, so the two can lie on one pivot.
        Prop(6, "printed", 290, 190).With(Printed);
        // The leftover: the print with the piece taken out. The outer edge runs the other way round, which makes the hole.
        Prop(6, "leftover", 290, 190).Within("M-141 -89V89H141V-89Z" + PieceShape.TrimEnd('Z') + "Z", d => d.With(Printed))
            .Line(PieceShape, Pink.Darker(.45), 4);
        // Follows the outline along which the piece is taken out, so the dashes mark the cut.
        Prop(6, "shade", 170, 170).Flat(PieceShape, Ink, .3).Dashes(PieceShape, White, 4, 10, 10);
        Prop(6, "piece", 200, 190).With(Piece);
        // A see-through sheet with heart-shaped holes, so the print shows as it happens. It comes to rest a little
        // up and right of the tray's middle, so the sheet is drawn that much down and left of its pivot.
        string holes = Grid(7, 4, 38, 38, (x, y) => Heart(x, y, 11));
        // The holes repeat the print's grid, 7 by 4 with steps of 38, but their hearts are 11
        // against the print's 10, so each printed heart shows whole inside its hole. Changing
        // either grid alone breaks that match.
        Prop(6, "stencil", 350, 250).At(-13, 17, d => d.Flat(Box(0, 0, 310, 196, 24), Blue.Lighter(.3), .45)
            .Line(Box(0, 0, 310, 196, 24), Blue.Darker(.3), 5).Line(holes, Blue.Darker(.3), 3).Solid(Box(-140, 0, 14, 70, 6), Blue, 2.5)
            .Gleam("M-120 -80H60", 6));
    }

    /// <summary>
    /// The larger tray of scenes 6 and 9. Its 290 by 174 floor leaves a margin of 5 at the sides of
    /// the 280 wide slab.
    /// </summary>
    static void BigTray(Drawing d) => d.Shadow(Box(0, 8, 320, 206, 30)).Solid(Box(0, 0, 320, 206, 30), Purple.Lighter(.2))
        .Flat(Box(0, 0, 296, 182, 20), Purple.Darker(.2), .45).Flat(Box(0, 3, 290, 174, 18), Purple.Lighter(.65));

    /// <summary>
    /// The leftover slab is this same drawing clipped, so its hearts stay in place when the piece
    /// is taken out.
    /// </summary>
    static void Printed(Drawing d) => d.Solid(SlabOutline, Pink.Lighter(.2), 3)
        .Flat(Grid(7, 4, 38, 38, (x, y) => Heart(x, y, 10)), Rose, .9).Gleam("M-120 -70H-50", 6);

    /// <summary>
    /// The hearts cover more than the piece and are clipped to it. The fill gets an outline of 0
    /// and the edge is drawn after the clip, because a line drawn inside would lose its outer half.
    /// The shadow is 8 lower and slightly larger, so it shows around the edge.
    /// </summary>
    static void Piece(Drawing d) => d.Shadow(Heart(0, 14, 82)).Within(PieceShape, p => p.Solid(PieceShape, Pink.Lighter(.2), 0)
        .Flat(Grid(5, 5, 38, 36, (x, y) => Heart(x, y, 10)), Rose, .9)).Line(PieceShape, Pink.Darker(.45), 4).Gleam("M-56 -40Q-46 -62 -22 -60", 7);

    static void Stars()
    {
        // Drawn at the sizes they are shown, so that they stay sharp.
        Prop(7, "piece", 460, 414).At(0, 0, d => d.With(Piece), 2.3);
        // A star of 19 grows by 1.5 to 28.5, which leaves 4.5 of the half width of 33 for its
        // outline.
        foreach (var (name, tint) in new[] { ("gold", Gold), ("pink", Pink), ("blue", Blue) })
            Prop(7, $"star-{name}", 66, 66).At(0, 0, d => d.Solid(Star(0, 1, 19), tint, 2.5).Flat(Disc(-5, -4, 2.6), White, .9), 1.5);
        Prop(7, "guide-right", 230, 50).Dashed("M-100 0H96M78 -16L98 0L78 16");
        // The mirror image of guide-right: each x changes sign and the heights stay.
        Prop(7, "guide-left", 230, 50).Dashed("M100 0H-96M-78 -16L-98 0L-78 16");
        // Thin glass, so that the stars waiting inside keep their colours.
        Prop(7, "jar", 110, 200).Shadow(Oval(0, 84, 46, 10)).Flat(Box(0, 10, 90, 160, 28), Water.Lighter(.5), .3)
            .Line(Box(0, 10, 90, 160, 28), Blue.Darker(.2), 4).Solid(Box(0, -76, 70, 20, 8), Rose, 3).Flat(Heart(0, -76, 6), White, .85)
            .Gleam("M-30 -40V50", 7).Gleam("M28 44V60", 5);
    }

    static void Mortar()
    {
        Prop(8, "cloud", 460, 220).Solid("M-190 70C-240 70 -240 0 -190 -6C-200 -60 -130 -80 -96 -50C-80 -104 20 -112 40 -54C70 -96 150 -80 150 -20C210 -30 240 50 186 70Z", White, 4)
            .Flat("M-170 60H170", Water, .4).Face(-20, 20, 1.4);
        // This oval is on its own pivot, while the rim of bowl-front is 60 above its pivot. The
        // back has to be placed 60 higher for the rims to meet; scene 9's mortar has that -60
        // built in.
        Prop(8, "bowl-back", 300, 120).Solid(Oval(0, 0, 140, 40), Purple.Lighter(.45)).Flat(Oval(0, 4, 126, 30), Purple.Darker(.2), .4);
        Prop(8, "bowl-front", 300, 200).Solid("M-140 -60A140 40 0 0 0 140 -60C136 30 90 80 0 80S-136 30 -140 -60Z", Purple)
            .Solid(Box(0, 86, 120, 20, 9), Purple.Darker(.1), 3).Flat(Heart(-80, 4, 14) + Heart(80, 4, 14), White, .8).Face(0, 20, 1.3);
        // The fill and the glitter use one path, so the sparkle follows the mound.
        const string mound = "M-120 30Q-110 -40 0 -50Q110 -40 120 30Z";
        Prop(8, "glitter", 260, 110).Solid(mound, Gold, 3).Glitter(mound, 240, 90, 20);
        // The thick end is drawn after the handle and hangs low, its middle 100 below the pivot.
        Prop(8, "pestle", 120, 330).Solid(Box(0, -40, 40, 230, 20), Wood, 3).Solid(Oval(0, 100, 50, 58), Wood.Lighter(.2), 4).Gleam("M-10 -130V40", 7).Face(0, 104, .9);
    }

    static void Assembly()
    {
        // Both brushes share a size and a pivot at the tip, so the loaded one can replace the
        // clean one in place.
        Prop(9, "brush", 90, 390).With(d => Brush(d, Cream, glitter: false));
        Prop(9, "brush-loaded", 90, 390).With(d => Brush(d, Gold, glitter: true));
        // The whole bowl is one picture here, so the order does the layering: the back, the gold
        // and its glitter, then the front, which covers the gold's lower edge.
        Prop(9, "mortar", 300, 220).At(0, 0, d => d
            .Solid(Oval(0, -60, 140, 40), Purple.Lighter(.45)).Solid(Oval(0, -58, 118, 26), Gold, 2).Glitter(Oval(0, -58, 118, 26), 230, 50, 12)
            .Solid("M-140 -60A140 40 0 0 0 140 -60C136 30 90 80 0 80S-136 30 -140 -60Z", Purple)
            .Solid(Box(0, 86, 120, 20, 9), Purple.Darker(.1), 3).Flat(Heart(-80, 4, 14) + Heart(80, 4, 14), White, .8).Face(0, 20, 1.3));
        Prop(9, "tray", 330, 222).With(BigTray);
        // Piece is drawn first and the six stars are joined into one path on top, sharing one tint
        // and opacity.
        Prop(9, "piece", 200, 190).With(Piece)
            .Flat(Star(-46, -36, 13) + Star(-14, -24, 11) + Star(20, -30, 13) + Star(50, -18, 11) + Star(-30, -6, 9) + Star(6, -4, 9), Gold, .95);
        // The names come out as cut-top, cut-left and cut-right, so renaming an entry in Cuts
        // renames its picture.
        foreach (var cut in Cuts) Prop(9, $"cut-{cut.Name}", 200, 180).With(d => Glittered(d, cut));

        Prop(9, "stand", 400, 110).Shadow(Box(0, 10, 390, 86, 30)).Solid(Box(0, 0, 390, 86, 30), Pink.Lighter(.2)).Flat(Grid(9, 1, 40, 0, (x, _) => Disc(x, 0, 6)), White, .8);
        Prop(9, "case", 300, 260).Solid(Box(0, 20, 290, 200, 30), Sponge).Flat(Strewn(30, 260, 180, (x, y) => Oval(x, y + 20, 4, 2.5)), Biscuit, .7)
            .Line("M-130 -30H130", Cream, 8).Face(0, 60, 1.4);
        // Drop zones with wide margins; the dashes run just inside what grows on them, which hides them once it is set.
        string mirror = Box(0, 0, 180, 100, 28), side = Box(0, 0, 62, 206, 20);
        // The zone is 166 by 86 against the mirror's 180 by 100, so its dashes run 7 inside each
        // edge. The side's zone keeps the same 7.
        Prop(9, "mirror-place", 220, 140).Zone(Box(0, 0, 166, 86, 22));
        Prop(9, "side-place", 120, 250).Zone(Box(0, 0, 48, 192, 14));
        Prop(9, "mirror-door", 220, 140).Solid(mirror, Gold, 4).Wash(Box(0, 0, 154, 76, 20), White, Water).Gleam("M-56 -20L-40 -32M-40 -2L-14 -30", 7);
        Prop(9, "side", 120, 250).Solid(side, Gold.Lighter(.1), 3).Glitter(side, 60, 200, 10);
    }

    /// <summary>The three parts of the piece; each is drawn about its own middle, where a drop is judged.</summary>
    public static readonly (string Name, double X, double Y, string Region)[] Cuts =
    [
        ("top", 0, -48, Box(0, -50, 200, 80)),
        ("left", -35, 22, Box(-50, 40, 100, 100)),
        ("right", 35, 22, Box(50, 40, 100, 100)),
    ];

    /// <summary>
    /// Taking away the part's middle brings it to the pivot: "left", at (-35, 22), is moved by (35,
    /// -22). The nested clips keep only what is in both the region and the heart. The regions meet
    /// at y = -10 and x = 0, and each clips its own border to the inner half, 2 of 4, so two parts
    /// side by side show one seam of full width.
    /// </summary>
    static void Glittered(Drawing d, (string Name, double X, double Y, string Region) cut) => d.At(-cut.X, -cut.Y, p => p
        .Within(cut.Region, r => r.Within(PieceShape, h => h.Solid(PieceShape, Gold.Lighter(.1), 0).Glitter(PieceShape, 180, 160, 14)
            .Line(cut.Region, Gold.Darker(.45), 4)).Line(PieceShape, Gold.Darker(.45), 4)));

    /// <summary>A paintbrush whose pivot is the end of its tip.</summary>
    static void Brush(Drawing d, Tint tip, bool glitter)
    {
        // The path ends in a point at (0, 0), which puts the pivot at the tip. It is kept apart
        // because the fill and the glitter both need it.
        const string bristles = "M-22 -37Q0 -47 22 -37C20 -21 10 -9 0 0C-10 -9 -20 -21 -22 -37Z";
        d.Solid("M-11 -62L-8 -180Q0 -190 8 -180L11 -62Z", Orange, 3).Flat(Heart(0, -150, 9), White)
            .Solid(Box(0, -52, 30, 24, 5), Steel, 3).Solid(bristles, tip, 3);
        // Comes after the fill so that the sparkles lie on the tip; the clean brush leaves it out.
        if (glitter) d.Glitter(bristles, 40, 50, 8);
    }
}
