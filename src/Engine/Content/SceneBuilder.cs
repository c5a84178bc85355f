/*
 * Builds the objects of a scene in two passes. The first creates each SceneObject at once, applies
 * its piece and then its own fields, and collects its components and tweens in a Draft. The second
 * resolves references by name, attaches the components and starts the tweens, so a component is
 * attached with its fields and references already set. The drafts and references are never
 * cleared, so a builder serves one Build call.
 */
using System.Text.Json;

namespace Dulcivor.Engine;

/// <summary>Turns one scene file into objects. docs/architecture.md describes the format.</summary>
sealed class SceneBuilder(World world, Dictionary<string, Type> componentTypes)
{
    /// <summary>
    /// Fields are applied in file order, and Opacity writes the alpha of Color. With "opacity": 0.5
    /// followed by "color": "#ff0000", alpha ends at 1; the other way round it ends at 0.5.
    /// </summary>
    static readonly Dictionary<string, string> SpriteFields = new()
    {
        ["picture"] = nameof(Sprite.Picture),
        ["color"] = nameof(Sprite.Color),
        ["opacity"] = nameof(Sprite.Opacity),
        ["flip"] = nameof(Sprite.FlipX),
        ["order"] = nameof(Sprite.Order),
        ["visible"] = nameof(Sprite.Enabled),
        ["ui"] = nameof(Sprite.OnUi),
        ["maskFrom"] = nameof(Sprite.MaskFrom),
    };

    readonly JsonBinder binder = world.Assets.Binder;
    readonly List<Draft> drafts = [];
    /// <summary>
    /// Holds only the pieces being expanded at this moment, from the outermost inwards.
    /// </summary>
    readonly HashSet<string> openPieces = [];
    /// <summary>
    /// Object names wait here until every draft exists, so a field can name an object that comes
    /// later in the file. The key is the holder and its field, so an object's own name replaces the
    /// one from its piece.
    /// </summary>
    readonly Dictionary<(Component Holder, TypeShape.Member Field), (string Name, Place Place)> references = [];

    /// <summary>An object whose components and tweens are held back until all their fields are set.</summary>
    sealed record Draft(SceneObject Object)
    {
        public readonly List<Component> Components = [];
        public readonly List<Tween> Tweens = [];
    }

    public void Build(string file, JsonElement scene)
    {
        foreach (var field in scene.EnumerateObject())
        {
            var place = new Place(file, "the scene", field.Name);
            if (field.Name == "objects") AddObjects(field.Value, null, place);
            else binder.Report(place, "a scene has only \"objects\".");
        }
        // This must come before components are attached, or they would be added with their
        // references still unset.
        ResolveReferences();
        foreach (var draft in drafts)
        {
            foreach (var component in draft.Components) draft.Object.Add(component);
            foreach (var tween in draft.Tweens) world.Tweens.Start(draft.Object, tween);
        }
    }

    void AddObjects(JsonElement list, SceneObject? parent, Place place)
    {
        foreach (var description in Entries(list, place))
        {
            // The object needs a name from the start because error places quote it; a "name" field
            // read later can still change it.
            var draft = new Draft(world.Objects.Create(Text(description, "name") ?? Text(description, "use") ?? "", parent));
            // The draft is listed before its children are described, so parents come ahead of
            // their children when components are attached.
            drafts.Add(draft);
            Describe(draft, description, place.File);
        }
    }

    void Describe(Draft draft, JsonElement description, string file)
    {
        var target = draft.Object;
        var entry = new Place(file, target.Name);
        // The piece is applied first, wherever "use" stands in the entry, so that the object's own
        // fields override it. Children are not merged: the object's are added to those of the
        // piece.
        if (Text(description, "use") is { } piece) UsePiece(draft, $"scenes/pieces/{piece}.json", entry.At("use"));

        foreach (var field in description.EnumerateObject())
        {
            var (value, place) = (field.Value, entry.At(field.Name));
            switch (field.Name)
            {
                // The piece has already been applied; this only reports a "use" that is not a
                // string, which Text passed over in silence.
                case "use": binder.Expect(value, JsonValueKind.String, place); break;
                case "name" or "tag" or "active": binder.SetField(target, field.Name, value, place); break;
                case "position": binder.SetField(target, nameof(target.LocalPosition), value, place); break;
                case "scale": binder.SetField(target, nameof(target.LocalScale), value, place, z: 1); break;
                case "rotation": SetRotation(target, value, place); break;
                case "collider": SetCollider(draft, value, place); break;
                case "sound": binder.SetField(Builtin<SoundSource>(draft), nameof(SoundSource.Clip), value, place); break;
                case "particles": binder.SetFields(Builtin<ParticleEffect>(draft), value, place); break;
                case "components": AddComponents(draft, value, place); break;
                case "tweens": AddTweens(draft, value, place); break;
                case "children": AddObjects(value, target, place); break;
                case var key when SpriteFields.TryGetValue(key, out var name): binder.SetField(Builtin<Sprite>(draft), name, value, place); break;
                default: binder.Report(place, "an object has no such field."); break;
            }
        }
    }

