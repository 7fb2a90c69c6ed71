/*
 * Spawns an icon for its object and colours it by the level of the "map" building, at start and
 * whenever UpdateIcon is called. Enemies get an icon from level 2 and environment from level 3,
 * while the other types have one at any level. A later call recolours the same icon and does not
 * remove it.
 */
namespace Hollowmark.Game;

/// <summary>Gives its object an icon on the map. The better the fortress's map room, the more the icons tell.</summary>
public sealed class MinimapTarget : Component
{
    public enum MinimapTypes
    {
        floor,
        environment,
        enemy,
        character,
        friendly,
    }

    public SceneObject? MinimapIcon;

    /// <summary>Any colour but white wins over the one that the icon would have.</summary>
    public Color customColor = Color.White;
    public MinimapTypes minimapType;
    public SpriteRenderer? _minimapIcon;
    public float rotateOffset;

    public void UpdateIcon()
    {
        int level = Progress.Building("map").Or(1);
        bool isShown = minimapType switch
        {
            MinimapTypes.enemy => level >= 2,
            MinimapTypes.environment => level >= 3,
            _ => true,
        };
        if (isShown)
            CreateIcon();
        // A null from TellingColor leaves the icon with the colour it already has.
        if (_minimapIcon != null && (customColor != Color.White ? customColor : TellingColor(level)) is { } color)
            _minimapIcon.Color = color;
    }

    public void CreateIcon()
    {
        if (_minimapIcon == null && MinimapIcon != null)
            _minimapIcon = MinimapIcon.Spawn(Position, Object.Angle - rotateOffset, Object).Require<SpriteRenderer>();
    }

    protected override void OnStart() => UpdateIcon();

    /// <summary>
    /// From level 5 a container priced 500 gives a blue of 0.5; from level 4 a normal mob with an
    /// XP_price of 70 gives a red of 0.8. The plain red arm must stay below the level 4 one, as it
    /// catches the enemies that one turns down.
    /// </summary>
    Color? TellingColor(int level) =>
        minimapType switch
        {
            MinimapTypes.environment when level >= 5 && GetInChildren<Container>() is { } container => new(
                0,
                0.1f,
                MathF.Min(1, container.price / 1000f)
            ),
            MinimapTypes.enemy when level >= 4 && GetInChildren<Mob>() is { } mob => mob.mobPriority == Mob.MobPriority.normal
                ? new(MathF.Min(1, mob.XP_price / 140f) + 0.3f, 0, 0)
                : new(MathF.Min(1, mob.XP_price / 100f) + 0.4f, 0.2f, 0),
            MinimapTypes.enemy => Color.Red,
            _ => null,
        };
}
