/*
 * Maps a skill's nameID to its Flair, the look and sound that a shared clip takes on while that
 * skill is in use. Find looks the id up, and an id without an entry, such as wizBlackFire, gives
 * null, so Prepare and Land do nothing for it. Spray, Rays, Inflow, Wave and Streak take a shape
 * or a size and return a function of colour, while Rings is such a function already. Land calls it
 * with the flair's colour at the blow and shows the result for 1.5 seconds, which covers the
 * particle lives of up to 0.6 set here.
 */
namespace Hollowmark.Content;

// The held skills (the spin and the two flames) are not here: they have looks of their own for as long as they last.
sealed partial class SkillFlair
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these colours must stay
    /// above Flairs. An entry built before its colour was set would keep the default colour for
    /// good.
    /// </summary>
    static readonly Color Steel = Color.Hex("#e6eef8");
    static readonly Color Sun = Color.Hex("#ffe08a");
    static readonly Color Rose = Color.Hex("#e05a8c");
    static readonly Color Shade = Color.Hex("#4a4160");
    /// <summary>
    /// Missiles reads the same field, so the flair of a soul and the soul itself share one tint.
    /// </summary>
    static readonly Color Grave = HeroTemplates.Grave;

    // csharpier-ignore
    static readonly Dictionary<string, Flair> Flairs = new()
    {
        ["spdAtck"] = new(Steel, null),
        ["spdAtckStun"] = new(Sun, "blade_holy", Spray("star"), Ahead: 0.7f),
        ["spdAtckDmg"] = new(Skin.Blood, "blade_rend", Spray("droplet"), Ahead: 0.7f, Arc: "rend"),
        ["strAtck"] = new(Skin.Fire, "blow_heavy", Spray("spark", count: 16), Ahead: 0.9f, Arc: "cleave", Shake: 0.12f),
        ["strAtck360"] = new(Steel, "block_break", Rays(2.2f), Shake: 0.2f),
        ["strAtckRange"] = new(Skin.Frost, "whirlwind"),
        ["block"] = new(Skin.Frost, "guard"),
        ["blockIron"] = new(Skin.Fire, "guard_iron"),
        ["blockWalkable"] = new(Sun, "blade_holy"),

        ["spdArch"] = new(Skin.Bone, null, Spray("spark", count: 3), Ahead: 0.5f),
        ["spdArchSpeed"] = new(Skin.Venom, "swing_light", Spray("leaf", count: 3), Ahead: 0.5f),
        ["spdArchMulti"] = new(Sun, "volley", Spray("spark", count: 9), Ahead: 0.5f),
        ["strArch"] = new(Skin.Fire, "shot_heavy", Streak(2.5f), Ahead: 1.5f, Shake: 0.08f),
        ["strAtckSniper"] = new(Skin.Blood, "shot_whistle", Streak(5), Ahead: 2.8f, Shake: 0.08f),
        ["strArchThrough"] = new(Skin.Frost, "shot_pierce", Rings, Ahead: 0.5f, Shake: 0.08f),
        ["spcArchHide"] = new(Shade, "vanish", color => Fx.Smoke(color, radius: 0.8f)),
        ["spcArchRoll"] = new(Skin.Venom, "dash", Streak(2.4f), Ahead: 1.2f),
        ["spcArchExpl"] = new(Sun, "smoke_bomb", Rays(1.6f), Shake: 0.15f),

        ["wizFireball"] = new(Skin.Fire, null, Spray("flame"), Ahead: 0.6f),
        ["wizLightball"] = new(Skin.Frost, null, color => Fx.Lightning(color, radius: 0.45f), Ahead: 0.6f),
        ["wizLightblade"] = new(Sun, null, Streak(1.6f), Ahead: 1),
        ["wizShield"] = new(Skin.Mana, null, color => Fx.Magic(color, radius: 0.8f)),
        ["wizControl"] = new(Skin.Magic, "cast", Wave(4)),
        ["wizPoison"] = new(Skin.Venom, "taint", _ => Fx.PoisonBurst(radius: 2.6f)),
        ["wizHeal"] = new(Skin.Venom, "cast", color => Fx.Magic(color, radius: 0.7f)),
        ["wizInferno"] = new(Skin.Fire, "flame", Rays(3)),

        ["huntAtckSpd"] = new(Steel, null, Streak(1.6f), Ahead: 1.05f),
        ["huntAtckBlood"] = new(Skin.Blood, "blade_rend", Streak(1.6f), Ahead: 1.05f),
        ["huntAtckRange"] = new(Skin.Magic, "reap", Arc: "rend"),
        ["huntArchMain"] = new(Skin.Bone, null, Spray("spark", count: 5), Ahead: 0.5f),
        ["huntArchMulti"] = new(Skin.Fire, "volley", Rings, Ahead: 0.5f),
        ["huntArchStun"] = new(Skin.Frost, "ice_bolt", Spray("snowflake"), Ahead: 0.5f),
        ["huntSpecStep"] = new(Skin.Dim, "dash", color => Fx.Shockwave(color, radius: 1.1f), Shake: 0.08f),
        ["huntSpecThrow"] = new(Steel, "whirlwind", Rays(1.2f)),
        ["huntSpecSign"] = new(Skin.Blood, "mark", Wave(3.3f)),

        ["bersAtckStun"] = new(Sun, null, color => Fx.Dust(size: 0.6f), Ahead: 0.9f, Arc: "cleave"),
        ["bersAtckDefence"] = new(Steel, "sunder", Spray("shard"), Ahead: 0.7f, Arc: "cleave"),
        ["bersAtckBloodMP"] = new(Rose, "blade_rend", Spray("droplet"), Ahead: 0.7f, Arc: "rend"),
        ["bersStrRandom"] = new(Skin.Blood, "dash", Rays(1)),
        ["bersStrRangeOnce"] = new(Skin.Blood, "slam", color => Fx.Debris(pieces: 14), Ahead: 1.2f, Arc: "cleave", Shake: 0.2f),
        ["bersSpecAngry"] = new(Skin.Blood, "war_cry", color => Fx.Shockwave(color, radius: 2.5f), Shake: 0.12f),
        ["bersSpecMad"] = new(Skin.Fire, "war_cry_mad", Rays(2.5f), Shake: 0.12f),
        ["bersSpecBloodHP"] = new(Rose, "war_cry_blood", Inflow("droplet", 2), Shake: 0.12f),

        ["necrSpd_DarkSphere"] = new(Skin.Magic, null, Inflow("spark", 0.6f), Ahead: 0.6f),
        ["necrSpd_Soul"] = new(Grave, "soul_wail", Spray("puff", count: 4), Ahead: 0.6f),
        ["necrStr_Spawner"] = new(Grave, "rumble", color => Fx.Magic(color), Ahead: 1),
        ["necrStr_Blood"] = new(Skin.Blood, "drain", Inflow("droplet", 2), Ahead: 1),
        ["necrStr_Ress"] = new(Skin.Magic, "soul_wail", color => Fx.Magic(color, radius: 2), Ahead: 1),
        ["necrSpec_Skeletons"] = new(Skin.Bone, "raise_dead", Inflow("bone", 1.4f), Ahead: 0.5f),
        ["necrSpec_Archers"] = new(Skin.Magic, "summon", Inflow("shard", 1.4f), Ahead: 0.5f),
        ["necrSpec_Zombies"] = new(Grave, "taint", _ => Fx.PoisonBurst(radius: 0.9f), Ahead: 0.5f),
    };

    /// <summary>Thrown forward in a narrow fan.</summary>
    static Func<Color, SceneObject> Spray(string shape, int count = 7) =>
        color =>
        {
            // A pair is a range that each piece draws from. At a steady speed of 8 for 0.4 s the
            // farthest piece covers 3.2, and the slowest and shortest-lived covers 0.4, so the fan
            // fills up along its length instead of moving as one front.
            var spray = Fx.Shine(shape, color)
                .Bursts(count, speed: (2, 8), life: (0.2f, 0.4f), size: (0.16f, 0.32f), growth: 0.4f);
            // The fan is set relative to the effect itself. Land passes the owner's angle when it
            // shows the effect, and that turns the fan to where the hero faces.
            spray.Spread = 80;
            return Fx.Effect(spray.Outward());
        };

    /// <summary>Flung out all round, as far as the skill reaches.</summary>
    static Func<Color, SceneObject> Rays(float radius) =>
        color =>
            Fx.Effect(
                Fx.Shine("spark", color)
                    .Bursts(22, speed: (5 * radius, 7 * radius), life: (0.25f, 0.4f), size: (0.5f, 0.9f), growth: 0.3f)
                    .Outward()
            );

    /// <summary>Drawn in from all round.</summary>
    static Func<Color, SceneObject> Inflow(string shape, float radius) =>
        color =>
        {
            // The negative speed draws the pieces inwards, against the direction that Outward
            // gives. It grows with the radius, so wide and narrow rings close at the same pace: a
            // radius of 2 gives -12 and one of 0.6 gives -3.6, and either distance is covered in a
            // sixth of a second.
            var inflow = Fx.Shine(shape, color)
                .Bursts(16, speed: -6 * radius, life: (0.3f, 0.5f), size: (0.2f, 0.4f), growth: 0.5f);
            // The pieces start this far from the centre. It has to be the same radius that the
            // speed was worked out from, or the pace of closing would change.
            inflow.Radius = radius;
            return Fx.Effect(inflow.Outward());
        };

    /// <summary>A ring that spreads to the edge of the skill's reach.</summary>
    static Func<Color, SceneObject> Wave(float radius) =>
        color => Fx.Effect(Fx.Shine("ring", color).Bursts(2, speed: 0, life: (0.35f, 0.6f), size: radius * 0.4f, growth: 5));

    /// <summary>A line left in the air by a thrust or a shot.</summary>
    static Func<Color, SceneObject> Streak(float length) =>
        color =>
            SceneObject.Template(
                "Streak",
                root =>
                {
                    // The clip below finds this child by the name "Line", so renaming one means
                    // renaming the other.
                    var line = root.AddChild("Line");
                    // The length stretches only x, and the clip animates only y, so the line thins
                    // as it fades without growing shorter. Entries that use Streak set Ahead to at
                    // least half the length, such as 2.8 for the 5 of strAtckSniper, which keeps a
                    // centred line of that length in front of the hero.
                    line.LocalScale = new Vec2(length, 1);
                    line.Show("skills/streak", SortingLayer.Effects).Color = color;
                    // The line stays opaque until 0.08 s and is gone at 0.28 s, which is also the
                    // clip's length. A later last key would need a longer clip, or the line would
                    // not finish fading.
                    var fading = new Clip("fade", 0.28).Fade("Line", (0.08, 1), (0.28, 0)).ScaleY("Line", (0, 1.3), (0.28, 0.4));
                    root.Add(new ClipPlayer(fading) { PlaysOnEnable = true });
                }
            );

    /// <summary>Rings of air behind a fast missile.</summary>
    static SceneObject Rings(Color color)
    {
        // The rings differ in speed, and that alone pulls them apart into a row: in 0.35 s a ring
        // at speed 1 covers 0.35 and one at 16 covers 5.6.
        var rings = Fx.Shine("ring", color).Bursts(4, speed: (1, 16), life: 0.35f, size: 0.3f, growth: 2.5f);
        // With no spread the rings keep to one line. Any fan would break the look of a path
        // through the air.
        rings.Spread = 0;
        return Fx.Effect(rings);
    }
}
