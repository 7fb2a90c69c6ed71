namespace Hollowmark.Engine;

/// <summary>A component told that its tree is about to be destroyed, while every part of it still lives.</summary>
public interface IDestroyListener
{
    /// <summary>Objects moved out of the tree now are spared.</summary>
    void OnBeforeDestroy();
}
