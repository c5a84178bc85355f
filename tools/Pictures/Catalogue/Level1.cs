/*
 * Builds the pictures for level 1: the biscuit case, gems, lipsticks, cut shapes, palette, brush
 * and mascara, and the faint ghosts they are dropped on at the end. Draw runs the groups in turn.
 * Each group asks Prop for a picture named under "level1/" and chains shapes onto it, later shapes
 * covering earlier ones. The groups pass nothing to one another, but they lean on the same path
 * strings and Kit shapes, so that a piece, its outline and its finished form agree. Coordinates
 * run from the middle of a picture, its pivot, with y growing downwards.
 */
namespace Dulcivor.Pictures;

/// <summary>The first cake's work in progress.</summary>
static class Level1
{
    /// <summary>
    /// Striped spaces its bars with a literal 6 and 2.5, and Palette pairs these with six names by
    /// position, so a change in count or order has to be made in all three places.
    /// </summary>
    static readonly Tint[] Stripes = [Blue, Green, Cream, Pink, Purple, Yellow];

    /// <summary>
    /// A new group of pictures has to be called from here, as nothing else in the class starts one.
    /// </summary>
    public static void Draw()
    {
        BiscuitCase();
        Diamonds();
        Lipsticks();
        CutShapes();
        Palette();
        Brush();
        Mascara();
        Assembly();
    }

    /// <summary>
    /// The name becomes part of the picture's path, so it has to be unique within the level, also
    /// among the names that are put together in loops.
    /// </summary>
    static Drawing Prop(string name, int width, int height) => Picture($"level1/{name}", width, height);

    /// <summary>A piece of the finished case, drawn with its pivot this far below the case's.</summary>
    static void CasePiece(string name, int width, int height, int y, Action<Drawing, Kit.Design> draw) =>
        Prop(name, width, height).At(0, -y, d => draw(d, Kit.Hearts));

    static void BiscuitCase()
    {
        // SpongeBase draws in the finished case's coordinates, where its lowest line is at 182.
        // Raised by 80 that line comes to 102, inside the 135 that this picture has below its
        // pivot.
        Prop("cake", 390, 270).At(0, -80, SpongeBase);
        Prop("cake-outline", 390, 270).Zone(Box(0, 0, 370, 250, 26));

        // These stay on after their drop, so each is drawn just inside the biscuits that will cover it.
        Prop("outline-front", 390, 140).Zone(Box(0, 0, 356, 70, 14));
        Prop("outline-back", 390, 140).Zone(Box(0, 0, 356, 16, 8));
        Prop("outline-sides", 390, 190).Dashed("M-177 -72V72M177 -72V72M-150 75H150");
        Prop("outline-lid", 360, 180).Zone(Box(0, 0, 316, 134, 20));
        Prop("outline-inside", 340, 170).Dashed("M-95 -56V56M0 -56V56M95 -56V56");
        Prop("outline-round", 300, 170).Zone(Disc(0, 0, 23));

        Prop("pack", 300, 170).Solid(Box(0, 0, 290, 160, 24), Red).Flat(Box(0, 0, 264, 134, 14), Cream.Darker(.12));
        // The rounded biscuit comes last, on its cream label, at .85 of its own size. The seven
        // stripes are one path, 40 apart, so they share a single see-through fill.
        Prop("pack-lid", 304, 174).Solid(Box(0, 0, 296, 166, 26), Red).Flat(Grid(7, 1, 40, 0, (x, _) => Box(x, 0, 16, 160)), White, .3)
            .Solid(Scallop(0, 0, 78, 54, 14), Cream, 3).At(0, 0, RoundBiscuit, .85);
        // The bubble's body runs from -42 to 58, without its point at the top, so its middle is at
        // 8. The biscuit is put there rather than on the pivot.
        Prop("pack-bubble", 150, 130).Solid("M-44 -42H-12L0 -60L12 -42H44Q70 -42 70 -16V32Q70 58 44 58H-44Q-70 58 -70 32V-16Q-70 -42 -44 -42Z", White, 3).At(0, 8, RoundBiscuit, .75);
        Prop("biscuit", 112, 112).With(RoundBiscuit);
        Wafer("wafer-upright", 54, 92, 1, 3);
        Wafer("wafer-flat", 118, 40, 4, 1);
        Wafer("wafer-side", 36, 210, 1, 6);
        Wafer("wafer-long", 400, 34, 12, 1);
        Wafer("wafer-tile", 87, 57, 3, 2);
        Wafer("wafer-divider", 20, 132, 1, 5);

        // Only the start of each curl is absolute; its arcs are relative, so the same text draws
        // the same curl in each cell of the grid. Both grids need equal counts and spacing to keep
        // the curls on their blobs.
        Prop("cream", 350, 160).Solid(Grid(9, 4, 38, 38, (x, y) => Scallop(x, y, 12.5, 12.5, 7)), White, 1.5)
            .Line(Grid(9, 4, 38, 38, (x, y) => $"M{x - 7} {y + 1}a7 7 0 1 1 7 6a4 4 0 0 1 0 -8"), Sponge, 2);
        Prop("cream-dot", 24, 24).Flat(Disc(0, 0, 6), White).Line(Disc(0, 0, 7), Rose, 2.5);

        // The Kit methods draw each part where it sits in the whole case, and the offset moves it
        // back to the middle of its own picture. The front, 150 below the case's pivot, is drawn
        // 150 higher; the lid, at -128, is drawn 128 lower. A piece has to be placed by the same
        // offset, or it no longer meets its neighbours.
        CasePiece("case-tray", 390, 190, 40, Kit.Tray);
        CasePiece("case-front", 390, 130, 150, Kit.Front);
        CasePiece("case-lid", 360, 180, -128, Kit.Lid);
        CasePiece("case-handle", 140, 70, -220, Kit.Handle);
        CasePiece("case-rim", 32, 182, 0, Kit.Rim);
        // The base is drawn after the lid and its dots, so it lies over the lid's lower edge where
        // the two meet.
        Prop("case-plain", 400, 500).Solid(Kit.LidShape, Biscuit).Flat(Grid(8, 3, 38, 44, (x, y) => Disc(x, y - 130, 4)), Cocoa, .5).With(SpongeBase);

        // The mask that a bite leaves, drawn at its shown size. Round, so that bites side by side leave no points of cake
        // between them, and large enough that ten of them spread over a cake eat it whole rather than leave slivers.
        Prop("bite", 264, 264).Mask(Disc(0, 0, 130));
    }

