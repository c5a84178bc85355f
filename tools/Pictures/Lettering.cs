/*
 * Writes words as stroked paths, looked up character by character in a glyph table. Write measures
 * the text, places its letters, then strokes them in two passes. Drawing.Label scales the result
 * from Height to the wanted size.
 */
namespace Dulcivor.Pictures;

/// <summary>Round, piped capitals drawn as strokes, because no font can be relied on.</summary>
static class Lettering
{
    public const double Height = 100;
    const double Gap = 34;

    /// <summary>
    /// Width is the advance before Gap, 0 for the lone stem of I. A character missing here makes
    /// Write throw.
    /// </summary>
    static readonly Dictionary<char, (int Width, string Path)> Glyphs = new()
    {
        [' '] = (16, "M0 0"),
        ['A'] = (70, "M0 100L35 0L70 100M13 70H57"),
        ['C'] = (64, "M64 12C30 -14 0 10 0 50S30 114 64 88"),
        ['D'] = (66, "M0 0V100H18C82 100 82 0 18 0Z"),
        ['E'] = (52, "M52 0H0V100H52M0 50H42"),
        ['G'] = (72, "M66 10C30 -14 0 10 0 50C0 112 72 116 72 58H44"),
        ['H'] = (60, "M0 0V100M60 0V100M0 50H60"),
        ['I'] = (0, "M0 0V100"),
        ['K'] = (58, "M0 0V100M54 0L4 52L58 100"),
        ['L'] = (48, "M0 0V100H48"),
        ['M'] = (80, "M0 100V0L40 62L80 0V100"),
        ['N'] = (64, "M0 100V0L64 100V0"),
        ['O'] = (76, Oval(38, 50, 38, 50)),
        ['P'] = (58, "M0 100V0H24C70 0 70 58 24 58H0"),
        ['R'] = (60, "M0 100V0H24C70 0 70 56 24 56H0M26 56L60 100"),
        ['T'] = (64, "M0 0H64M32 0V100"),
        ['U'] = (62, "M0 0V62C0 114 62 114 62 62V0"),
        ['V'] = (68, "M0 0L34 100L68 0"),
        ['Y'] = (64, "M0 0L32 54L64 0M32 54V100"),
        ['?'] = (50, "M0 16C10 -12 56 -2 48 28C44 44 24 44 24 64M24 99V100"),
        ['1'] = (44, "M4 22L30 0V100"),
        ['2'] = (58, "M2 20C10 -14 70 -2 52 38L0 100H58"),
        ['3'] = (58, "M2 10C40 -18 78 36 22 48C84 52 54 124 0 90"),
    };

    /// <summary>Writes text centred on the origin; its letters take the tints in turn.</summary>
    public static void Write(Drawing drawing, string text, Tint[] tints)
    {
        // No gap follows the last letter: HI spans 60 + 34 + 0 = 94, so x starts at -47.
        double x = -(text.Sum(c => Glyphs[c].Width + Gap) - Gap) / 2;
        var letters = new List<(double X, string Path, Tint Tint)>();
        foreach (char c in text)
        {
            // Spaces advance x but use up no tint.
            if (c != ' ') letters.Add((x, Glyphs[c].Path, tints[letters.Count % tints.Length]));
            x += Glyphs[c].Width + Gap;
        }
        // White reaches 27 to each side and a neighbour's edge 15.5, together more than Gap, so
        // white drawn letter by letter would cover earlier letters.
        foreach (var letter in letters) drawing.At(letter.X, -Height / 2, d => d.Line(letter.Path, White, 54));
        foreach (var letter in letters)
            drawing.At(letter.X, -Height / 2, d => d.Line(letter.Path, letter.Tint.Darker(.4), 31).Line(letter.Path, letter.Tint, 22));
    }
}
