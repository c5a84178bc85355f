using System.Text;

namespace Dulcivor.Pictures;

/// <summary>One SVG picture in the game's look. Pixels count from the centre, which is the pivot, with y down.</summary>
sealed class Drawing(int width, int height)
{
    readonly StringBuilder body = new();
    readonly Dictionary<string, string> definitions = [];

    /// <summary>The house style: lit from above and outlined in a darker shade of itself.</summary>
    public Drawing Solid(string path, Tint tint, double outline = 4) =>
        Add($"""<path d="{path}" fill="{Gradient(tint.Lighter(.32), tint.Darker(.08))}" stroke="{tint.Darker(.45)}" stroke-width="{outline:0.#}"/>""");

    public Drawing Wash(string path, Tint top, Tint bottom) => Add($"""<path d="{path}" fill="{Gradient(top, bottom)}"/>""");

    public Drawing Flat(string path, Tint tint, double opacity = 1) =>
        Add($"""<path d="{path}" fill="{tint}"{Unless1("fill-opacity", opacity)}/>""");

    /// <summary>
    /// A mask's shape, its edge left hard: the stage smooths it by a pixel where it draws it, and an edge smoothed
    /// twice would leave a wider rim of what the mask hides.
    /// </summary>
    public Drawing Mask(string path) => Add($"""<path d="{path}" fill="{White}" shape-rendering="crispEdges"/>""");

    public Drawing Line(string path, Tint tint, double thickness, double opacity = 1) =>
        Add($"""<path d="{path}" fill="none" stroke="{tint}" stroke-width="{thickness:0.#}"{Unless1("stroke-opacity", opacity)}/>""");

    /// <summary>A white line with a coloured edge, which reads on any ground.</summary>
    public Drawing Piped(string path, Tint edge, double thickness) => Line(path, edge, thickness + 6).Line(path, White, thickness);

    public Drawing Dashes(string path, Tint tint, double thickness, int dash = 12, int gap = 15) =>
        Add($"""<path d="{path}" fill="none" stroke="{tint}" stroke-width="{thickness:0.#}" stroke-dasharray="{dash} {gap}"/>""");

    /// <summary>"Here": a cutting line, or the edge of a drop zone.</summary>
    public Drawing Dashed(string path) => Dashes(path, Rose, 9).Dashes(path, White, 4.5);

    public Drawing Zone(string path) => Flat(path, White, .4).Dashed(path);
    public Drawing Gleam(string path, double thickness = 6) => Line(path, White, thickness, .65);
    public Drawing Shadow(string path) => Flat(path, Ink, .14);

    public Drawing Glitter(string within, double areaWidth, double areaHeight, int count) => Within(within, d => d
        .Flat(Strewn(count, areaWidth, areaHeight, (x, y) => Twinkle(x, y, 8)), White, .95)
        .Flat(Strewn(count * 2, areaWidth, areaHeight, (x, y) => Disc(x, y, 2.2), skip: count), Yellow.Lighter(.5)));

    /// <summary>A smiling face about 50 pixels wide.</summary>
    public Drawing Face(double x, double y, double scale = 1) => At(x, y, d => d
        .Flat(Oval(-14, -4, 4, 5.5) + Oval(14, -4, 4, 5.5), Ink).Flat(Disc(-15, -6, 1.6) + Disc(13, -6, 1.6), White)
        .Flat(Oval(-24, 6, 6, 4) + Oval(24, 6, 6, 4), Rose, .4).Line("M-7 5Q0 13 7 5", Ink, 2.6), scale);

    public Drawing Label(string text, double x, double y, double letterHeight, params Tint[] tints) =>
        At(x, y, d => Lettering.Write(d, text, tints), letterHeight / Lettering.Height);

    public Drawing At(double x, double y, Action<Drawing> draw, double scale = 1, double turn = 0) =>
        Group($"""transform="translate({x:0.#} {y:0.#}) rotate({turn:0.#}) scale({scale:0.###})" """, draw);

    public Drawing With(Action<Drawing> draw)
    {
        draw(this);
        return this;
    }

    public Drawing Within(string path, Action<Drawing> draw) =>
        Group($"""clip-path="{Define($"""<clipPath id="ID"><path d="{path}"/></clipPath>""")}" """, draw);

    public string ToSvg() =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="{-width / 2.0} {-height / 2.0} {width} {height}" stroke-linejoin="round" stroke-linecap="round">
        <defs>{string.Concat(definitions.Select(d => "\n" + d.Key.Replace("ID", d.Value)))}</defs>
        {body}</svg>

        """;

    string Gradient(Tint top, Tint bottom) =>
        Define($"""<linearGradient id="ID" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""");

    string Define(string element)
    {
        definitions.TryAdd(element, $"d{definitions.Count}");
        return $"url(#{definitions[element]})";
    }

    Drawing Group(string attributes, Action<Drawing> draw) => Add($"<g {attributes.TrimEnd()}>").With(draw).Add("</g>");

    static string Unless1(string attribute, double value) => value == 1 ? "" : $" {attribute}=\"{value}\"";

    Drawing Add(string element)
    {
        body.Append(element).Append('\n');
        return this;
    }
}
