using System.Text;

namespace Hollowmark.Network;

/// <summary>Declares a member of a state, nested object or event, and knows how its values travel.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public abstract class NetFieldAttribute : Attribute
{
    /// <summary>From 1 to 100: when not every change fits into a tick, the higher ones go first.</summary>
    public int Priority { get; set; } = 1;

    /// <summary>Makes the member an array of this many elements.</summary>
    public int Length { get; set; }

    /// <summary>The member follows the owner's animator parameter of the same name and sets the partner's.</summary>
    public bool Mirrored { get; set; }

    public virtual NetValue Initial => default;

    /// <summary>Everything that decides how the values are packed.</summary>
    public virtual string Format => GetType().Name;

    public virtual NetValue Clamp(NetValue value) => value;

    /// <summary>Whether storing <paramref name="next"/> over <paramref name="stored"/> is a change worth sending.</summary>
    public virtual bool Differs(NetValue stored, NetValue next) => stored != next;

    public abstract void Write(BitWriter writer, NetValue value);

    public abstract NetValue Read(BitReader reader);
}

public sealed class NetBoolAttribute(bool initial = false) : NetFieldAttribute
{
    public override NetValue Initial => initial;

    public override void Write(BitWriter writer, NetValue value) => writer.WriteBool(value);

    public override NetValue Read(BitReader reader) => reader.ReadBool();
}

public sealed class NetIntAttribute(int min, int max) : NetFieldAttribute
{
    public override string Format => $"int {min} {max}";

    int Bits => Quantiser.BitsFor(max - min);

    public override NetValue Clamp(NetValue value) => Math.Clamp(value.Whole, min, max);

    public override void Write(BitWriter writer, NetValue value) => writer.Write((uint)(Clamp(value).Whole - min), Bits);

    public override NetValue Read(BitReader reader) => Clamp((int)reader.Read(Bits) + min);
}

public sealed class NetFloatAttribute(double min = float.MinValue, double max = float.MaxValue, double step = 0)
    : NetFieldAttribute
{
    public Quantiser Quantiser { get; } = new(min, max, step);

    public override string Format => Quantiser.ToString();

    public override NetValue Clamp(NetValue value) => Quantiser.Clamp(value);

    public override void Write(BitWriter writer, NetValue value) => Quantiser.Write(writer, value);

    public override NetValue Read(BitReader reader) => Quantiser.Read(reader);
}

public sealed class NetVectorAttribute(double min = float.MinValue, double max = float.MaxValue, double step = 0)
    : NetFieldAttribute
{
    const float SmallestMove = 1e-10f;

    readonly Quantiser axis = new(min, max, step);

    public override string Format => $"vector {axis}";

    public override NetValue Clamp(NetValue value) => new Vec2(axis.Clamp(value.X), axis.Clamp(value.Y));

    /// <summary>A drift of less than a hundred-thousandth is noise of the arithmetic, not a move.</summary>
    public override bool Differs(NetValue stored, NetValue next)
    {
        float dx = next.X - stored.X,
            dy = next.Y - stored.Y;
        return dx * dx + dy * dy >= SmallestMove;
    }

    public override void Write(BitWriter writer, NetValue value)
    {
        axis.Write(writer, value.X);
        axis.Write(writer, value.Y);
    }

    public override NetValue Read(BitReader reader) => new Vec2(axis.Read(reader), axis.Read(reader));
}

public sealed class NetTextAttribute(bool ascii = false) : NetFieldAttribute
{
    readonly Encoding encoding = ascii ? Encoding.ASCII : Encoding.UTF8;

    public override void Write(BitWriter writer, NetValue value) => writer.WriteText(value, encoding);

    public override NetValue Read(BitReader reader) => reader.ReadText(encoding);
}

public sealed class NetColorAttribute : NetFieldAttribute
{
    public override void Write(BitWriter writer, NetValue value) => writer.WriteInt(value.Whole);

    public override NetValue Read(BitReader reader) => reader.ReadInt();
}

/// <summary>An event's reference to an entity. It travels as the entity's id, which the receiver looks up.</summary>
public sealed class NetReferenceAttribute : NetFieldAttribute
{
    public override void Write(BitWriter writer, NetValue value) =>
        writer.Write(value.Reference is NetEntity { IsAttached: true } entity ? entity.Id : 0u, NetEntity.IdBits);

    public override NetValue Read(BitReader reader) => (int)reader.Read(NetEntity.IdBits);
}

/// <summary>A one-shot signal, held as a count of its firings so that each one is a change.</summary>
public sealed class NetTriggerAttribute : NetFieldAttribute
{
    const int Bits = 8;

    public override NetValue Clamp(NetValue value) => value.Whole % (1 << Bits);

    public override void Write(BitWriter writer, NetValue value) => writer.Write((uint)value.Whole, Bits);

    public override NetValue Read(BitReader reader) => (int)reader.Read(Bits);
}

/// <summary>An object's position and angle. Without angle bits the partner's copy keeps its own angle.</summary>
public sealed class NetPoseAttribute(int bits, double step, int angleBits = 0, double angleStep = 1) : NetFieldAttribute
{
    const double LowestCoordinate = -64;

    readonly Quantiser axis = Quantiser.OfBits(bits, LowestCoordinate, step);
    readonly Quantiser angle = Quantiser.OfBits(angleBits, 0, angleStep);

    /// <summary>A copy that finds itself this far off its course jumps instead of gliding.</summary>
    public float SnapDistance { get; set; } = 1;

    public bool HasAngle => angleBits > 0;

    public override string Format => $"pose {axis} {angle}";

    public override NetValue Clamp(NetValue value) =>
        new(X: axis.Snap(value.X), Y: axis.Snap(value.Y), Angle: angle.Snap(value.Angle));

    public override void Write(BitWriter writer, NetValue value)
    {
        axis.Write(writer, value.X);
        axis.Write(writer, value.Y);
        if (HasAngle)
            angle.Write(writer, value.Angle);
    }

    public override NetValue Read(BitReader reader) =>
        new(X: axis.Read(reader), Y: axis.Read(reader), Angle: HasAngle ? angle.Read(reader) : 0);
}
