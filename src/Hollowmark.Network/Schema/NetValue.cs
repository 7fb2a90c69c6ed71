/*
 * Keeps a value in a few shared fields and converts it implicitly to and from the types a property
 * can have: bools, ints and packed colours in Whole, floats in X, references in Reference. Nothing
 * records which kind was stored, so a value must be read back as the type it was written as; a
 * float read as an int gives 0.
 */
namespace Hollowmark.Network;

/// <summary>The value of one networked property, of any kind, without boxing.</summary>
public readonly record struct NetValue(int Whole = 0, float X = 0, float Y = 0, float Angle = 0, object? Reference = null)
{
    public static implicit operator NetValue(bool value) => new(Whole: value ? 1 : 0);

    public static implicit operator NetValue(int value) => new(Whole: value);

    public static implicit operator NetValue(float value) => new(X: value);

    public static implicit operator NetValue(Vec2 value) => new(X: value.x, Y: value.y);

    /// <summary>
    /// Null and empty text are both stored as no reference, so the two compare equal.
    /// </summary>
    public static implicit operator NetValue(string? value) => new(Reference: string.IsNullOrEmpty(value) ? null : value);

    public static implicit operator NetValue(NetEntity? value) => new(Reference: value);

    public static implicit operator NetValue(Color value) =>
        new(Whole: Pack(value.r) | Pack(value.g) << 8 | Pack(value.b) << 16 | Pack(value.a) << 24);

    public static implicit operator bool(NetValue value) => value.Whole != 0;

    public static implicit operator int(NetValue value) => value.Whole;

    public static implicit operator float(NetValue value) => value.X;

    public static implicit operator Vec2(NetValue value) => new(value.X, value.Y);

    public static implicit operator string(NetValue value) => value.Reference as string ?? "";

    public static implicit operator NetEntity?(NetValue value) => (value.Reference as NetEntity).OrNull();

    /// <summary>
    /// With a high alpha Whole is negative and the shift brings in sign bits, which the mask in
    /// Unpack removes.
    /// </summary>
    public static implicit operator Color(NetValue value) =>
        new(Unpack(value.Whole), Unpack(value.Whole >> 8), Unpack(value.Whole >> 16), Unpack(value.Whole >> 24));

    /// <summary>
    /// A channel of 0.5 gives 127.5, is rounded to 128 and comes back as about 0.502.
    /// </summary>
    static int Pack(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    static float Unpack(int channel) => (channel & 0xff) / 255f;
}
