using System.Text.Json;

namespace Hollowmark.Engine;

/// <summary>
/// Maps of actions read from JSON: <c>{ "Map": { "Action": { "kind": "Button", "bindings": { "Group": [ … ] } } } }</c>.
/// A binding is a path, <c>{ "path": …, "hold": seconds }</c>, or the four paths up, down, left and right in an array.
/// </summary>
public sealed class ActionSet
{
    static readonly List<ActionSet> live = [];

    readonly Dictionary<string, InputAction> actions = [];

    public ActionSet(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (JsonProperty map in document.RootElement.EnumerateObject())
        foreach (JsonProperty action in map.Value.EnumerateObject())
            actions.Add($"{map.Name}/{action.Name}", ReadAction(action));
    }

    public IEnumerable<InputAction> Actions => actions.Values;

    public InputAction Require(string map, string action) => actions[$"{map}/{action}"];

    /// <summary>The actions of one map, in the order written.</summary>
    public IEnumerable<InputAction> Map(string map) =>
        actions.Where(each => each.Key.AsSpan().StartsWith($"{map}/")).Select(each => each.Value);

    /// <summary>An action by "Map/Action", or by its bare name, the first map's first; null when there is none.</summary>
    public InputAction? Find(string nameOrId) =>
        actions.GetValueOrDefault(nameOrId)
        ?? actions.Values.FirstOrDefault(action => string.Equals(action.Name, nameOrId, StringComparison.OrdinalIgnoreCase));

    /// <summary>Limits every action to the bindings that the mask matches; null lets all count again.</summary>
    public BindingMask? bindingMask
    {
        get;
        set
        {
            field = value;
            foreach (InputAction action in actions.Values)
                action.Mask = value;
        }
    }

    /// <summary>Limits every action to the bindings of these devices; null lets all count again.</summary>
    public IReadOnlyList<string>? devices
    {
        get;
        set
        {
            field = value;
            foreach (InputAction action in actions.Values)
                action.Devices = value;
        }
    }

    public void Enable()
    {
        if (!live.Contains(this))
            live.Add(this);
        foreach (InputAction action in actions.Values)
            action.Enable();
    }

    public void Disable()
    {
        live.Remove(this);
        foreach (InputAction action in actions.Values)
            action.Disable();
    }

    /// <summary>The player's own choices as a text for <see cref="LoadOverrides"/>.</summary>
    public string SaveOverrides() =>
        JsonSerializer.Serialize(
            NamedBindings()
                .Where(each => each.Binding.Override != null)
                .ToDictionary(each => each.Id, each => each.Binding.Control.Path)
        );

    /// <summary>Replaces all overrides. An unreadable text, an unknown binding or an unknown control leaves the authored one.</summary>
    public void LoadOverrides(string text)
    {
        Dictionary<string, string?> paths = ReadOverrides(text);
        foreach (var (id, binding) in NamedBindings())
            binding.Override = InputControl.Find(paths.GetValueOrDefault(id) ?? "");
    }

    public void RemoveOverrides() => LoadOverrides("{}");

    internal static void AdvanceAll()
    {
        for (int i = 0; i < live.Count; i++)
            foreach (InputAction action in live[i].actions.Values)
                action.Advance();
    }

    internal static void EndPhysicsStep()
    {
        foreach (ActionSet set in live)
        foreach (InputAction action in set.actions.Values)
            action.EndPhysicsStep();
    }

    internal static void Reset() => live.Clear();

    IEnumerable<(string Id, InputBinding Binding)> NamedBindings() =>
        actions.SelectMany(action => action.Value.Bindings.Select((binding, index) => ($"{action.Key}/{index}", binding)));

    static Dictionary<string, string?> ReadOverrides(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(text) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    static InputAction ReadAction(JsonProperty action)
    {
        ActionKind kind = action.Value.TryGetProperty("kind", out JsonElement name)
            ? Enum.Parse<ActionKind>(name.GetString()!)
            : ActionKind.Button;
        IEnumerable<InputBinding> bindings =
            from scheme in action.Value.GetProperty("bindings").EnumerateObject()
            from entry in scheme.Value.EnumerateArray()
            from binding in ReadBindings(entry, scheme.Name)
            select binding;
        return new InputAction(action.Name, kind, [.. bindings]);
    }

    static IEnumerable<InputBinding> ReadBindings(JsonElement entry, string group) =>
        entry.ValueKind switch
        {
            JsonValueKind.Array => entry.EnumerateArray().Select(path => new InputBinding(Control(path), group)),
            JsonValueKind.Object =>
            [
                new InputBinding(Control(entry.GetProperty("path")), group, entry.GetProperty("hold").GetSingle()),
            ],
            _ => [new InputBinding(Control(entry), group)],
        };

    static InputControl Control(JsonElement path) =>
        InputControl.Find(path.GetString()!) ?? throw new FormatException($"There is no control {path}.");
}
