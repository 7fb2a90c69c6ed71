namespace Hollowmark.Game;

/// <summary>A cell that <see cref="PathFinding"/> has reached: <c>G</c> steps from the start and <c>H</c> from the target.</summary>
public sealed class Node(Vec2 position, float G, float H, Node? parent)
{
    public readonly Vec2 position = position;
    public readonly float H = H;
    public float G = G;
    public Node? parent = parent;

    public float F => G + H;

    public List<Vec2> GetPathForNode()
    {
        List<Vec2> path = [];
        for (var node = this; node != null; node = node.parent)
            path.Add(node.position);
        path.Reverse();
        return path;
    }
}
