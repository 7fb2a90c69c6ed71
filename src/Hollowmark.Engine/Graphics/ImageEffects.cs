namespace Hollowmark.Engine;

/// <summary>A full-screen pass that the renderer knows by its name.</summary>
public sealed class Shader(string name)
{
    public string Name { get; } = name;

    /// <summary>Whether this platform's renderer can draw it.</summary>
    public bool IsSupported => ImageEffects.Supported && ImageEffects.Known.Contains(Name);
}

/// <summary>A shader with the values that it is drawn with.</summary>
public sealed class Material(Shader shader)
{
    readonly Dictionary<string, float> floats = [];

    public Shader Shader { get; } = shader;

    /// <summary>Made at run time for one component, never kept with a scene nor listed among its objects.</summary>
    public bool HideAndDontSave;

    public void SetFloat(string name, float value) => floats[name] = value;

    public float GetFloat(string name, float fallback = 0) => floats.GetValueOrDefault(name, fallback);
}

/// <summary>A component of a camera whose picture goes through a material on its way to the screen.</summary>
public interface IImageEffect
{
    /// <summary>Asked each time that the camera is drawn; null lets the picture through as it is.</summary>
    Material? OnRenderImage();
}

public static class ImageEffects
{
    /// <summary>"Brightness" multiplies the picture by its "_Brightness", from 0 (black) to 2.</summary>
    public const string Brightness = "Brightness";

    /// <summary>The passes that the renderer can draw.</summary>
    public static readonly IReadOnlySet<string> Known = new HashSet<string> { Brightness };

    /// <summary>Whether the platform draws image effects at all.</summary>
    public static bool Supported { get; set; } = true;

    /// <summary>The space in which the renderer mixes colours. This one mixes them as they are stored, without linearising.</summary>
    public static ColorSpace ColorSpace { get; set; } = ColorSpace.Gamma;
}

public enum ColorSpace
{
    Gamma,
    Linear,
}