    /// <summary>
    /// The front goes first and the tray last, so the tray covers the seam between them. The specks
    /// are moved down by 40, the same distance that case-tray has between its pivot and the case's.
    /// </summary>
    static void SpongeBase(Drawing d) => d
        .Solid(Kit.FrontShape, Sponge.Darker(.06)).Line("M-182 156H182", Rose, 9).Line("M-182 182H182", Cream, 9)
        .Solid(Kit.TrayShape, Sponge).Flat(Strewn(34, 340, 150, (x, y) => Oval(x, y + 40, 3.5, 2.2)), Biscuit, .7);

    /// <summary>
    /// Shared by the loose biscuit, the pack's lid and the bubble, so a change here shows in all
    /// three.
    /// </summary>
    static void RoundBiscuit(Drawing d) =>
        d.Solid(Scallop(0, 0, 43, 43, 14), Biscuit, 3).Dashes(Disc(0, 0, 37), Cocoa.Lighter(.2), 3.5, 1, 12).Face(0, 0, .95);

    /// <summary>
    /// Dividing by the count plus .6 leaves .8 of a step between the outer dots and the edge. For
    /// wafer-long, 400 / 12.6 gives steps of about 31.7 and a margin of about 25. The picture is 6
    /// larger than the wafer to leave room for the outline.
    /// </summary>
    static void Wafer(string name, int width, int height, int across, int down) => Prop(name, width + 6, height + 6)
        .Solid(Box(0, 0, width, height, 9), Biscuit, 3)
        .Flat(Grid(across, down, width / (across + .6), height / (down + .6), (x, y) => Disc(x, y, 3)), Cocoa, .6);

    static void Diamonds()
    {
        // One path serves the mould's hollows and the jellies, so each jelly fills its hollow
        // exactly.
        const string hollow = "M-25 -36H25L45 -11L0 42L-45 -11Z";
        var mould = Prop("mould", 440, 380).Shadow(Box(0, 8, 424, 356, 40)).Solid(Box(0, 0, 424, 356, 40), Purple.Lighter(.3)).Gleam("M-170 -162H60");
        // The remainder picks the column and the whole-number division picks the row: i = 0 lands
        // at (-150, -110) and i = 11 at (150, 110), which centres four columns and three rows on
        // the pivot.
        for (int i = 0; i < 12; i++) mould.At(i % 4 * 100 - 150, i / 4 * 110 - 110, d => d.Line(hollow, Purple.Lighter(.7), 8).Flat(hollow, Purple.Darker(.25)));
        foreach (var (name, tint) in Kitchen.Dyes) Prop($"jelly-{name}", 100, 100).Flat(hollow, tint.Lighter(.2)).Gleam("M-26 -16L-18 -26H0", 5);

        // The turn applies only to what is drawn inside At, the stick and its star. The twinkles
        // are added to the outer picture and stay upright.
        Prop("wand", 180, 180).Solid(Scallop(0, 0, 72, 72, 14), Navy.Lighter(.2))
            .At(0, 0, d => d.Solid(Box(0, 26, 13, 70, 6), Pink, 3).Solid(Star(0, -18, 42), Yellow, 3).Face(0, -16, .6), turn: 24)
            .Flat(Twinkle(-46, -16, 13) + Twinkle(40, 40, 10) + Twinkle(-28, -50, 8), White);
    }

