namespace Hollowmark.Game;

/// <summary>On a camera: makes its whole picture brighter or darker through a shader.</summary>
public sealed class Brightness : Component, IImageEffect
{
    public const string Property = "_Brightness";

    public Shader? shaderDerp;

    /// <summary>Made from the shader when first needed, and thrown away when the component is switched off.</summary>
    public Material? m_Material;

    /// <summary>1 leaves the picture as it is.</summary>
    public float brightness = 1;

    public Material? OnRenderImage()
    {
        if (shaderDerp == null)
            return null;
        m_Material ??= new Material(shaderDerp) { HideAndDontSave = true };
        m_Material.SetFloat(Property, brightness);
        return m_Material;
    }

    protected override void OnStart()
    {
        if (!ImageEffects.Supported || shaderDerp is not { IsSupported: true })
            Enabled = false;
    }

    protected override void OnDisable() => m_Material = null;
}
