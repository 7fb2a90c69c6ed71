/*
 * Registers objects that decorate a level under the names by which other code asks for them, from
 * fires and a tent to water channels. Register hands Define a name and a builder that fills an
 * empty root, and the private methods are the shared parts of those builders. The channel table
 * serves two sides: Register makes one template per row, and Channel turns a string of kerbs back
 * into that template's name. Channel therefore needs Register to have run first.
 */
using static Hollowmark.Content.ObjectKit;

namespace Hollowmark.Content;

/// <summary>Fires, glowing growths, floor coverings and other things that are only there to be seen.</summary>
sealed class Scenery : IContentModule
{
    /// <summary>
    /// Colour swaps for a drawing, as pairs parted by spaces: the colour left of the sign gives way
    /// to the one on its right. The light is chosen apart from this, so the red crystals pass Ember
    /// as well.
    /// </summary>
    const string Red = "#3f7fd1>#8c2333 #5fd0e0>#e8524a #e3fbff>#ffd9c9";

    /// <summary>The pieces of a sewer channel, with the sides on which each has a kerb: left, right, top and down.</summary>
    static readonly (string Name, string Kerbs)[] channels =
    [
        ("1x1", "lrtd"),
        ("1x3_Down", "lrd"),
        ("1x3_Middle", "lr"),
        ("1x3_Top", "lrt"),
        ("3x1_Left", "ltd"),
        ("3x1_Middle", "td"),
        ("3x1_Right", "rtd"),
        ("3x3_Center", ""),
        ("3x3_Down", "d"),
        ("3x3_DownLeft", "ld"),
        ("3x3_DownRight", "rd"),
        ("3x3_MiddleLeft", "l"),
        ("3x3_MiddleRight", "r"),
        ("3x3_Top", "t"),
        ("3x3_TopLeft", "lt"),
        ("3x3_TorRight", "rt"),
    ];

    /// <summary>The piece of channel that has kerbs on these sides.</summary>
    public static SceneObject Channel(string kerbs) =>
        Catalogue.Template("CatacombsWaterFloor_" + channels.First(piece => piece.Kerbs == kerbs).Name);

    /// <summary>
    /// The names are what the Catalogue is asked for, so renaming one breaks whoever looks it up.
    /// Channel, for one, joins the same "CatacombsWaterFloor_" prefix to a name from the table.
    /// </summary>
    public void Register()
    {
        Define(
            "Bonfire",
            root =>
            {
                // Passing no colour leaves the choice to Flame. BrazierSkulls gives both a light
                // and colour swaps, because neither follows from the other and a cold light over
                // an orange drawing would clash.
                Fire(root, "bonfire", size: 1.2f, radius: 7);
                root.Zone("Warmth", radius: 1.6f).Add(new HealthRegen { speed = 0.5f });
            }
        );
        Define("Brazier", root => Fire(root, "brazier", size: 0.9f, radius: 6));
        Define(
            "BrazierSkulls",
            root => Fire(root, "brazier_skulls", size: 0.9f, radius: 5.5f, Coldfire, "#e8792f>#3f7fd1 #fbe38a>#b9f1f7")
        );
        Define("Tent", BuildTent);

        Define("CatacombsOnWall_Slime_NoLight", root => root.Fitting("slime_patch"));
        Define("CatacombsOnWall_SlimeLight", root => Growth(root, "slime_patch", null, Venom));
        Define("OnWall_CrystallLight_Blue", root => Growth(root, "crystals", null, Coldfire));
        Define("OnWall_CrystallLight_Red", root => Growth(root, "crystals", Red, Ember));
        // Growth returns the drawing's object, so the scale is set there and not on the root. The
        // minus sign turns the drawing upside down, and 1.4 stretches it.
        Define("DD_onWall_CrystallLight_Red", root => Growth(root, "crystals", Red, Ember).LocalScale = (1, -1.4f));
        for (int length = 1; length <= 3; length++)
            AddMarshLight(length);

        Define("Bones_ParticlesLoop", BuildRestlessBones);
        Define("Chain", root => root.Decal("chain"));
        Define("DirtDung_DecSkeleton", root => root.Decal("remains"));
        Define("DirtDung_DecSkeleton2", root => root.Decal("remains_miner"));
        Define("BridgeTile1x1", root => root.Decal("bridge").Order = -4);
        Define("CatacombsWood_Override", root => root.Decal("planks"));
        Define("CatacombsDirt_Override", root => root.Decal("dirt"));
        foreach ((string name, string kerbs) in channels)
            Define("CatacombsWaterFloor_" + name, root => BuildChannel(root, kerbs));
    }

    static void Fire(SceneObject root, string drawing, float size, float radius, Color? color = null, string? swaps = null)
    {
        root.Picture(drawing, swaps: swaps);
        root.Flame(size, radius, color);
        root.Solid(0.34f, low: true);
    }

