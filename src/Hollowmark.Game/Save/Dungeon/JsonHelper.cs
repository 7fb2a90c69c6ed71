using System.Text.Json;

namespace Hollowmark.Game;

/// <summary>Lists as JSON: an object with the one key "Items".</summary>
public static class JsonHelper
{
    public static string ToJson<T>(IEnumerable<T> items) => ToJson(items, prettyPrint: false);

    public static string ToJson<T>(IEnumerable<T> items, bool prettyPrint) =>
        Json.Write(new Wrapper<T> { Items = [.. items] }, indented: prettyPrint);

    /// <exception cref="JsonException">The text is malformed.</exception>
    public static T[] FromJson<T>(string json) => Json.Read<Wrapper<T>>(json).Items;

    /// <summary>The list in a stored text; empty when the text is blank or is no list.</summary>
    public static T[] FromStored<T>(string json) => TryRead<Wrapper<T>>(json)?.Items ?? [];

    public static T? TryRead<T>(string json)
        where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : Json.Read<T>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"A stored {typeof(T).Name} cannot be read: {exception.Message}");
            return null;
        }
    }

    sealed class Wrapper<T>
    {
        public T[] Items = [];
    }
}
