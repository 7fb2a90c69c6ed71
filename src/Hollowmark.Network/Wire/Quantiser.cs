using System.Numerics;

namespace Hollowmark.Network;

/// <summary>Carries a real number as whole steps above a minimum, rounded down. A step of 0 carries all 32 bits.</summary>
public readonly record struct Quantiser(double Min, double Max, double Step)
{
    // Keeps a value that is a whole number of steps, but not in binary, from falling to the step below.
    const double Slack = 0.001;

    public int Bits => Step == 0 ? 32 : BitsFor((int)Math.Round((Max - Min) / Step));

    public static Quantiser OfBits(int bits, double min, double step) => new(min, min + ((1 << bits) - 1) * step, step);

    /// <summary>The fewest bits that hold every number from 0 to <paramref name="largest"/>.</summary>
    public static int BitsFor(int largest) => BitOperations.Log2((uint)largest) + 1;

    public float Clamp(float value) => (float)Math.Clamp(float.IsNaN(value) ? 0 : value, Min, Max);

    /// <summary>The value as the other side will read it.</summary>
    public float Snap(float value) => Step == 0 ? Clamp(value) : FromSteps(ToSteps(value));

    public void Write(BitWriter writer, float value)
    {
        if (Step == 0)
            writer.WriteFloat(Clamp(value));
        else
            writer.Write(ToSteps(value), Bits);
    }

    public float Read(BitReader reader) => Step == 0 ? reader.ReadFloat() : FromSteps(reader.Read(Bits));

    uint ToSteps(float value) => (uint)((Clamp(value) - Min) / Step + Slack);

    float FromSteps(uint steps) => Clamp((float)(steps * Step + Min));
}