    /// <summary>Open towards +x. Its canvas fades while the hero is under it.</summary>
    static void BuildTent(SceneObject root)
    {
        // Two side walls lie at y -0.62 and 0.62 and run from x -0.8 to 0.8. The back wall at x
        // -0.78 closes the gap between them, and the side at +x gets no collider, which leaves the
        // way in.
        root.Decal("bedroll", "Bedroll");
        foreach (float side in (float[])[-0.62f, 0.62f])
            root.Solid(new BoxCollider { Size = (1.6f, 0.1f), Offset = (0, side) });
        root.Solid(new BoxCollider { Size = (0.1f, 1.2f), Offset = (-0.78f, 0) });
        // The zone reaches 0.6 along x and 0.2 along y from the middle, well within the walls, so
        // standing against the outside of the canvas does not count as being inside. House gets
        // the canvas as the roof to fade.
        root.Zone("Inside", size: (1.2f, 0.4f))
            .Add(new House { roofGo = root.Picture("tent", layer: SortingLayer.Above).Object });
    }

    /// <summary>Remains that may not lie still. Far down, they have a light of their own.</summary>
    static void BuildRestlessBones(SceneObject root)
    {
        // Both drawings are made under Heap, and RandomChild is given them with the values 3 and
        // 1. Heap is separate from the particles, so the choice of remains does not touch them.
        SceneObject heap = root.AddChild("Heap");
        heap.Add(
            new RandomChild
            {
                objects = [new(heap.Decal("bone_litter").Object, value: 3), new(heap.Decal("remains").Object, value: 1)],
            }
        );
        ParticleEmitter bones = Fx.Matter("bone", Color.Hex(Looks.Bone))
            .Streams(2.5f, speed: 0.15f, life: (1, 1.8f), size: (0.14f, 0.24f));
        // The particles and the glow hang on this one object. The glow is its child, so when the
        // chance of 0.6 leaves the object out, the light goes too, even on floor 6 or deeper.
        SceneObject stirring = root.Attach(Fx.Effect(bones.Within(0.25f).Rising(0.3f).Spinning(160)));
        stirring.Add(new ObjectWithChance { chance = 0.6f });
        stirring.Add(new ObjectFloorRequired { objects = [new(stirring.Glow(Coldfire, radius: 1.2f), minFloor: 6)] });
    }

    /// <summary>
    /// Fixes a drawing to the wall and lights it. The light is added to the root and the drawing is
    /// returned, so a caller can reshape the growth without a word about its light. Null swaps keep
    /// the drawing's own colours.
    /// </summary>
    static SceneObject Growth(SceneObject root, string drawing, string? swaps, Color light)
    {
        SceneObject look = root.Fitting(drawing, swaps).Object;
        root.Glow(light, radius: 3);
        return look;
    }

    /// <summary>
    /// Taking the length as a parameter gives each builder its own copy. A builder written straight
    /// into the for loop would share the loop's variable and find 4 in it once the loop had ended.
    /// The radius comes to 2, 2.6 and 3.2 for lengths 1, 2 and 3.
    /// </summary>
    static void AddMarshLight(int length) =>
        Define(
            $"LightAlt_Green_1x{length}",
            root =>
            {
                root.Glow(Venom, radius: 1.4f + 0.6f * length);
                root.Attach(Fx.Motes(Venom, width: 1, height: length));
            }
        );

    static void BuildChannel(SceneObject root, string kerbs)
    {
        // The water runs to 16.3 on each side, a little past the kerbs' 16.
        const string Water = """
            <path d="M-16.3-16.3h32.6v32.6h-32.6z" fill="#2c5560"/>
            <path d="M-10-6q3-2 6 0t6 0M-1 7q3-2 6 0t6 0" fill="none" stroke="#6fa9ad" stroke-linecap="round" opacity=".7"/>
            """;
        // A kerb is drawn along the top edge and turned into place by its letter's position in
        // "trdl": t by 0 degrees, r by 90, d by 180, l by 270. So "rtd" gives turns of 90, 0 and
        // 180. A letter outside those four would have the position -1, turn by -90 and come out as
        // a left kerb.
        string kerbstones = string.Concat(
            kerbs.Select(side =>
                $"""
                    <g transform="rotate({90 * "trdl".IndexOf(side)})"><path d="M-16-13h32v3h-32z" fill="#14101a" opacity=".4"/>
                    <path d="M-16-16h16v3.5h-16zM0-16h16v3.5H0z" fill="#7a7484" stroke="#14101a" stroke-width=".7"/></g>
                    """
            )
        );
        // The kerbs are part of the drawing's name, which keeps the pieces apart. In the table
        // their letters stand in the order l, r, t, d, and Channel compares whole strings: "lt" is
        // found, while "tl" matches no row and makes First throw.
        Sprite piece = Art.Draw("objects/channel_" + kerbs, "-16.5 -16.5 33 33", Water + kerbstones);
        root.AddChild(Face)
            .Add(
                new SpriteRenderer
                {
                    Sprite = piece,
                    SortingLayer = SortingLayer.Surface,
                    Order = 1,
                }
            );

        // So small that a walker has left one piece before entering the next.
        SceneObject water = root.Zone("Water", radius: 0.12f);
        water.Add(
            new TilemapTrigger_CustomMoveSpeed
            {
                useCustomSpeed = true,
                customSpeed = 0.85f,
                surfaceType = FloorSurfaceTypes.Water,
            }
        );
        water.Add(new TilemapTrigger_CustomAppearance { customStepsParticles = [Fx.Splash()] });
    }
}
