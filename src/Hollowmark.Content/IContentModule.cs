namespace Hollowmark.Content;

/// <summary>A group of templates, assets or scenes. Every class that implements this is found and registered at start-up.</summary>
public interface IContentModule
{
    /// <summary>Only names things. Whatever takes time belongs in the builders, which run on first use.</summary>
    void Register();
}