    void UsePiece(Draft draft, string file, Place place)
    {
        // A piece may contain itself through its children or through other pieces, which would
        // recurse without end. Removing the file afterwards lets siblings use the same piece.
        if (!openPieces.Add(file))
        {
            binder.Report(place, "the piece contains itself.");
            return;
        }
        if (world.Assets.Piece(file) is { } piece) Describe(draft, piece, file);
        else binder.Report(place, $"cannot use {file}.");
        openPieces.Remove(file);
    }

    void SetRotation(SceneObject target, JsonElement value, Place place)
    {
        // The binder spreads a single number over x and y, so 90 arrives as (90, 90, 0) and is
        // then rearranged to (0, 0, 90).
        binder.SetField(target, nameof(target.LocalRotation), value, place);
        // A single number is the angle about z.
        if (value.ValueKind == JsonValueKind.Number) target.LocalRotation = new Vector3(0, 0, target.LocalRotation.X);
    }

    void SetCollider(Draft draft, JsonElement value, Place place)
    {
        if (!binder.Expect(value, JsonValueKind.Object, place)) return;
        // A collider that came from the piece is reused, so a "size" of two numbers keeps the
        // depth it already has.
        var collider = Builtin<BoxCollider>(draft);
        foreach (var field in value.EnumerateObject())
            binder.SetField(collider, field.Name, field.Value, place.At(field.Name), z: field.Name == "size" ? collider.Size.Z : 0);
    }

    void AddComponents(Draft draft, JsonElement list, Place place)
    {
        // An entry refines the piece's component of its type, once; further entries of that type add instances.
        var inherited = draft.Components.ToList();
        // If the piece has one component of a type and the object lists two, the first entry
        // changes the piece's and the second creates another. The copied list also holds built-in
        // components made by earlier fields of this object.
        foreach (var description in Entries(list, place))
        {
            string typeName = Text(description, "type") ?? "";
            if (!componentTypes.TryGetValue(typeName, out var type))
            {
                binder.Report(place, $"there is no component type \"{typeName}\".");
                continue;
            }
            if (inherited.Find(c => c.GetType() == type) is { } component) inherited.Remove(component);
            else draft.Components.Add(component = (Component)Activator.CreateInstance(type)!);

            foreach (var field in description.EnumerateObject())
                if (field.Name != "type") SetComponentField(component, field, place with { Field = $"{typeName}.{field.Name}" });
        }
    }

    void SetComponentField(Component component, JsonProperty field, Place place)
    {
        var member = TypeShape.Of(component.GetType()).Field(field.Name);
        // An unknown field also goes to the binder, which reports it.
        if (member is null || !(member.Type == typeof(SceneObject) || member.Type.IsSubclassOf(typeof(Component))))
            binder.SetField(component, field.Name, field.Value, place);
        else if (binder.Expect(field.Value, JsonValueKind.String, place))
            references[(component, member)] = (field.Value.GetString()!, place);
    }

    void AddTweens(Draft draft, JsonElement list, Place place)
    {
        // The first entries refine the piece's tweens, in order.
        int index = 0;
        foreach (var description in Entries(list, place))
        {
            // Tweens match by position, not by type: if the piece has two and the object lists
            // three, the third is new. Entries drops anything that is not an object, so a bad
            // entry takes up no position.
            if (index == draft.Tweens.Count) draft.Tweens.Add(new Tween { Playing = false });
            binder.SetFields(draft.Tweens[index++], description, place);
        }
    }

    void ResolveReferences()
    {
        var byName = new Dictionary<string, Draft>();
        // When names repeat, the first object in file order is the one found, with parents ahead
        // of their children.
        foreach (var draft in drafts) byName.TryAdd(draft.Object.Name, draft);

        foreach (var ((holder, field), (name, place)) in references)
        {
            var draft = byName.GetValueOrDefault(name);
            // A component field takes the object's first component that fits its type, derived
            // types included.
            object? value = field.Type == typeof(SceneObject) ? draft?.Object : draft?.Components.Find(field.Type.IsInstanceOfType);
            if (value is null) binder.Report(place, $"the scene has no {field.Type.Name} named \"{name}\".");
            else field.Set(holder, value);
        }
    }

    /// <summary>
    /// Entries are checked lazily while the caller loops, so looping twice would report a bad entry
    /// twice.
    /// </summary>
    IEnumerable<JsonElement> Entries(JsonElement list, Place place) => binder.Expect(list, JsonValueKind.Array, place)
        ? list.EnumerateArray().Where(entry => binder.Expect(entry, JsonValueKind.Object, place))
        : [];

    static string? Text(JsonElement description, string field) =>
        description.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>These go first, so that a script finds its object's picture and collider when it is attached.</summary>
    static T Builtin<T>(Draft draft) where T : Component, new()
    {
        // Inserting at the front puts built-in components ahead of scripts already drafted, and
        // Build attaches them in list order.
        if (draft.Components.Find(c => c is T) is not T component) draft.Components.Insert(0, component = new T());
        return component;
    }
}