    /// <summary>A lump that is shaped by tapping; the rings say so, and fade with it.</summary>
    static void Lump(Drawing d, string shape, Tint tint) => d.Solid(shape, tint).Line(Disc(0, 0, 42), White, 4, .8).Line(Disc(0, 0, 52), White, 2.5, .5).Face(0, 0);

    static void Lipsticks()
    {
        // The first item goes into the picture names and the second only colours them, so a tint
        // can change without renaming a picture.
        foreach (var (name, tint) in new[] { ("blue", Blue), ("pink", Rose.Lighter(.2)) })
        {
            Prop($"lump-{name}", 270, 150).With(d => Lump(d, "M-124 14C-134 -40 -84 -54 -56 -52C-24 -78 40 -72 64 -50C120 -60 140 -6 122 24C112 68 50 58 10 66C-40 72 -116 66 -124 14Z", tint));
            Prop($"roll-{name}", 320, 90).Solid(Box(0, 0, 310, 78, 24), tint).Gleam("M-128 -20H128", 8);
            // The right end leans like the line of cut-slanted, from upper right to lower left, so
            // the half looks cut along the dashes.
            Prop($"roll-half-{name}", 190, 90).Solid("M-54 -39H76Q88 -39 84 -28L62 26Q56 39 44 39H-54Q-78 39 -78 15V-15Q-78 -39 -54 -39Z", tint).Gleam("M-52 -20H56", 8);

            // The bare, tip, glitter, collar and tube pictures all measure 110 by 296, so laid on
            // one pivot they line up as a whole lipstick.
            Prop($"lipstick-bare-{name}", 110, 296).Solid(Box(0, 46, 56, 184, 10), Biscuit).Flat(Grid(1, 5, 0, 32, (x, y) => Disc(x, y + 50, 4)), Cocoa, .6).With(d => Kit.LipColour(d, tint));
            Prop($"lipstick-tip-{name}", 110, 296).With(d => Kit.LipColour(d, tint));
            // Joining the three path strings makes one path with three outlines, so a single call
            // spreads the glitter over the whole lipstick.
            Prop($"lipstick-glitter-{name}", 110, 296).With(d => Kit.Lipstick(d, tint, Purple)).Glitter(Kit.Bullet + Kit.Collar + Kit.Tube, 100, 280, 30);
        }
        Prop("cut-slanted", 60, 140).Dashed("M20 -56L-20 56");
        Prop("lipstick-collar", 110, 296).With(Kit.LipCollar);
        Prop("lipstick-tube", 110, 296).With(d => Kit.LipTube(d, Purple));
        // The covers reuse the lipstick's own collar and tube, moved to fit smaller pictures: the
        // collar goes down by 24 and grows to 1.35, the tube goes up by 72.
        Prop("cover-gold", 130, 110).At(0, 24, Kit.LipCollar, 1.35);
        Prop("cover-purple", 130, 150).At(0, -72, d => Kit.LipTube(d, Purple));
        Prop("outline-stone", 110, 110).Zone(Disc(0, 0, 22));
    }

    static void CutShapes()
    {
        // Each shape is written once and used for both the dashed outline and the cut piece. Their
        // pictures differ in size, but both are centred, so the piece still covers its dashes.
        foreach (var (name, tint, shape) in new[]
        {
            ("white", Cream, Flower(0, 0, 84)), ("pink", Pink, Heart(0, 4, 78)), ("purple", Purple, Star(0, 4, 88)), ("yellow", Yellow, Scallop(0, 0, 66, 66, 12)),
        })
        {
            Prop($"ball-{name}", 150, 160).Shadow(Oval(0, 62, 62, 14)).Solid(Disc(0, 0, 66), tint).Gleam("M-44 -22Q-36 -44 -14 -50", 9).Face(0, 8, 1.3);
            Prop($"flat-{name}", 216, 216).Solid(Disc(0, 0, 103), tint.Lighter(.3)).Gleam("M-82 -30Q-70 -68 -34 -80", 8);
            Prop($"outline-{name}", 216, 216).Dashed(shape);
            Prop($"shape-{name}", 190, 190).Solid(shape, tint, 5).Glitter(shape, 160, 160, 7).Face(0, 4, 1.2);
        }
        Prop("outline-ball", 220, 260).Dashed(Disc(0, 20, 92));
    }

