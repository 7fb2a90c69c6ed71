namespace Hollowmark.Game;

/// <summary>The object layers, the masks made of them, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Scenery, and triggers that act on whatever walks in: traps, surfaces, damage zones, script triggers.</summary>
    public const int Default = 0;

    /// <summary>A creature's range of sight. Queries without a mask leave this layer out.</summary>
    public const int Sight = 2;

    public const int UI = 5;

    /// <summary>Walls and solid furniture. Bodiless monsters pass through.</summary>
    public const int Wall = 8;

    public const int Character = 9;

    /// <summary>A shut door that has been opened before: solid, but paths lead through it.</summary>
    public const int Door = 10;

    public const int Mobs = 11;
    public const int MonNoBody = 12;
    public const int Pets = 13;
    public const int CharacterGhost = 14;
    public const int Projectile = 15;

    /// <summary>The part of a drop that is picked up or pointed at.</summary>
    public const int Drop = 16;

    /// <summary>The body of a drop, which slides and bounces off walls.</summary>
    public const int DropParent = 17;

    public const int EnemyProjectile = 18;
    public const int Minimap = 19;

    /// <summary>The reach of a usable object, which only heroes enter.</summary>
    public const int Usable = 20;

    /// <summary>Obstacles that stop even the bodiless.</summary>
    public const int Bedrock = 21;

    /// <summary>The marks that lift the fog of war.</summary>
    public const int Fog = 22;

    /// <summary>Containers and breakable walls.</summary>
    public const int Destructible = 25;

    /// <summary>What the level editor picks objects by, and the handles that it moves them with.</summary>
    public const int Selectable = 29;
    public const int Gizmo = 30;

    public static readonly LayerMask Obstacles = LayerMask.Of(Wall, Bedrock);
    public static readonly LayerMask Destructibles = LayerMask.Of(Destructible);
    public static readonly LayerMask ObstaclesAndDestructibles = Obstacles | Destructibles;

    /// <summary>Everything that a creature cannot stand in.</summary>
    public static readonly LayerMask Solids = ObstaclesAndDestructibles.With(Door);

    public static readonly LayerMask Creatures = LayerMask.Of(Character, Mobs, MonNoBody, Pets);

    /// <summary>What an attack can hit.</summary>
    public static readonly LayerMask Targets = Creatures | Destructibles;

    public static readonly LayerMask Projectiles = LayerMask.Of(Projectile, EnemyProjectile);
    public static readonly LayerMask Drops = LayerMask.Of(Drop);

    public static readonly LayerMatrix Matrix = new LayerMatrix()
        .Meet(Character, Default, Wall, Bedrock, Door, Destructible, Mobs, Sight, Usable, Drop)
        .Meet(CharacterGhost, Wall, Bedrock, Drop)
        .Meet(Mobs, Default, Wall, Bedrock, Door, Destructible, Mobs, Pets, Sight)
        .Meet(Pets, Default, Wall, Bedrock, Door, Destructible, Pets, Sight, Drop)
        .Meet(MonNoBody, Default, Bedrock, Sight)
        .Meet(Projectile, Default, Wall, Bedrock, Door, Destructible, Character, Mobs, MonNoBody, Pets)
        .Meet(EnemyProjectile, Default, Wall, Bedrock, Door, Destructible, Character, Mobs, MonNoBody, Pets)
        .Meet(Destructible, Default, Wall, Bedrock, Door, Destructible)
        .Meet(DropParent, Wall, Bedrock, Door)
        .Meet(Default, Default, Wall, Bedrock, Drop);
}
