namespace Hollowmark.Game;

/// <summary>
/// A textured strip from this object toward another, such as a chain or a beam, made of whole tiles: it stops short of the
/// far end by what is left over.
/// </summary>
public sealed class SpriteLine : Component
{
    public SceneObject? ConnectTo;

    /// <summary>Rebuilds the strip each frame; without it the last strip stays as it was.</summary>
    public bool UpdateChain = true;

    /// <summary>The strip's width, and the length of one tile of its texture.</summary>
    public Vec2 spriteScale = Vec2.One;

    /// <summary>The object that carries the strip's mesh.</summary>
    public SceneObject spriteRenderer = null!;

    protected override void OnLateFrame()
    {
        if (spriteRenderer.Get<Mesh>() is not { } mesh)
        {
            Log.Warning(Object.Name + " has no Mesh Filter component!");
            Log.Warning(Object.Name + " has no Mesh Renderer component!");
            return;
        }
        if (ConnectTo == null)
        {
            mesh.Enabled = false;
            return;
        }
        if (!UpdateChain)
            return;
        Vec2 toEnd = ConnectTo.Position - Object.Position;
        int tiles = (int)MathF.Floor(toEnd.Length / spriteScale.y);
        if (tiles <= 0)
        {
            mesh.Enabled = false;
            return;
        }
        mesh.Enabled = true;
        spriteRenderer.Position = Object.Position;
        spriteRenderer.Angle = toEnd.LengthSquared > 0.001f ? toEnd.Angle : 0;
        Build(mesh, tiles * spriteScale.y, spriteScale.x);
        if (mesh.Sprite == null)
            Log.Error(Object.Name + "'s Mesh Renderer has no material!");
    }

    /// <summary>Along the carrier's own x, one texture tile to each unit of length.</summary>
    static void Build(Mesh mesh, float length, float width)
    {
        mesh.Corners.Clear();
        for (float from = 0; from < length; from++)
        {
            float to = MathF.Min(from + 1, length);
            float share = to - from;
            mesh.Corners.Add(new((from, -width / 2), Color.White, 0, 0));
            mesh.Corners.Add(new((to, -width / 2), Color.White, share, 0));
            mesh.Corners.Add(new((to, width / 2), Color.White, share, 1));
            mesh.Corners.Add(new((from, width / 2), Color.White, 0, 1));
        }
    }
}
