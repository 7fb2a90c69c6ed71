/*
 * Registers the small templates that each theme needs under its own paths, and holds the drawing
 * helpers that other content shares. Register goes through the themes; its builders run later,
 * when a template is built, and lead to BuildClutter for litter or to BuildShadow for wall
 * shadows. A wall foot is such a shadow with a drawing added as a child. In soft themes the shadow
 * also carries the wall's health, so digging depends on it.
 */
namespace Hollowmark.Content;

/// <summary>Each dungeon's clutter, wall shadows and secret-room covers, in its own stone.</summary>
sealed class ThemeTemplates : IContentModule
{
    public const string Shadow = "shadow";
    public const string FalseWall = "false_wall";
    public const string CrackedWall = "cracked_wall";

    /// <summary>A light that reaches less far is only ornament, and the settings may turn it off.</summary>
    const float FaintestLamp = 2.5f;

    /// <summary>The clutter that shines: its colour, how far, and how much it flickers.</summary>
    static readonly Dictionary<string, (string Color, float Radius, float Flicker)> Glows = new()
    {
        ["wall_candles"] = ("#ffa850", 3.4f, 0.2f),
        ["wall_lantern"] = ("#ff9c48", 4.4f, 0.12f),
        ["wall_wisps"] = ("#58c8f0", 3.6f, 0.18f),
        ["wall_fungus"] = ("#58e0b0", 2.8f, 0),
        ["wall_crystals"] = ("#48b8f0", 3.6f, 0),
        ["wall_amethyst"] = ("#b068f0", 3.6f, 0),
        ["rune"] = ("#8058e0", 1.8f, 0.1f),
        ["sigil"] = ("#9060f0", 3.4f, 0.1f),
        ["skylight"] = ("#a8c8ff", 3.6f, 0),
    };

    /// <summary>Clutter that was laid square to the walls, or whose shading would be wrong if it were turned.</summary>
    static readonly string[] Upright =
    [
        .. "drain slab grave rails reeds pebbles stalagmites ore drift mosaic sigil runner skylight".Split(' '),
    ];

    public void Register()
    {
        foreach (var theme in Themes.All.Values)
        {
            // Distinct keeps a name that is repeated, or found in both lists, from being
            // registered twice under one path.
            foreach (string name in $"{theme.Litter} {theme.WallLitter}".Split(' ').Distinct())
                Catalogue.AddTemplate(theme.PathOf(name), root => BuildClutter(root, theme, name));
            foreach (string name in theme.WallFoot.Split(' ').Distinct())
                Catalogue.AddTemplate(theme.PathOf(name), root => AddFoot(BuildShadow(root, theme), theme, name));
            Catalogue.AddTemplate(theme.PathOf(CrackedWall), root => Containers.BuildCrackedWall(root, theme));
            Catalogue.AddTemplate(theme.PathOf(Shadow), root => BuildShadow(root, theme));
            // Only a picture, drawn above: it has no collider, so it covers what lies there but
            // stops nobody.
            Catalogue.AddTemplate(
                theme.PathOf(FalseWall),
                root =>
                    root.Add(
                        new SpriteRenderer
                        {
                            Sprite = theme.Wall.Icon,
                            SortingLayer = SortingLayer.Above,
                            Order = 100,
                        }
                    )
            );
        }
    }

    /// <summary>Puts a drawing of Art/dungeon on an object, with its light if it has one.</summary>
    public static void BuildClutter(SceneObject root, DungeonTheme theme, string name)
    {
        // The prefix decides the layer, the place of the lamp and whether the drawing may be
        // turned.
        bool isOnWall = name.StartsWith("wall_", StringComparison.Ordinal);
        Show(root, theme, name, isOnWall ? SortingLayer.Default : SortingLayer.Environment, order: 1);
        // A random turn would undo the angle that sets wall pieces with their backs to the wall.
        if (!isOnWall && !Upright.Contains(name))
            root.Add<RandomRotationOnStart>();
        if (!Glows.TryGetValue(name, out var glow))
            return;
        // The shift is along the object's own x, so the lamp turns with a wall piece.
        var lamp = root.AddChild("Light", isOnWall ? new(-0.2f, 0) : Vec2.Zero);
        lamp.Add(
            new Light
            {
                Color = Color.Hex(glow.Color),
                Radius = glow.Radius,
                Flicker = glow.Flicker,
                Intensity = 0.6f,
            }
        );
        // Of the glows above only the rune, at 1.8, falls short of 2.5; the fungus, at 2.8, stays
        // a full light.
        if (glow.Radius >= FaintestLamp)
            return;
        lamp.Tag = Tags.OtherLight;
        lamp.Add<OtherLight_OnEnable>();
    }

    public static SpriteRenderer Show(SceneObject target, DungeonTheme theme, string name, SortingLayer layer, int order = 0) =>
        target.Add(
            new SpriteRenderer
            {
                Sprite = theme.Drawing(name),
                SortingLayer = layer,
                Order = order,
            }
        );

    /// <summary>
    /// The shadow lies at -10, far below the stone at 100 in the same layer. The root is returned
    /// so that AddFoot can build on it.
    /// </summary>
    static SceneObject BuildShadow(SceneObject root, DungeonTheme theme)
    {
        root.Show("dungeon/wall_shadow", SortingLayer.Default, order: -10);
        if (theme.IsSoft)
            MakeDiggable(root);
        return root;
    }

    /// <summary>
    /// With 3 health the crack drawings have their thresholds at 0, 1 and 2, so changing Health
    /// moves them along with it.
    /// </summary>
    static void MakeDiggable(SceneObject root)
    {
        // A hero's blow counts as 1, whatever his weapon.
        const float Health = 3;
        var clay = Color.Hex("#a46e46");
        root.Layer = Layers.Destructible;

        // A little proud of the tile, so that a blow or an arrow meets it first.
        root.Add(new BoxCollider { Size = Vec2.One * 1.04f, IsTrigger = true });
        // The cracks get a renderer without a sprite, on a child of its own, as a wall that is
        // still whole shows none. Their order of 102 puts them over the stone at 100 and the foot
        // at 101.
        root.Add(
            new DestroyableWall
            {
                HP = Health,
                SR = root.AddChild("Cracks")
                    .Add(new SpriteRenderer { SortingLayer = Masonry.Layer, Order = Masonry.CracksOrder }),
                destrStates =
                [
                    new(0, Art.Get("objects/cracks_deep")),
                    new(Health / 3, Art.Get("objects/cracks")),
                    new(2 * Health / 3, Art.Get("objects/cracks_faint")),
                ],
                damageParticles = Fx.Debris(clay, pieces: 4),
                destroyParticles = Fx.Debris(clay, pieces: 18),
                SFX_OnHit = [Sfx.Get("hit_stone")],
                SFX_OnDestroy = [Sfx.Get("break_stone")],
                maxMobs = 1,
                spawnChance_mob = 0.06f,
                spawnOnDestroy_mobs = FloorScenes.Templates("BugDirt Parasite"),
                maxLoot = 2,
                spawnChance_loot = 0.07f,
                spawnOnDestroy_loot = FloorScenes.Templates("Drop_Coins Drop_Coins Drop_Coins8 Drop_Coins15"),
            }
        );
    }

    /// <summary>
    /// The foot is a child, so that it has its own renderer beside that of the shadow; its order
    /// keeps it over the stone and under the cracks.
    /// </summary>
    static void AddFoot(SceneObject shadow, DungeonTheme theme, string name) =>
        Show(shadow.AddChild("Foot"), theme, name, Masonry.Layer, Masonry.FootOrder);
}
