/*
 * Loads the game's JSON and SVG files through an IAssetSource and caches what it makes of them.
 * The constructor fills App, Sounds and ParticleStyles through a JsonBinder, which in turn asks
 * this class for pictures, sounds and styles by name. After that, pieces and pictures are read on
 * demand, and PicturesNamedBy can scan a scene ahead of its loading. The picture cache is locked
 * because threads share it; the piece cache is not.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Dulcivor.Engine;

/// <summary>The game's data files, each read once.</summary>
public sealed partial class AssetLibrary
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly IAssetSource source;
    readonly ILog log;
    /// <summary>
    /// A null marks a path already found to have no usable SVG, so the file is not read again.
    /// </summary>
    readonly Dictionary<string, Picture?> pictures = [];
    readonly Dictionary<string, JsonElement?> pieces = [];

    internal AssetLibrary(IAssetSource source, ILog log)
    {
        (this.source, this.log) = (source, log);
        // The binder is given this library while it is still being built, so order matters: names
        // in a catalogue can be looked up only after that catalogue has been assigned.
        Binder = new JsonBinder(this, log);
        if (ReadJson("app.json") is { } app) Binder.SetFields(App, app, new Place("app.json", "the app"));
        Sounds = ReadCatalogue<SoundClip>("sounds.json");
        foreach (var (name, clip) in Sounds) clip.Name = name;
        ParticleStyles = ReadCatalogue<ParticleStyle>("particles.json");
    }

    public AppInfo App { get; } = new();
    public IReadOnlyDictionary<string, SoundClip> Sounds { get; }
    public IReadOnlyDictionary<string, ParticleStyle> ParticleStyles { get; }
    internal JsonBinder Binder { get; }

    /// <summary>The picture at a resource path (folder and name, no extension), or null. Safe from any thread.</summary>
    public Picture? Picture(string path)
    {
        lock (pictures)
            if (pictures.TryGetValue(path, out var known)) return known;
        // Reading happens outside the lock, so two threads may parse one picture at once. TryAdd
        // keeps the first result and both callers get it, so a path has a single Picture instance.
        var root = SvgRoot().Match(ReadSvg(path) ?? "");
        // A width of "250" or "250px" gives 2.5 world units.
        float Length(string side) => float.Parse(root.Groups[side].ValueSpan, CultureInfo.InvariantCulture) / Engine.Picture.SvgPixelsPerUnit;
        var picture = root.Success ? new Picture(path, new Vector2(Length("width"), Length("height"))) : null;
        lock (pictures)
            return pictures.TryAdd(path, picture) ? picture : pictures[path];
    }

    /// <summary>
    /// The pictures that a scene's file names, with the pieces it uses and the particle styles it names: what a
    /// front end can make ready before the scene loads. Safe beside the main thread; a file that cannot be read
    /// gives nothing and is reported only when the scene loads.
    /// </summary>
    public IReadOnlyCollection<Picture> PicturesNamedBy(string scene)
    {
        var found = new Dictionary<string, Picture>();
        var files = new HashSet<string>();
        Walk($"scenes/{scene}.json");
        return found.Values;

        void Walk(string file)
        {
            // The set ends the walk when pieces use each other in a ring. The source is read
            // directly because Piece and ReadJson would log failures, and Piece would also touch
            // the unlocked cache.
            if (!files.Add(file) || source.Read(file) is not { } text) return;
            try
            {
                Visit(JsonElement.Parse(text, Lenient));
            }
            catch (JsonException) { }
        }

        void Visit(JsonElement element)
        {
            switch (element.ValueKind)
            {
                case JsonValueKind.Object:
                    foreach (var field in element.EnumerateObject())
                        if (field is { Name: "use", Value.ValueKind: JsonValueKind.String }) Walk($"scenes/pieces/{field.Value.GetString()}.json");
                        else Visit(field.Value);
                    break;
                case JsonValueKind.Array:
                    foreach (var item in element.EnumerateArray()) Visit(item);
                    break;
                case JsonValueKind.String when element.GetString() is { Length: > 0 } name:
                    // Nothing here tells what a string is for, so it is tried as a style name
                    // first, then as a picture path.
                    if (ParticleStyles.TryGetValue(name, out var style))
                        foreach (var picture in style.Pictures) found.TryAdd(picture.Path, picture);
                    else if (Picture(name) is { } named) found.TryAdd(named.Path, named);
                    break;
            }
        }
    }

    public string? ReadSvg(string picturePath) => source.Read($"pictures/{picturePath}.svg");

    internal JsonElement? Piece(string file) => pieces.TryGetValue(file, out var known) ? known : pieces[file] = ReadJson(file);

    /// <summary>The JSON object in a file; if there is none, logs why.</summary>
    internal JsonElement? ReadJson(string file)
    {
        try
        {
            if (source.Read(file) is not { } text) log.Error($"{file}: the file is missing or unreadable.");
            else if (JsonElement.Parse(text, Lenient) is { ValueKind: JsonValueKind.Object } root) return root;
            else log.Error($"{file}: expected a JSON object.");
        }
        catch (JsonException error)
        {
            log.Error($"{file}: not valid JSON: {error.Message}");
        }
        return null;
    }

    Dictionary<string, T> ReadCatalogue<T>(string file) where T : class, new()
    {
        var catalogue = new Dictionary<string, T>();
        // An entry with wrong fields still joins the catalogue, keeping defaults for them; a
        // repeated name replaces the earlier entry.
        if (ReadJson(file) is { } root)
            foreach (var entry in root.EnumerateObject())
                Binder.SetFields(catalogue[entry.Name] = new T(), entry.Value, new Place(file, entry.Name));
        return catalogue;
    }

    /// <summary>
    /// Two lookaheads from one position accept width and height in either order. The whitespace
    /// before each name excludes stroke-width, and sizes in percent or units other than px do not
    /// match.
    /// </summary>
    [GeneratedRegex("""<svg(?=[^>]*\swidth=["'](?<width>[0-9]+(\.[0-9]+)?)(px)?["'])(?=[^>]*\sheight=["'](?<height>[0-9]+(\.[0-9]+)?)(px)?["'])""")]
    private static partial Regex SvgRoot();
}
