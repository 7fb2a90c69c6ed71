/*
 * Shared palette and base outfits from which the rosters dress their creatures. Breeds take a base
 * with a "with" expression, which copies it and replaces only the slots named, so a breed's
 * changes never reach the base or its other users. Some outfits here derive from earlier ones in
 * the same way. Static fields are initialised in the order they are written, so a derived outfit
 * must stay below its base, or it would start from an unset value.
 */
namespace Hollowmark.Content;

/// <summary>The colours and outfits that several breeds start from.</summary>
public static class Looks
{
    /// <summary>
    /// These colours serve as skin, eyes, glow and blast colours across the rosters, so changing
    /// one recolours every breed that names it.
    /// </summary>
    public const string Bone = "#eadfc4";
    public const string Red = "#ff5a48";
    public const string Flame = "#ffa63c";
    public const string Venom = "#a8e04b";
    public const string Cold = "#6fe0f0";
    public const string Violet = "#c08cff";

    /// <summary>
    /// Knight and Arbalester inherit this skin and these cold eyes; Cutthroat overrides the eyes.
    /// </summary>
    public static readonly Outfit Skeleton = new()
    {
        Head = "skull",
        Torso = "ribs",
        Arms = "bone",
        Feet = "claw",
        Skin = Bone,
        Eyes = Cold,
    };
    public static readonly Outfit Arbalester = Skeleton with
    {
        Head = "skull_kettle",
        Torso = "ribs_plate",
        Weapon = "crossbow",
        Back = "quiver",
    };
    /// <summary>
    /// The shield slot takes any held thing, here a second dagger.
    /// </summary>
    public static readonly Outfit Cutthroat = Skeleton with
    {
        Head = "skull_hood",
        Back = "rags",
        Weapon = "dagger",
        Shield = "dagger",
        Cloth = "#3d3a55",
        Eyes = Red,
    };
    public static readonly Outfit Knight = Skeleton with
    {
        Head = "knight",
        Torso = "plate",
        Arms = "plate",
        Feet = "plate",
        Back = "cloak",
        Weapon = "greatsword",
        Shield = "kite",
        Size = 1.15f,
    };

    public static readonly Outfit Zombie = new()
    {
        Head = "zombie",
        Torso = "rags",
        Arms = "grasp",
        Feet = "bare",
        Skin = "#8fa876",
        Eyes = "#f4f1c0",
    };
    /// <summary>
    /// Keeps the grasping arms and bare feet of Zombie.
    /// </summary>
    public static readonly Outfit Blighted = Zombie with { Head = "boils", Torso = "boils", Skin = "#6f8a52", Eyes = Venom };
    public static readonly Outfit Champion = Zombie with
    {
        Head = "skull_horned",
        Torso = "spiked",
        Arms = "thick",
        Weapon = "greataxe",
        Metal = "#7a7484",
        Eyes = Red,
        Shoulders = 10,
        Size = 1.35f,
    };

    /// <summary>
    /// Size is replaced, not multiplied: GoblinAxeman's 0.92 stands instead of 0.85.
    /// </summary>
    public static readonly Outfit Goblin = new()
    {
        Head = "goblin",
        Torso = "leather",
        Arms = "bare",
        Feet = "bare",
        Skin = "#86b043",
        Size = 0.85f,
    };
    public static readonly Outfit Ork = new()
    {
        Head = "ork",
        Torso = "harness",
        Arms = "thick",
        Skin = "#5f8a4f",
        Cloth = "#a82c34",
        Hair = "#2f2733",
        Eyes = Red,
        Shoulders = 9.5f,
        Size = 1.12f,
    };
    /// <summary>
    /// Sets no skin, so each ogre breed gives its own.
    /// </summary>
    public static readonly Outfit Ogre = new()
    {
        Head = "ogre",
        Torso = "belly",
        Arms = "thick",
        Feet = "bare",
        Shoulders = 10.5f,
        Size = 1.5f,
    };
    public static readonly Outfit Troll = new()
    {
        Head = "troll",
        Torso = "hunched",
        Arms = "thick",
        Feet = "claw",
        Shoulders = 10,
        Size = 1.4f,
    };
    /// <summary>
    /// The tail occupies the back slot, so a ratman given a quiver or cloak would lose it.
    /// </summary>
    public static readonly Outfit Ratman = new()
    {
        Head = "rat",
        Torso = "leather",
        Arms = "bare",
        Feet = "claw",
        Back = "rat_tail",
        Skin = "#c9948a",
        Hair = "#7d6a5e",
        Eyes = Red,
    };
    public static readonly Outfit Golem = new()
    {
        Head = "stone",
        Torso = "boulder",
        Arms = "rock",
        Feet = "bare",
        Skin = "#8f8b9c",
        Eyes = Cold,
        Shoulders = 11,
        Size = 1.4f,
    };

    public static readonly Outfit Guard = new()
    {
        Torso = "mail",
        Arms = "plate",
        Cloth = "#b5862e",
    };
    /// <summary>
    /// Has no head or cloth colour; the breeds that wear it supply both.
    /// </summary>
    public static readonly Outfit Mage = new()
    {
        Torso = "robe",
        Arms = "robe",
        Weapon = "staff",
    };
}
