namespace Hollowmark.Engine;

/// <summary>What is drawn over what, from the bottom up. Within a layer, order decides.</summary>
public enum SortingLayer
{
    Floor = -3,

    /// <summary>Stains, rugs and whatever lies under water.</summary>
    Environment = -2,

    /// <summary>Water, mud and tall grass.</summary>
    Surface = -1,

    /// <summary>Also the soft shadows under creatures, which are not tinted with their bodies.</summary>
    Default = 0,
    Objects = 1,
    Drops = 2,
    Creatures = 3,
    Projectiles = 4,

    /// <summary>What stands over whoever passes between or under it, as door posts.</summary>
    Walls = 5,

    /// <summary>Padlocks, roofs, false walls and tree tops: the last layer that darkness covers.</summary>
    Above = 6,

    /// <summary>Flames, sparks and spells, which shine by themselves.</summary>
    Effects = 7,

    /// <summary>Health bars, cursors and markers.</summary>
    Overlay = 8,
}
