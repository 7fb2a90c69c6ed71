using static Hollowmark.Game.Locations;

namespace Hollowmark.Content;

/// <summary>Every monster and companion, and who lives where. The breeds themselves are in the Breeds folder.</summary>
public sealed partial class Roster : IContentModule
{
    /// <summary>Below this depth no dungeon's population changes any more.</summary>
    const int DeepestList = 10;

    public static readonly Locations[] Dungeons = [catacombs, crypt, prison, waterDung, tomb, ruins, dirtDung];

    static readonly Breed[] Settled = [.. Catacombs, .. Crypt, .. Prison, .. Garden, .. Hill, .. Borderlands, .. Grotto];
    static readonly Breed[] Roaming = [.. Wanderers.Concat(Revellers).Select(Everywhere)];

    public static IEnumerable<Breed> Monsters => Settled.Concat(Roaming);
    public static IEnumerable<Breed> Companions =>
        KennelPets.Concat(Sellswords).Concat(Servants).Select(breed => breed.Befriended());

    public static List<Mob> Catalogued =>
        [.. Templates(Monsters).Select(template => template.Require<Mob>()), .. Bosses.Catalogued];

    /// <summary>The bestiary gives no hint of these until one is killed.</summary>
    public static List<Mob> Secret => [.. Templates(Roaming).Select(template => template.Require<Mob>())];

    public static SceneObject[] Mercenaries => Templates(Sellswords);
    public static SceneObject[] Pets => Templates(KennelPets);

    /// <summary>The monsters that join every floor while the winter feast lasts.</summary>
    public static SceneObject[] Seasonal => Templates(Revellers);

    /// <summary>Gives a floor generator a location's monsters, depth by depth.</summary>
    public static void Populate(Generation generation, Locations location)
    {
        generation.monstersLevelLists =
        [
            .. Enumerable
                .Range(1, DeepestList)
                .Select(depth => new LevelLists { mobsList = [.. Templates(Living(location, depth))] }),
        ];
        generation.GenerateOnAnyFloor.mobsList.AddRange(Templates(Wanderers));
        generation.randomMob = Catalogue.Template(nameof(RandomMob));
    }

    /// <summary>The rank and file of a location: those that may turn up anywhere in it without being unfair.</summary>
    public static SceneObject[] Natives(Locations location) =>
        Templates(Living(location, depth: 1).Union(Living(location, depth: 2)));

    public static void Stock(SpawnerByLocation spawner)
    {
        (spawner.mobsCatacombs, spawner.mobsCrypt, spawner.mobsPrison) = (Natives(catacombs), Natives(crypt), Natives(prison));
        (spawner.mobsGarden, spawner.mobsHill) = (Natives(waterDung), Natives(tomb));
        (spawner.mobsBorderlands, spawner.mobsGrotto) = (Natives(ruins), Natives(dirtDung));
    }

    public void Register()
    {
        foreach (Breed breed in Monsters)
            Catalogue.AddTemplate("Monsters/" + breed.Id, root => CreatureBuilder.Build(root, breed));
        foreach (Breed breed in Companions)
            Catalogue.AddTemplate("Companions/" + breed.Id, root => CreatureBuilder.Build<Mob, AI_Pet>(root, breed));
        Catalogue.AddTemplate("Monsters/" + nameof(RandomMob), root => root.Add(Placeholder()));
        RegisterEffects();
    }

    static void RegisterEffects()
    {
        // Poison hurts by its value each second, and a dose fills the gauge by the value divided by the time.
        Effects.Add("VenomWeak", DebuffTypes.Poison, value: 5, time: 2);
        Effects.Add("VenomStrong", DebuffTypes.Poison, value: 7, time: 2);
        Effects.Add("StoneGaze", DebuffTypes.Pertification, value: 0.6f, time: 2.5f);
        Effects.Add("Leaden", DebuffTypes.Slowly, value: 0.6f, time: 3);
        Effects.Add("Dread", DebuffTypes.HunterSign, value: 0.25f, time: 6);
        Effects.Add("ShamanMending", BuffTypes.HP_reg, value: 4, time: 6);
        Effects.Add("WarFrenzy", BuffTypes.damageMod, value: 30, time: 8);
        Effects.Add("StoneSkin", BuffTypes.ArmorDefence_Mod, value: 80, time: 8);
    }

    static RandomMob Placeholder() =>
        new()
        {
            catacombsMobs = [.. Natives(catacombs)],
            cryptMobs = [.. Natives(crypt)],
            prisonMobs = [.. Natives(prison)],
            tombMobs = [.. Natives(tomb)],
            waterDungMobs = [.. Natives(waterDung)],
            ruinsMobs = [.. Natives(ruins)],
            grottoMobs = [.. Natives(dirtDung)],
        };

    static IEnumerable<Breed> Living(Locations location, int depth) =>
        Settled.Where(breed =>
            breed.Homes.Any(home => home.location == location && home.minFloor <= depth && depth <= home.maxFloor)
        );

    static SceneObject[] Templates(IEnumerable<Breed> breeds) => [.. breeds.Select(breed => Catalogue.Template(breed.Id))];

    static Breed Everywhere(Breed breed) => Dungeons.Aggregate(breed, (found, dungeon) => found.FoundIn(dungeon));

    static Breed Risen(string id, Rig rig, Outfit look, string voice = "skeleton") =>
        new Breed(id, rig, look with { Cloth = "#2f8a62", Eyes = Looks.Venom }).Kind(
            Mob.MobClassess.undead,
            voice,
            voice == "zombie" ? Remains.Rot : Remains.Bones
        );
}