    static void Striped(Drawing d, string shape, double width) => d.Within(shape, inside =>
    {
        // Each bar is a sixth of the width plus 1, and that overlap hides gaps between neighbours.
        // At a width of 320 the centres run from -133.3 to 133.3. The bars are 240 high, so a
        // shape taller than that would show bare ends.
        for (int i = 0; i < Stripes.Length; i++) inside.Wash(Box((i - 2.5) * width / 6, 0, width / 6 + 1, 240), Stripes[i].Lighter(.25), Stripes[i]);
    }).Line(shape, Purple.Darker(.4), 4);

    static void Palette()
    {
        // Zip pairs by position, so "white" gets Cream. It stops at the shorter list without an
        // error, and a missing name would simply leave out a stick.
        foreach (var (name, tint) in new[] { "blue", "green", "white", "pink", "purple", "yellow" }.Zip(Stripes))
            Prop($"stick-{name}", 50, 216).Solid(Box(0, 0, 43, 208, 21), tint).Gleam("M-8 -80V20", 5);
        Prop("sheet", 330, 244).With(d => Striped(d, Box(0, 0, 320, 234, 30), 320));
        // The stripes are laid out for 280 while the sheet is only 214 wide, so the four middle
        // ones stay whole, about 46.7 each, and the two outer ones are trimmed to about 13.7.
        Prop("sheet-trimmed", 230, 244).With(d => Striped(d, Box(0, 0, 214, 234, 6), 280));
        Prop("cut-down", 110, 280).Dashed("M0 -130V130");
        Prop("stamp-mark", 200, 200).Dashed(Disc(0, 0, 92));
        Prop("palette", 190, 190).With(d => Striped(d, Disc(0, 0, 90), 180)).Solid(Heart(0, 2, 36), Pink, 3).Gleam("M-68 -26Q-58 -56 -28 -68");
        Prop("palette-dish", 270, 270).Shadow(Disc(0, 7, 124)).Solid(Scallop(0, 0, 112, 112, 22), White, 3).Flat(Disc(0, 0, 104), Pink.Lighter(.6));
        Prop("gold-ball", 70, 70).With(d => Kitchen.Pearl(d, 0, 0, 31, Gold));
        var arc = Prop("gold-arc", 210, 210);
        // The beads sit 18 degrees apart on a circle of radius 89: bead -2 at about (-52, -72),
        // bead 0 at (0, -89). Dividing by 10.0 matters, because whole-number division would give 0
        // for each bead and stack them at the top.
        for (int bead = -2; bead <= 2; bead++) Kitchen.Pearl(arc, 89 * double.SinPi(bead / 10.0), -89 * double.CosPi(bead / 10.0), 13, Gold);
    }

    static void Brush()
    {
        // The height also sets the rows of hearts through whole-number division by 60: 256 gives 4
        // rows and 62 gives 1. A height under 60 would give none.
        foreach (var (name, height, corner) in new[] { ("fondant", 256, 10), ("strip", 62, 26) })
            Prop(name, 270, height + 8).Solid(Box(0, 0, 260, height, corner), Blue)
                .Flat(Grid(5, height / 60, 48, 60, (x, y) => Heart(x, y, 11)), White, .85);
        Prop("cut-across", 320, 100).Dashed("M-150 0H150");
        Prop("head-ball", 180, 180).With(d => Lump(d, Disc(0, 0, 82), Cream.Darker(.04)));
        // The dashes follow Kit.BrushHead, the same path that fills head-cut, so the cut head
        // matches its guide.
        Prop("head-flat", 230, 230).Solid(Disc(0, 0, 110), Cream).Dashed(Kit.BrushHead);
        Prop("head-cut", 180, 156).Solid(Kit.BrushHead, Sponge.Lighter(.3), 5).Line("M-56 -18Q0 -30 40 -50M-56 -6L62 -18M-56 6L62 18M-56 18Q0 30 40 50", Biscuit, 3);
        Prop("head-painted", 180, 156).With(d => Kit.Bristles(d, Pink)).Solid(Box(-70, 0, 34, 72, 8), Gold);
        Wafer("wafer-stick", 34, 290, 1, 9);
    }

