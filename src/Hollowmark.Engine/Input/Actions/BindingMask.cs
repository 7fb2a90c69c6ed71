namespace Hollowmark.Engine;

/// <summary>Which bindings count: those of one group, of one control, or both. A field left empty matches any binding.</summary>
public readonly record struct BindingMask(string? Group = null, string? Path = null)
{
    public bool Matches(InputBinding binding) =>
        (Group == null || binding.Group == Group) && (Path == null || binding.Control.Path == Path);
}
