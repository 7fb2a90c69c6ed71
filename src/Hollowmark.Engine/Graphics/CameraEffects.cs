namespace Hollowmark.Engine;

/// <summary>On a camera: the world is as dark as the ambient colour, except where lights reach.</summary>
public sealed class Lighting : Component
{
    public Color Ambient = Color.Hex("#4a4666");
    public bool Shadows = true;
}

/// <summary>On a camera: darkens the corners of the picture.</summary>
public sealed class Vignette : Component
{
    /// <summary>From 0 (none) to 1 (black corners).</summary>
    public float Intensity = 0.25f;
}

/// <summary>On a camera: brightens the picture.</summary>
public sealed class BrightnessOverlay : Component
{
    const float Neutral = 2;
    const float GainPerStep = 0.25f;

    /// <summary>At 2 the picture is unchanged, and each 1 more adds a quarter.</summary>
    public float Intensity = Neutral;

    public float Gain => 1 + (Intensity - Neutral) * GainPerStep;
}

/// <summary>On a camera: washes the edges of the picture with a colour that swells and ebbs.</summary>
public sealed class ColorWash : Component
{
    public Color Color = Color.Hex("#78c81e");

    public float Strength => 0.7f + 0.25f * MathF.Sin(Clock.RealTime * 3);
}