    static void Mascara()
    {
        Prop("log", 370, 84).Solid(Box(0, 0, 360, 74, 34), Purple).Gleam("M-150 -18H150", 8);
        Prop("log-half", 190, 84).Solid(Box(0, 0, 180, 74, 30), Purple).Gleam("M-60 -18H60", 8);
        Prop("cut-short", 100, 140).Dashed("M0 -62V62");
        Prop("tube", 96, 250).Solid(Box(0, -102, 46, 36, 6), Gold).Solid(Box(0, 16, 84, 208, 28), Rose).Gleam("M-26 -56V84", 7)
            .Flat(Heart(4, -22, 20), White).Line("M-18 34Q4 54 26 34M-14 41L-20 54M4 45V60M22 41L28 54", White, 4.5);
        // The same cap on its side: the picture's width and height are swapped to suit the quarter
        // turn.
        Prop("cap-flat", 160, 76).At(0, 0, Cap, turn: 90);
        Prop("cap", 76, 160).With(Cap);

        Prop("wand-stick", 60, 300).Solid(Box(0, 0, 18, 286, 8), Biscuit, 3);
        // The coating is 4 wider and 2 longer than the bare stick, so it covers the stick when
        // both share a pivot.
        Prop("wand-coated", 60, 300).Solid(Box(0, 0, 22, 288, 9), Navy, 3);
        Prop("wand-ball", 130, 130).With(d => Lump(d, Disc(0, 0, 60), Navy.Lighter(.25)));
        Prop("wand-blob", 80, 150).Solid(Oval(0, 0, 33, 68), Navy.Lighter(.2)).Gleam("M-14 -34Q-20 0 -14 24");
        Prop("wand-foot", 100, 100).Solid(Disc(0, 0, 42), Gold).Gleam("M-26 -12Q-20 -26 -6 -29");
        Prop("outline-bristles", 190, 210).Dashed(Oval(0, 0, 50, 82));
        // Nine V-shaped strokes, 14 apart, narrow towards both ends: the half width is 36 where y
        // is 0 and about 17.6 where y is 56. Taking off 108 moves them to the top of the wand.
        string bristles = Grid(1, 9, 0, 14, (_, y) => $"M{-36 + y * y / 170:0.#} {y - 108}L0 {y - 100}L{36 - y * y / 170:0.#} {y - 108}");
        // The bristles are stroked twice along one path, dark at 10 and lighter at 5, which leaves
        // a dark edge of 2.5 on either side.
        Prop("mascara-wand", 120, 350).Solid(Box(0, -8, 20, 308, 9), Navy, 3).Line(bristles, Navy.Darker(.5), 10).Line(bristles, Navy.Lighter(.25), 5);
    }

    static void Cap(Drawing d) => d.Solid(Box(0, 0, 62, 148, 22), Blue).Solid(Box(0, 60, 68, 26, 7), Gold, 3).Gleam("M-15 -50V28", 7);

    static void Assembly()
    {
        Prop("parts-bar", 540, 200).Shadow(Box(0, 7, 526, 182, 34)).Solid(Box(0, 0, 526, 182, 34), Wood.Lighter(.2)).Flat(Box(0, 0, 502, 160, 24), Cream);

        // Shown faintly as drop zones, and covered exactly by what lands on them. The margins forgive a loose aim.
        Prop("ghost-brush", 220, 130).With(d => Kit.Brush(d, Kit.Hearts));
        Prop("ghost-palette", 170, 170).With(d => Kit.Palette(d, Kit.Hearts));
        Prop("ghost-mascara", 130, 200).With(d => Kit.Mascara(d, Kit.Hearts));
        Prop("ghost-lipstick", 130, 200).With(d => Kit.SmallLipstick(d, Kit.Hearts));
        // A zero step keeps the gems in line: green runs straight down, the other two straight
        // across.
        GhostGems("green", 170, 220, dx: 0, dy: 32, size: .4);
        GhostGems("yellow", 220, 190, dx: 36, dy: 0, size: .3);
        GhostGems("blue", 220, 190, dx: 46, dy: 0, size: .5);
    }

    static void GhostGems(string name, int width, int height, int dx, int dy, double size)
    {
        var row = Prop($"ghost-gems-{name}", width, height);
        // Taking 1.5 from i centres four gems on the pivot: a step of 36 gives -54, -18, 18 and
        // 54.
        for (int i = 0; i < 4; i++) row.At((i - 1.5) * dx, (i - 1.5) * dy, d => Kitchen.Gem(d, White), size);
    }
}
