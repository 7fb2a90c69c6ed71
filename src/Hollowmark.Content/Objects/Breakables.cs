/*
 * Turns a bare scene object into a container that can be broken, looted and opened. Breakable
 * comes first: it adds the picture, collider and Container that the other extension methods then
 * adjust, and Stuff supplies its sounds, chips and wreckage. Holds sets the loot and resets the
 * drop limit to one, so Rich and Displays, which raise that limit, must follow it. The chaining
 * methods return the same Container, while Lidded ends the chain by returning the opening
 * component.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>What a breakable thing is made of: how it sounds, and what flies off it.</summary>
public sealed record Stuff(string Hit, string Break, string Chips, string Shape, string Wreck)
{
    public static readonly Stuff Wood = new("hit_wood", "break_wood", "#8a5a33", "splinter", "wreck_wood");
    public static readonly Stuff Clay = new("hit_stone", "break_pot", "#a85a38", "shard", "wreck_clay");
    public static readonly Stuff Stone = new("hit_stone", "break_stone", "#7a7484", "chip", "wreck_stone");
    public static readonly Stuff Iron = new("hit_metal", "break_stone", "#8794a8", "shard", "wreck_stone");
    public static readonly Stuff Bone = new("hit_bone", "skeleton_death", "#eadfc4", "bone", "bone_litter");
    public static readonly Stuff Pulp = new("hit_slime", "splat", "#e8792f", "chip", "wreck_clay");
    public static readonly Stuff Leaf = new("hit_slime", "splat", "#4c7a45", "leaf", "roots");

    /// <summary>
    /// Chips is a hex colour, parsed on each call. Breakable asks for 4 pieces for a hit and 14 for
    /// the final break, and Lidded for 5 when the lid goes.
    /// </summary>
    public SceneObject Debris(int pieces) => Fx.Debris(Color.Hex(Chips), Shape, pieces);
}

/// <summary>Builds containers.</summary>
public static class Breakables
{
    /// <summary>A solid, empty container. It shows the drawing named "…_cracked" once it is hurt, where there is one.</summary>
    public static Container Breakable(
        this SceneObject root,
        string drawing,
        Stuff stuff,
        float hp,
        Collider? shape = null,
        string? swaps = null
    )
    {
        // This picture's object becomes altReactionTransform below, and Displays and Lidded hang
        // their slots and lid on it.
        SpriteRenderer look = root.Picture(drawing, swaps: swaps);
        root.Layer = Layers.Destructible;
        root.Add(shape ?? new CircleCollider { Radius = 0.38f });
        root.Add<PathFindingObstacle>();
        var container = root.Add(
            new Container
            {
                hp = hp,
                altReactionTransform = look.Object,
                hideUnderWaterSprites = [look],
                particlesOnColliderPosition = true,
                DamageParticles = stuff.Debris(4),
                DestroyedParticles = stuff.Debris(14),
                DestroyObject_Sprites = [Drawing(stuff.Wreck)],
                sfx_OnHit = Sfx.Set(stuff.Hit),
                DestroySoundsArray = Sfx.Set(stuff.Break),
            }
        );
        // The cracked drawing is optional, and without it damageSprites is left alone. The cast
        // drops any fraction, so hp 3 files the drawing under 3. The same swaps are applied, so a
        // recoloured container keeps its colours when it cracks.
        if (Art.Has($"objects/{drawing}_cracked"))
            container.damageSprites = [new((int)hp, Drawing(drawing + "_cracked", swaps))];
        // The container may sit on a child, as the beam's "Prop" does, and then the parent is what
        // gets wired. With no parent, root itself is.
        NetWiring.Container(root.Parent ?? root);
        return container;
    }

    /// <summary>Coins, and now and then one of the items.</summary>
    /// <param name="price">What it is worth on a first floor.</param>
    public static Container Holds(this Container container, float price, List<SO_Item> items, params string[] coins)
    {
        (container.price, container.itemsList, container.maxSumDrop) = (price, items, 1);
        // With no coin names the two defaults are used; any name given replaces both.
        container.coinsDrop = [.. (coins.Length > 0 ? coins : ["Drop_Coins", "Drop_Coins8"]).Select(Catalogue.Template)];
        return container;
    }

    /// <summary>Makes it certain to hold at least one item, and at most so many.</summary>
    public static Container Rich(this Container container, int items)
    {
        (container.minDropItems, container.maxSumDrop, container.maxOtherDrop, container.maxCoins) = (
            1,
            items,
            Math.Max(1, items - 1),
            8
        );
        // Rich also puts the container on the minimap, so calling it just to raise the drop limits
        // has a visible side effect.
        MapIcons.Add(container.Object, MinimapTarget.MinimapTypes.environment);
        return container;
    }

    /// <summary>
    /// There is one slot for this, so a second call replaces the first template, chance and count.
    /// The chance is a fraction: 0.04 is four in a hundred and 1 is certain.
    /// </summary>
    public static Container Releases(this Container container, string template, float chance, int count = 1)
    {
        container.DestroyedSpawnObjects = Catalogue.Template(template);
        (container.destrSpawnObj_chance, container.destrSpawnObj_count, container.destrSpawnObj_range) = (chance, count, 0.25f);
        return container;
    }

    /// <summary>
    /// One range sets both the reach of the poison and the size of its burst, so what is seen
    /// matches what is done.
    /// </summary>
    public static Container Poisonous(this Container container, float range)
    {
        (container.explRange, container.AttackDebuff) = (range, Effects.Debuff(DebuffTypes.Poison));
        // The burst goes in the second particle slot, which leaves the chips that Breakable set in
        // the first.
        container.DestroyedParticles2 = Fx.PoisonBurst(range);
        return container;
    }

    /// <summary>Shows what it holds, in a row along the wall behind it.</summary>
    public static Container Displays(this Container container, params float[] places)
    {
        // One slot is made for each place, and the drop limits follow the count: two places give
        // at least one item and at most two.
        container.ShowItemsSRs = [.. places.Select(Slot)];
        (container.minDropItems, container.maxSumDrop, container.maxOtherDrop) = (1, places.Length, places.Length);
        return container;

        SpriteRenderer Slot(float y)
        {
            // Places are heights relative to ByTheWall. The slot hangs on the picture, so
            // Breakable must have set altReactionTransform.
            SceneObject slot = container.altReactionTransform!.AddChild("Slot", ByTheWall + (0.04f, y));
            slot.LocalScale = Vec2.One * 0.5f;
            return slot.Add(new SpriteRenderer { SortingLayer = SortingLayer.Objects, Order = 1 });
        }
    }

    /// <summary>Gives it a lid that the use button pushes off, away from the hero.</summary>
    public static UO_OpenContainer Lidded(this Container container, string lid, Stuff stuff, string sound, string? swaps = null)
    {
        // The name "Lid" ties three things together: this picture, the tracks in SlideLid, and the
        // lookup in Containers.BuildChest. Rename it in all of them or none.
        SceneObject holder = container.altReactionTransform!.AddChild("Opening");
        holder.Picture(lid, "Lid", order: 1, swaps: swaps);
        var graph = new AnimatorGraph("lid");
        graph.State("Shut");
        graph.State("Right", SlideLid(1)).FromAny(When.Trigger(UO_OpenContainer.OpenRight));
        graph.State("Left", SlideLid(-1)).FromAny(When.Trigger(UO_OpenContainer.OpenLeft));
        holder.Add(new Animator(graph));
        var opening = new UO_OpenContainer
        {
            targetContainer = container,
            onLidDestroyObjects = stuff.Debris(5),
            onLidDestroyCount = 2,
            SFX_OnOpen = Sfx.Get("coins"),
            SFX_OnLidDestroy = Sfx.Get(stuff.Break),
        };
        return holder.Usable(opening, "chest", ("Open", "Открыть"), sound, reach: 0.85f);
    }

    /// <summary>
    /// Side is 1 or -1 and mirrors the slide, the tilt and both event arguments. The loot event
    /// comes at 0.4, while the lid is still moving. The lid comes to rest at 0.7 * side at 0.55,
    /// its destroy event at 0.58 carries that same offset, and it is hidden at 0.6.
    /// </summary>
    static Clip SlideLid(float side) =>
        new Clip("slide", 0.7)
            .ShiftX("Lid", (0, 0), (0.15, 0.08 * side), (0.25, 0.1 * side), (0.55, 0.7 * side))
            .Turn("Lid", (0, 0), (0.25, 4 * side), (0.55, -22 * side))
            .Show("Lid", (0, true), (0.6, false))
            .Event(0.4, nameof(UO_OpenContainer.Anim_ActivateDrop), -0.1f * side)
            .Event(0.58, nameof(UO_OpenContainer.Anim_OnLidDestroy), 0.7f * side);
}
