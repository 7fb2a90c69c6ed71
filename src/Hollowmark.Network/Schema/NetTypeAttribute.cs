namespace Hollowmark.Network;

/// <summary>Gives a state, nested object or event the id by which both peers know it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class NetTypeAttribute(int id) : Attribute
{
    public int Id => id;

    /// <summary>Events only: who may raise it. Receivers drop it from anyone else.</summary>
    public RaisedBy RaisedBy { get; set; }

    /// <summary>States only: the place where the entity appears travels quantised.</summary>
    public bool CompactSpawn { get; set; }
}

public enum RaisedBy
{
    Anyone,
    Owner,
    Host,
}

/// <summary>Declares a member that is a <see cref="NetRecord"/> of its own, or an array of them.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NetNestedAttribute : Attribute
{
    public int Length { get; set; }
}
