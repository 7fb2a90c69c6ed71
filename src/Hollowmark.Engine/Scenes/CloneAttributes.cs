namespace Hollowmark.Engine;

/// <summary>Run-time state: a clone starts with the field's initial value, and JSON leaves it out.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Clones refer to the same instance of this class, or to the same value of this field, instead of copying it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
