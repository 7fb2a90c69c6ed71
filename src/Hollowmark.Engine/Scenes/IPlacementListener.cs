namespace Hollowmark.Engine;

/// <summary>A component that mirrors its object's pose, parent or layer somewhere else, as colliders do.</summary>
public interface IPlacementListener
{
    /// <summary>Something changed since the world pose was last read. Note it and return: more may follow.</summary>
    void OnPlacementChanged();
}
