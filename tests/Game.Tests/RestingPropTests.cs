using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dulcivor.Game.Tests;

/// <summary>
/// Props at rest sit where they belong, as the pixels of a 9:16 window show them: a prop stands on its support with no
/// gap, a content shows nothing outside its container, a flame burns under what it heats, a hint's fingertip is on
/// its prop. Each allows two pixels for the antialiased rim.
/// </summary>
public class RestingPropTests : GameTest
{
    public enum Relation
    {
        /// <summary>
        /// Its lowest row of ink touches the support's ink, and none of it runs past either end of the support: a
        /// prop that stands, or a heap that rises out of its bowl.
        /// </summary>
        StandsOn,

        /// <summary>Everything of it that shows lies on the ink of its container: in a pan, on a board, flat on the table.</summary>
        LiesIn,

        /// <summary>It touches the support, and is drawn behind it wherever they meet.</summary>
        Under,

        /// <summary>
        /// A hint hand's fingertip, its pivot, is on the prop's ink where the scene places the hand: where its rounds
        /// begin.
        /// </summary>
        PointsAt,
    }

    /// <summary>When a row is checked: the first frame at which both stand still on the stage, or the finale's.</summary>
    public enum Moment { AtRest, Finale }

    /// <summary>The tablecloth of a backdrop, named as a support: the stage below the cloth's back edge.</summary>
    const string Table = "the table";

    /// <summary>Where each backdrop's tablecloth begins, in units above its middle.</summary>
    static readonly Dictionary<string, float> ClothTops = new()
    {
        ["backdrops/table-mint"] = 3.62f, ["backdrops/table-lilac"] = 3.62f, ["backdrops/table-peach"] = 3.62f,
        ["backdrops/kitchen"] = 0.84f, ["backdrops/feast"] = -0.6f,
    };

