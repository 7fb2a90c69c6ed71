/*
 * Turns values into JSON text and back by walking their types through reflection. WriteValue and
 * ReadValue choose by type between text, number, list and record, and recurse through the list and
 * record methods. Both directions take their fields from FieldsOf and recognise lists by
 * ElementOf, so a change to either alters what is written and what is read together. The field
 * lists are cached in a concurrent dictionary, which several threads may use at once.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hollowmark.Engine;

/// <summary>
/// Plain records as compact JSON: public fields in declaration order, base first; enums as integers. There is no null:
/// it is written as an empty text, an empty list or a default record.
/// </summary>
public static class Json
{
    /// <summary>A record that holds its own type would otherwise be filled with defaults for ever.</summary>
    const int DeepestDefault = 12;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <param name="indented">Laid out on lines for a reader; the game itself writes compact text everywhere.</param>
    public static string Write<T>(T value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = indented };
        // Leaving this block flushes the writer; the buffer is complete only after that.
        using (var writer = new Utf8JsonWriter(buffer, options))
            WriteValue(writer, value?.GetType() ?? typeof(T), value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Ignores unknown keys and keeps the defaults of absent ones.</summary>
    /// <exception cref="JsonException">The text is malformed, or a value is not of its field's kind.</exception>
    public static T Read<T>(string text)
    {
        try
        {
            // The elements are views into the document, so ReadValue has to finish before it is
            // disposed.
            using var document = JsonDocument.Parse(text);
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException($"The text is not a {typeof(T).Name}.", exception);
        }
    }

    /// <summary>
    /// For a field or item, type is the declared one, so a derived object there is written with the
    /// declared type's fields alone. Only the top value goes by its runtime type.
    /// </summary>
    static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        // Bool, float and double are tested before the other primitives, where ToInt64 would turn
        // 2.5 into 2. NaN and the infinities have no form in JSON and become 0.
        if (type == typeof(string))
            writer.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            writer.WriteBooleanValue(flag);
        else if (value is float single)
            writer.WriteNumberValue(float.IsFinite(single) ? single : 0);
        else if (value is double real)
            writer.WriteNumberValue(double.IsFinite(real) ? real : 0);
        else if (type.IsPrimitive || type.IsEnum)
            writer.WriteNumberValue(Convert.ToInt64(value));
        else if (ElementOf(type) is { } element)
            WriteList(writer, element, (IList?)value ?? Array.Empty<object>());
        else
            WriteRecord(writer, type, value ?? (writer.CurrentDepth < DeepestDefault ? ClonePlan.Blank(type) : null));
    }

    static void WriteList(Utf8JsonWriter writer, Type element, IList items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            WriteValue(writer, element, item);
        writer.WriteEndArray();
    }

    /// <summary>
    /// The record is null only at the depth limit; it then becomes {}, which reads back as a blank
    /// record.
    /// </summary>
    static void WriteRecord(Utf8JsonWriter writer, Type type, object? record)
    {
        writer.WriteStartObject();
        foreach (var field in record is null ? [] : FieldsOf(type))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    static object ReadValue(JsonElement json, Type type)
    {
        if (type == typeof(string))
            return json.GetString() ?? "";
        // A number that does not fit its type, such as 300 for a byte or 2.5 for an int, throws
        // JsonException here.
        if (type.IsPrimitive || type.IsEnum)
            return json.Deserialize(type)!;
        return ElementOf(type) is { } element ? ReadList(json, type, element) : ReadRecord(json, type);
    }

    static object ReadList(JsonElement json, Type type, Type element)
    {
        // Throws InvalidOperationException if the value is not an array, which Read turns into
        // JsonException. The array is filled first, and a List is then constructed from it.
        var items = Array.CreateInstance(element, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(ReadValue(item, element), index);
        return type.IsArray ? items : Activator.CreateInstance(type, [items])!;
    }

    static object ReadRecord(JsonElement json, Type type)
    {
        // Starting from a blank record is what keeps the default of a field whose key is absent or
        // null. Keys are field names, so after a field is renamed the value under its old key is
        // ignored.
        var record = ClonePlan.Blank(type);
        foreach (var field in FieldsOf(type))
        {
            if (json.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType));
        }
        return record;
    }

    /// <summary>
    /// Null means that the type is no list. Only List itself and arrays count; a class derived from
    /// List is handled as a record.
    /// </summary>
    static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    /// <summary>
    /// GetFields promises no order, so the metadata token supplies it. The recursion puts inherited
    /// fields in front.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type) =>
        fieldsByType.GetOrAdd(
            type,
            static type =>
                [
                    .. type.BaseType is null ? [] : FieldsOf(type.BaseType),
                    .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
                        .Where(IsStored)
                        .OrderBy(field => field.MetadataToken),
                ]
        );

    /// <summary>
    /// Looks through one level of list or array, so a List of SceneObject is left out just as a
    /// single SceneObject is.
    /// </summary>
    static bool IsStored(FieldInfo field) =>
        !field.IsDefined(typeof(TransientAttribute))
        && !(ElementOf(field.FieldType) ?? field.FieldType).IsAssignableTo(typeof(EngineObject));
}
