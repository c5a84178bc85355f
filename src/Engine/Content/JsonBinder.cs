/*
 * Copies JSON values into the fields of engine objects by name. SetFields walks an object and
 * passes each entry to SetField, which finds the member through TypeShape and has Read convert the
 * value to the member's type; Read recurses for arrays and Voice. Conversion helpers signal a bad
 * value by throwing, and SetField turns that into a log line carrying the Place, so one bad field
 * does not stop its neighbours.
 */
using System.Globalization;
using System.Text.Json;

namespace Dulcivor.Engine;

/// <summary>Where in the data files something stands, for error messages.</summary>
readonly record struct Place(string File, string Entry, string Field = "")
{
    /// <summary>
    /// Nested names join with a dot: "particles" followed by "Rate" gives "particles.Rate".
    /// </summary>
    public Place At(string field) => this with { Field = Field == "" ? field : $"{Field}.{field}" };
    public override string ToString() => Field == "" ? $"{File}: \"{Entry}\"" : $"{File}: \"{Entry}\", field \"{Field}\"";
}

/// <summary>Sets public fields from JSON. A wrong field is logged with its place and skipped; the rest still load.</summary>
sealed class JsonBinder(AssetLibrary assets, ILog log)
{
    public void Report(Place place, string problem) => log.Error($"{place}: {problem}");

    public bool Expect(JsonElement value, JsonValueKind kind, Place place)
    {
        if (value.ValueKind != kind) Report(place, $"expected a JSON {kind.ToString().ToLowerInvariant()}.");
        return value.ValueKind == kind;
    }

    public void SetFields(object target, JsonElement fields, Place place)
    {
        if (!Expect(fields, JsonValueKind.Object, place)) return;
        foreach (var field in fields.EnumerateObject()) SetField(target, field.Name, field.Value, place.At(field.Name));
    }

    /// <param name="z">The third number of a vector that is given only two.</param>
    public void SetField(object target, string name, JsonElement value, Place place, float z = 0)
    {
        if (TypeShape.Of(target.GetType()).Field(name) is not { } member)
        {
            Report(place, $"{target.GetType().Name} has no such field.");
            return;
        }
        // Read finishes before Set runs, so a value that fails to convert leaves the field as it
        // was. JsonElement getters throw InvalidOperationException for the wrong JSON kind and
        // FormatException for a number that does not fit, such as 1.5 for an int.
        try
        {
            member.Set(target, Read(member.Type, value, place, z));
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            Report(place, $"{value.GetRawText()} is not a valid {(Nullable.GetUnderlyingType(member.Type) ?? member.Type).Name}.");
        }
    }

    object Read(Type type, JsonElement value, Place place, float z)
    {
        // Nullable fields are read as their underlying type. A JSON null is therefore an error for
        // an int? field and does not clear it.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string)) return Text(value);
        if (type == typeof(bool)) return value.GetBoolean();
        if (type == typeof(int)) return value.GetInt32();
        if (type == typeof(float)) return Number(value);
        if (type == typeof(double)) return value.GetDouble();
        if (type == typeof(Vector2)) return Vector(value, z).AsVector2();
        if (type == typeof(Vector3)) return Vector(value, z);
        if (type == typeof(Rgba)) return Colour(Text(value));
        if (type == typeof(Picture)) return PictureOrPlaceholder(Text(value), place);
        // The catalogue's own instance is handed out, so fields that name the same sound share one
        // clip.
        if (type == typeof(SoundClip)) return assets.Sounds.GetValueOrDefault(Text(value)) ?? throw new FormatException();
        if (type == typeof(ParticleStyle)) return assets.ParticleStyles.GetValueOrDefault(Text(value)) ?? throw new FormatException();
        if (type.IsEnum) return Enum.TryParse(type, Text(value), ignoreCase: true, out var member) ? member : throw new FormatException();
        if (type == typeof(Voice))
        {
            var voice = new Voice();
            SetFields(voice, value, place);
            return voice;
        }
        if (!type.IsArray) throw new FormatException();

        // A bad element throws out of the loop, so the whole array is given up and the field keeps
        // its old value. A missing picture is the exception, since it yields a placeholder.
        var items = Array.CreateInstanceFromArrayType(type, value.GetArrayLength());
        int index = 0;
        foreach (var item in value.EnumerateArray()) items.SetValue(Read(type.GetElementType()!, item, place, z), index++);
        return items;
    }

    Picture PictureOrPlaceholder(string path, Place place)
    {
        // A placeholder is returned instead of throwing, so the field is still set and remembers
        // the wanted path.
        if (assets.Picture(path) is { } picture) return picture;
        Report(place, $"the picture \"{path}\" is missing or unreadable.");
        return Picture.Missing(path);
    }

    static string Text(JsonElement value) => value.GetString() ?? throw new FormatException();

    /// <summary>
    /// GetSingle turns a number too large for a float, such as 1e39, into infinity, so the result
    /// is checked here.
    /// </summary>
    static float Number(JsonElement value) => value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException();

    /// <summary>[x, y, z], [x, y], or one number for both x and y.</summary>
    static Vector3 Vector(JsonElement value, float z) =>
        value.ValueKind == JsonValueKind.Number ? new Vector3(Number(value), Number(value), z) : value.GetArrayLength() switch
        {
            2 => new Vector3(Number(value[0]), Number(value[1]), z),
            3 => new Vector3(Number(value[0]), Number(value[1]), Number(value[2])),
            _ => throw new FormatException(),
        };

    /// <summary>"#rrggbb" or "#rrggbbaa".</summary>
    static Rgba Colour(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9)) throw new FormatException();
        // For "#ff8000", the offsets 1, 3 and 5 give 1, 128/255 and 0. Offset 7 lies past the end,
        // so alpha becomes 1.
        float Byte(int at) => at < text.Length ? byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber) / 255f : 1;
        return new Rgba(Byte(1), Byte(3), Byte(5), Byte(7));
    }
}