    /// <summary>
    /// The props at rest and what holds them. Several props that rest alike, or a support of several sprites, are their
    /// names joined by "+"; "the table" is the backdrop's tablecloth.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("PVN_L1_scene1", Moment.Finale, "1+7+biscuit-L2+biscuit-2 (3)", Relation.LiesIn, "front-kit+kit-2+kit-1+kit-bar-1+kit-bar-2"),
        new("PVN_L1_scene2", Moment.AtRest, "spoon", Relation.LiesIn, Table),
        new("PVN_L1_scene2", Moment.AtRest, "spoon1", Relation.LiesIn, Table),
        new("PVN_L1_scene2", Moment.AtRest, "bowl-front", Relation.StandsOn, Table),
        new("PVN_L1_scene2", Moment.AtRest, "glass-front", Relation.StandsOn, Table),
        new("PVN_L1_scene2", Moment.AtRest, "water-jug", Relation.StandsOn, Table),
        new("PVN_L1_scene3", Moment.Finale, "glass-2-front+glass-2-front (1)+glass-2-front (2)", Relation.StandsOn, Table),
        new("PVN_L1_scene4", Moment.Finale, "blue_diamond1+blue_diamond4+pink_diamond1+pink_diamond4", Relation.LiesIn, "mould"),
        new("PVN_L1_scene4", Moment.Finale, "mould", Relation.LiesIn, Table),
        new("PVN_L1_scene5", Moment.Finale, "bowl-front", Relation.StandsOn, Table),
        new("PVN_L1_scene6", Moment.Finale, "blue-pec-2+pink-pec-2", Relation.LiesIn, "board"),
        new("PVN_L1_scene6", Moment.Finale, "board", Relation.LiesIn, Table),
        new("PVN_L1_scene7", Moment.AtRest, "White_rect+pink_rect+purple_rect+yellow_rect", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.AtRest, "blue-1", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.AtRest, "pink-1", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.AtRest, "purple-1", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.AtRest, "yellow-1", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.Finale, "white-kit8+pink-kit1+purple-kit1+yellow-kit1", Relation.LiesIn, "board"),
        new("PVN_L1_scene7", Moment.Finale, "board", Relation.LiesIn, Table),
        new("PVN_L1_scene8", Moment.Finale, "lip-stick-glitter+lipstick-2-glitter", Relation.LiesIn, "board"),
        new("PVN_L1_scene8", Moment.Finale, "blue1+green+pink1", Relation.LiesIn, "lip-stick-glitter"),
        new("PVN_L1_scene9", Moment.Finale, "try", Relation.LiesIn, "board"),
        new("PVN_L1_scene9", Moment.Finale, "final-kit", Relation.LiesIn, "try"),
        new("PVN_L1_scene10", Moment.Finale, "pece+final-2+stick-1", Relation.LiesIn, "board"),
        new("PVN_L1_scene11", Moment.Finale, "final+final-2", Relation.LiesIn, "board"),
        new("PVN_L1_scene12", Moment.Finale, "cap+mascra-2", Relation.LiesIn, "board"),
        new("PVN_L1_scene13", Moment.Finale, "case", Relation.StandsOn, "plate"),
        new("PVN_L1_scene13", Moment.Finale, "plate", Relation.LiesIn, Table),
        new("PVN_L1_scene14", Moment.Finale, "plain-cake", Relation.StandsOn, "try2(Clone)"),
        new("PVN_L1_scene15", Moment.AtRest, "cake", Relation.StandsOn, Table),
        new("PVN_L2_scene1", Moment.Finale, "final_mixture", Relation.LiesIn, "bowl-back+mixing bowl"),
        new("PVN_L2_scene1", Moment.Finale, "mixing bowl", Relation.StandsOn, Table),
        new("PVN_L2_scene2", Moment.AtRest, "1", Relation.LiesIn, "tray", Frame: 12),
        new("PVN_L2_scene2", Moment.AtRest, "1 (1)", Relation.LiesIn, "tray", Frame: 12),
        new("PVN_L2_scene2", Moment.AtRest, "1 (2)", Relation.LiesIn, "tray", Frame: 12),
        new("PVN_L2_scene2", Moment.AtRest, "1 (3)", Relation.LiesIn, "tray", Frame: 12),
        new("PVN_L2_scene2", Moment.Finale, "bowl-mixture", Relation.LiesIn, "bowl-front (1)"),
        new("PVN_L2_scene2", Moment.Finale, "bowl-front (1)", Relation.StandsOn, Table),
        new("PVN_L2_scene3", Moment.Finale, "cake-after", Relation.StandsOn, "bowl-back"),
        new("PVN_L2_scene3", Moment.Finale, "ovan", Relation.StandsOn, Table),
        new("PVN_L2_scene4", Moment.Finale, "m", Relation.LiesIn, "try (1)"),
        new("PVN_L2_scene4", Moment.Finale, "try (1)", Relation.LiesIn, Table),
        new("PVN_L2_scene5", Moment.Finale, "fridge", Relation.StandsOn, Table),
        new("PVN_L2_scene5", Moment.Finale, "try", Relation.StandsOn, "counter"),
        new("PVN_L2_scene5", Moment.Finale, "final-mixture", Relation.LiesIn, "try"),
        new("PVN_L2_scene6", Moment.Finale, "mixture final", Relation.LiesIn, "tray"),
        new("PVN_L2_scene6", Moment.Finale, "tray", Relation.LiesIn, Table),
        new("PVN_L2_scene7", Moment.Finale, "star+star (1)+star (2)+star (3)+star (4)+star (5)+star (6)+star (7)+star (8)+star (9)+star (10)", Relation.LiesIn, "heart"),
        new("PVN_L2_scene7", Moment.Finale, "jar+jar (1)", Relation.StandsOn, Table),
        new("PVN_L2_scene8", Moment.Finale, "glitter-2", Relation.StandsOn, "pestal-front+bowl-back"),
        new("PVN_L2_scene9", Moment.Finale, "cake", Relation.StandsOn, "stand"),
        new("PVN_L2_scene9", Moment.Finale, "stand", Relation.StandsOn, Table),
        new("PVN_L2_scene10", Moment.Finale, "kittle-front", Relation.StandsOn, "barner"),
        new("PVN_L2_scene10", Moment.Finale, "barner", Relation.StandsOn, "stove"),
        new("PVN_L2_scene10", Moment.AtRest, "hand1", Relation.PointsAt, "button-2"),
        new("PVN_L2_scene11", Moment.AtRest, "supry-2", Relation.StandsOn, Table),
        new("PVN_L2_scene11", Moment.Finale, "mixtur+supr-drop+supr-drop (1)+supr-drop (2)+supr-drop (3)+supr-drop (4)", Relation.LiesIn, "cake-try-back"),
        new("PVN_L2_scene11", Moment.Finale, "cake-try-back", Relation.LiesIn, Table),
        new("PVN_L2_scene12", Moment.Finale, "mirror", Relation.LiesIn, "case"),
        new("PVN_L2_scene12", Moment.Finale, "case", Relation.LiesIn, Table),
        new("PVN_L2_scene13", Moment.Finale, "complete-kit-2", Relation.LiesIn, "chopping board"),
        new("PVN_L2_scene13", Moment.Finale, "chopping board", Relation.LiesIn, Table),
        new("PVN_L2_scene14", Moment.Finale, "glitter-in-try", Relation.LiesIn, "mortar gold"),
        new("PVN_L2_scene14", Moment.Finale, "glitter-in-try (1)", Relation.LiesIn, "mortar pink"),
        new("PVN_L2_scene14", Moment.Finale, "glitter-in-try (2)", Relation.LiesIn, "mortar blue"),
        new("PVN_L2_scene14", Moment.Finale, "glitter-in-try (3)", Relation.LiesIn, "mortar purple"),
        new("PVN_L2_scene14", Moment.Finale, "mortar gold+mortar pink+mortar blue+mortar purple", Relation.StandsOn, "board"),
        new("PVN_L2_scene14", Moment.Finale, "board", Relation.LiesIn, Table),
        new("PVN_L2_scene15", Moment.Finale, "kiwi-shadow", Relation.LiesIn, "kiwi"),
        new("PVN_L2_scene15", Moment.Finale, "biue-berry-shadow", Relation.LiesIn, "blue-berry-pec"),
        new("PVN_L2_scene15", Moment.Finale, "graps-shadow", Relation.LiesIn, "bar-graps"),
        new("PVN_L2_scene15", Moment.Finale, "stwberry-shadow", Relation.LiesIn, "stwberry"),
        new("PVN_L2_scene15", Moment.Finale, "board", Relation.LiesIn, Table),
        new("PVN_L2_scene16", Moment.Finale, "pink-final+blue-final+green-final+final-glitter", Relation.LiesIn, "shadow"),
        new("PVN_L2_scene16", Moment.Finale, "shadow", Relation.LiesIn, Table),
        new("PVN_L2_scene17", Moment.Finale, "stick", Relation.LiesIn, Table),
        new("PVN_L2_scene18", Moment.Finale, "brush", Relation.LiesIn, "kit"),
        new("PVN_L2_scene18", Moment.Finale, "kit", Relation.LiesIn, Table),
        new("PVN_L2_scene19", Moment.Finale, "nail hear", Relation.LiesIn, "5"),
        new("PVN_L2_scene19", Moment.Finale, "5", Relation.LiesIn, Table),
        new("PVN_L2_scene20", Moment.Finale, "glitter-paint", Relation.StandsOn, Table),
        new("PVN_L2_scene21", Moment.Finale, "stone-3+stone-2+stone-5+stone-4", Relation.StandsOn, "bowl inside+bowl-front"),
        new("PVN_L2_scene22", Moment.Finale, "kit+nail-paint", Relation.LiesIn, "cake"),
        new("PVN_L2_scene22", Moment.Finale, "stons", Relation.StandsOn, "cake"),
        new("PVN_L2_scene23", Moment.Finale, "second-cake", Relation.StandsOn, "try1(Clone)"),
        new("PVN_L2_scene24", Moment.AtRest, "cake", Relation.StandsOn, Table),
        new("PVN_L3_scene1", Moment.Finale, "try-mixture", Relation.LiesIn, "try"),
        new("PVN_L3_scene1", Moment.Finale, "try", Relation.LiesIn, "oven"),
        new("PVN_L3_scene1", Moment.Finale, "oven", Relation.StandsOn, Table),
        new("PVN_L3_scene2", Moment.Finale, "better", Relation.LiesIn, "bread-1"),
        new("PVN_L3_scene2", Moment.Finale, "better-2", Relation.LiesIn, "bread-2"),
        new("PVN_L3_scene2", Moment.Finale, "bread-1", Relation.LiesIn, Table),
        new("PVN_L3_scene3", Moment.Finale, "fire", Relation.Under, "fire-stand"),
        new("PVN_L3_scene3", Moment.AtRest, "plestic-bag-leiquid1", Relation.LiesIn, "fire-stand"),
        new("PVN_L3_scene3", Moment.Finale, "laiquid", Relation.LiesIn, "fire-stand"),
        new("PVN_L3_scene3", Moment.AtRest, "hand2", Relation.PointsAt, "bluecandy"),
        new("PVN_L3_scene3", Moment.AtRest, "hand2", Relation.PointsAt, "hit"),
        new("PVN_L3_scene3", Moment.Finale, "fire-stand", Relation.StandsOn, Table),
        new("PVN_L3_scene4", Moment.Finale, "glitter-lipstics-2", Relation.LiesIn, "lipstics"),
        new("PVN_L3_scene4", Moment.Finale, "lipstics", Relation.LiesIn, Table),
        new("PVN_L3_scene5", Moment.Finale, "selendr-fire", Relation.StandsOn, "selender"),
        new("PVN_L3_scene5", Moment.AtRest, "butter+butter1+butter2+butter3+butter4+butter5+butter6+butter7", Relation.LiesIn, "fri-pen"),
        new("PVN_L3_scene5", Moment.Finale, "finalmixture", Relation.LiesIn, "fri-pen"),
        new("PVN_L3_scene5", Moment.Finale, "selender", Relation.StandsOn, Table),
        new("PVN_L3_scene5", Moment.Finale, "dish", Relation.LiesIn, Table),
        new("PVN_L3_scene6", Moment.AtRest, "final-mixture1", Relation.LiesIn, "fri-pen"),
        new("PVN_L3_scene6", Moment.Finale, "mixture1+target", Relation.LiesIn, "plate-back"),
        new("PVN_L3_scene6", Moment.Finale, "plate-back+spoon1", Relation.LiesIn, Table),
        new("PVN_L3_scene7", Moment.Finale, "final", Relation.LiesIn, "kit"),
        new("PVN_L3_scene7", Moment.Finale, "kit", Relation.LiesIn, Table),
        new("PVN_L3_scene8", Moment.Finale, "plain-cake", Relation.StandsOn, "try(Clone)"),
        new("PVN_L3_scene9", Moment.AtRest, "cake", Relation.StandsOn, Table),
    ];

    /// <param name="Frame">Pixels of the support's edge that are its frame or rim, which what lies in it stays inside.</param>
    public sealed record Row(string Scene, Moment When, string Prop, Relation How, string Support, int Frame = 0)
    {
        public string[] Props => Prop.Split('+');
        public string[] Supports => Support == Table ? [] : Support.Split('+');
    }

    /// <summary>The window in which the rows are checked.</summary>
    static readonly Viewport Window = new(513, 912);

    /// <summary>Pixels of antialiased rim either way.</summary>
    const int Rim = 2;

    public static TheoryData<string> Scenes() => [.. Rows.Select(row => row.Scene).Distinct()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Props_at_rest_sit_on_or_in_what_holds_them(string scene)
    {
        var rows = Rows.Where(row => row.Scene == scene).ToArray();
        var ink = new WindowInk(Game.World, Window);
        var faults = new List<string>();
        var pending = rows.Where(row => row.When == Moment.AtRest).Select(row => new Watch(row)).ToList();
        void Look()
        {
            foreach (var watch in pending.ToArray())
                if (watch.Due(Game))
                {
                    pending.Remove(watch);
                    faults.AddRange(Check(ink, watch, $"at {Game.SceneTime:F2} s"));
                }
        }

        SceneMoments.Load(Game, scene);
        Game.Stepped += Look;
        SceneMoments.PlayToTheFinale(Game);
        Game.Stepped -= Look;
        faults.AddRange(pending.Select(watch => $"{watch.Row.Prop} and {watch.Row.Support} never stood still on the stage together"));

        foreach (var row in rows.Where(row => row.When == Moment.Finale))
        {
            var watch = new Watch(row);
            Game.Until(() => watch.Due(Game), limit: 5, what: $"{row.Prop} and {row.Support} to stand still");
            faults.AddRange(Check(ink, watch, "at the finale"));
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Waits for a row's props and supports to be drawn over one another on the stage and to keep their places.</summary>
    sealed class Watch(Row row)
    {
        (Vector3, Vector3, Vector3)[] last = [];

        public Row Row => row;
        public Vector2? Fingertip { get; private set; }

        public bool Due(Driver game)
        {
            var props = row.Props.Select(name => game[name]).ToArray();
            if (!props.All(Showing)) return false;
            if (row.How == Relation.PointsAt && !FindFingertip(game, props[0])) return false;
            var supports = row.Supports.Select(name => game[name]).ToArray();
            if (!supports.All(Showing)) return false;
            if (row.How != Relation.PointsAt && supports.Length > 0 && !props.All(prop => supports.Any(support => Over(prop, support)))) return false;
            var now = (row.How == Relation.PointsAt ? supports : props.Concat(supports)).SelectMany(Placing).ToArray();
            bool settled = now.Length == last.Length && now.Zip(last).All(pair => Settled(pair.First, pair.Second));
            last = now;
            return settled;
        }

        /// <summary>
        /// Where a hint hand's round begins: the point at which the scene places it. The hand goes on moving while
        /// hidden, so where it shows is no point of its own.
        /// </summary>
        bool FindFingertip(Driver game, SceneObject hand)
        {
            if (Fingertip != null) return true;
            var scene = JsonNode.Parse(game.Assets.Read($"scenes/{game.Scene}.json")!, documentOptions: Lenient)!;
            if (Placed(scene["objects"]!, hand.Name) is { } local) Fingertip = Vector2.Transform(local, hand.Parent?.ToWorld ?? Matrix3x2.Identity);
            return Fingertip != null;
        }

        static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

        static Vector2? Placed(JsonNode objects, string name)
        {
            foreach (var thing in objects.AsArray())
            {
                if ((string?)thing!["name"] == name && thing["position"] is JsonArray at) return new Vector2((float)at[0]!, (float)at[1]!);
                if (thing["children"] is { } children && Placed(children, name) is { } found) return found;
            }
            return null;
        }

        /// <summary>
        /// A prop is over its support when its pivot lies within the support's picture; one that stands on it, above it
        /// will do.
        /// </summary>
        bool Over(SceneObject prop, SceneObject support)
        {
            var (bounds, pivot) = (support.Get<Sprite>().Bounds, prop.Position.AsVector2());
            return row.How == Relation.StandsOn ? bounds.Left < pivot.X && pivot.X < bounds.Right && bounds.Bottom < pivot.Y : bounds.Contains(pivot);
        }

        /// <summary>Where a thing and its parents are placed.</summary>
        static IEnumerable<(Vector3, Vector3, Vector3)> Placing(SceneObject thing)
        {
            for (var each = thing; each != null; each = each.Parent) yield return (each.LocalPosition, each.LocalRotation, each.LocalScale);
        }

        /// <summary>
        /// Moved by less in a frame than a player's eye takes for moving, as the player's driver has it; a prop that
        /// breathes, slowly, is at rest, one that grows in is not.
        /// </summary>
        static bool Settled((Vector3 Position, Vector3 Rotation, Vector3 Scale) now, (Vector3 Position, Vector3 Rotation, Vector3 Scale) before) =>
            Vector3.Distance(now.Position, before.Position) < 0.01f && Vector3.Distance(now.Rotation, before.Rotation) < 0.5f &&
            Vector3.Distance(now.Scale, before.Scale) < 0.01f;

        static bool Showing(SceneObject thing) =>
            thing.TryGet<Sprite>() is { } sprite && WindowInk.Drawing(sprite) && sprite.Bounds.Size is { X: > 0.01f, Y: > 0.01f } &&
            Viewport.Stage.Contains(thing.Position.AsVector2());
    }

    /// <summary>What holds a prop, in window pixels: the ink of its sprites, or the tablecloth from its back edge down.</summary>
    sealed class Holder
    {
        readonly PixelMask[] inks;
        readonly int? clothTop;

        public Holder(Driver game, WindowInk ink, Row row)
        {
            inks = [.. row.Supports.Select(name => ink.Drawn(game.Sprite(name)))];
            if (row.Support != Table) return;
            var backdrop = game.Sprite("Backdrop");
            var edge = Vector2.Transform(new Vector2(0, ClothTops[backdrop.Picture.Path]), backdrop.Owner.ToWorld);
            clothTop = (int)MathF.Round(ink.ToPixels(edge).Y);
        }

        /// <summary>Whether its ink lies within so many pixels of a point.</summary>
        public bool Near(int x, int y, int reach) => clothTop is { } top ? y >= top - reach : inks.Any(mask => mask.Near(x, y, reach));

        /// <summary>Whether its ink covers a point and all within so many pixels across and down of it.</summary>
        public bool Covers(int x, int y, int reach) =>
            Enumerable.Range(-reach, 2 * reach + 1).All(d => Near(x + d, y, 0) && Near(x, y + d, 0));

        public (int Left, int Right) Columns => clothTop != null ? (-ushort.MaxValue, ushort.MaxValue)
            : (inks.Min(mask => mask.Bounds.Left), inks.Max(mask => mask.Bounds.Right));

        public override string ToString() => clothTop is { } top ? $"the cloth begins at row {top}"
            : $"its ink spans {Columns.Left}..{Columns.Right} x {inks.Min(mask => mask.Bounds.Top)}..{inks.Max(mask => mask.Bounds.Bottom)}";
    }

    IEnumerable<string> Check(WindowInk ink, Watch watch, string when)
    {
        var row = watch.Row;
        var holder = new Holder(Game, ink, row);
        foreach (var name in row.Props)
        {
            var prop = Game.Sprite(name);
            string what = $"{when}, \"{name}\" ({prop.Picture.Path}) {row.How} \"{row.Support}\"";
            switch (row.How)
            {
                case Relation.StandsOn:
                {
                    var drawn = ink.Drawn(prop);
                    var (left, _, right, bottom) = drawn.Bounds;
                    if (!drawn.Pixels.Any(p => p.Y == bottom - 1 && holder.Near(p.X, p.Y, Rim)))
                        yield return $"{what}: its foot, row {bottom - 1}, is off it ({holder})";
                    if (left < holder.Columns.Left - Rim || right > holder.Columns.Right + Rim)
                        yield return $"{what}: it spans columns {left}..{right} ({holder})";
                    break;
                }
                case Relation.LiesIn:
                {
                    var outside = ink.Shown(prop).Pixels.Where(p => row.Frame > 0 ? !holder.Covers(p.X, p.Y, row.Frame - Rim) : !holder.Near(p.X, p.Y, Rim)).ToArray();
                    if (outside.Length > 0) yield return $"{what}: {outside.Length} pixels show outside it, within {Span(outside)} ({holder})";
                    break;
                }
                case Relation.Under:
                {
                    var over = ink.Shown(prop).Pixels.Where(p => holder.Covers(p.X, p.Y, Rim)).ToArray();
                    if (over.Length > 0) yield return $"{what}: {over.Length} pixels show over it, within {Span(over)}";
                    if (!ink.Drawn(prop).Pixels.Any(p => holder.Near(p.X, p.Y, Rim))) yield return $"{what}: it does not reach it ({holder})";
                    break;
                }
                case Relation.PointsAt:
                {
                    var tip = ink.ToPixels(watch.Fingertip!.Value);
                    var (x, y) = ((int)MathF.Floor(tip.X), (int)MathF.Floor(tip.Y));
                    if (!holder.Near(x, y, Rim)) yield return $"{what}: the fingertip at pixel {x}, {y} is off it ({holder})";
                    break;
                }
            }
        }
    }

    static string Span((int X, int Y)[] pixels) =>
        $"{pixels.Min(p => p.X)}..{pixels.Max(p => p.X) + 1} x {pixels.Min(p => p.Y)}..{pixels.Max(p => p.Y) + 1}";
}
