namespace Hollowmark.Testing;

/// <summary>A run that starts on the world map, for a player who has come some way.</summary>
public static class Expedition
{
    /// <summary>What a hero of a finished fortress has put into the main attribute; the others get a share of it.</summary>
    const int MostPoints = 60;

    const int DearestGear = 2200;

    /// <param name="marker">The place on the map: "catacombs", "crypt endless", "obsidianTower endless".</param>
    /// <param name="built">How far the fortress, the attributes, the skills and the shop have come, from 0 to 1.</param>
    public static Scenario Begin(string marker, CharacterClasses heroClass, int seed, float built, Action? arrange = null)
    {
        var row = Array.FindIndex(WorldRow.All, each => each.Location + (each.Endless ? " endless" : "") == marker);
        if (row < 0)
            throw new ArgumentException($"There is no place '{marker}' on the map.");
        var game = new Scenario(
            SceneNames.World,
            heroClass,
            seed,
            () =>
            {
                OpenTheWorld();
                Progress.CurrentLocation((int)heroClass).Value = row;
                Build(heroClass, built);
                arrange?.Invoke();
            }
        );
        game.Wait(2);
        game.Click("Start");
        game.Wait(0.3f);
        if (row == WorldManager.TowerRow)
            game.Click("Ascend");
        return game;
    }

    /// <summary>Gives a class what so much play would have bought it.</summary>
    public static void Build(CharacterClasses heroClass, float built)
    {
        foreach (var site in FortressPlan.Sites)
            Progress.Building(site.Id).Value = Math.Max(site.Id == "base" ? 1 : 0, Maths.CeilToInt(site.Levels.Length * built));
        foreach (var attribute in new[] { CharacterStats.END, CharacterStats.STR, CharacterStats.AGL, CharacterStats.INT })
        {
            var share =
                attribute == HeroClasses.MainAttributeOf(heroClass) ? 1
                : attribute == CharacterStats.END ? 0.7f
                : 0.3f;
            Progress.Attribute(heroClass, attribute).Value = (int)(MostPoints * built * share);
        }
        foreach (var skill in SkillsDataBase.Load().Of(heroClass).Where(skill => skill._default))
            Progress.SkillLevel(skill.nameID).Value = Math.Max(1, (int)(SO_Skill.MaxLevel * built));
        // Until there is a smithy, a hero sets out with empty slots.
        if (Progress.Building("blacksmith").Value == 0)
            return;
        foreach (var starter in Items.StartingGear(heroClass))
            Upgrade(starter, DearestGear * built).Stock.Value = ReadyHero.ChosenOnce;
    }

    /// <summary>Only the endless places are offered online.</summary>
    public static void ChooseEndlessPlace(CharacterClasses heroClass)
    {
        OpenTheWorld();
        Progress.CurrentLocation((int)heroClass).Value = Array.FindIndex(WorldRow.All, row => row.Endless);
    }

    public static void OpenTheWorld()
    {
        foreach (var location in Enum.GetValues<Locations>().Where(location => location != Locations.tomb))
            Progress.LocationOpened(location).Value = 1;
        foreach (var location in WorldManager.AllAwailableLocations)
            Progress.EndlessRecord(location).Value = 1;
        Progress.Greeted.Value = Progress.TutorialDone.Value = true;
    }

    static bool Suits(SO_ItemEquip piece, SO_ItemEquip starter) =>
        (piece, starter) switch
        {
            (SO_ItemWeapon weapon, SO_ItemWeapon first) => weapon.weaponType == first.weaponType
                && weapon.twoHanded == first.twoHanded,
            (SO_ItemShield offHand, SO_ItemShield first) => offHand.characterClasses.SequenceEqual(first.characterClasses),
            _ => true,
        };

    static SO_ItemEquip Upgrade(SO_ItemEquip starter, float budget) =>
        Items
            .All<SO_ItemEquip>()
            .Where(piece => piece.GetType() == starter.GetType() && piece.EquipSlot == starter.EquipSlot && piece.Price <= budget)
            .Where(piece => Suits(piece, starter))
            .Append(starter)
            .MaxBy(piece => piece.Price)!;
}
