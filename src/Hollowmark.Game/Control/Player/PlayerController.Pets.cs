namespace Hollowmark.Game;

// The hero's pet, mercenaries and raised skeletons.
public sealed partial class PlayerController
{
    static readonly Color RaisedTint = new(0.65f, 1, 0.88f);

    public List<SceneObject> PetsFromAltars = [];

    /// <summary>Raised from slain monsters by a bone weapon. They are among the pets too.</summary>
    readonly List<Mob> RessurectedSkeletons = [];

    /// <summary>The present hero's chosen pet, by its place in the pets' database; -1 for none.</summary>
    static int ChosenPet => (int?)PetsDB.ChosenBy(Progress.CurrentClass) ?? -1;

    public bool HasPets() => Pets.Count > 0 || SpawnedMobs.Count > 0;

    public void ChangePetsFaction(int faction)
    {
        foreach (var companion in CompanionCreatures)
            companion.faction = (c.Factions)faction;
    }

    public bool HasPet(string name) => CompanionCreatures.Any(companion => companion.creatureID == name);

    public bool HasOwnPet() =>
        ChosenPet is >= 0 and var pet && HasPet(PetsDB.Ensure().GetPet(pet).Require<Creature>().creatureID);

    /// <summary>Brings out the hero's chosen pet, unless it is here already.</summary>
    public void LoadPets()
    {
        if (ChosenPet < 0)
            GameManager.Instance?.CheckPetsUiRightButton();
        else if (!HasOwnPet())
            AddPet(PetsDB.Ensure().LoadPet(ChosenPet), temp: false, useAutoposition: true);
    }

    /// <param name="temp">It is not listed on the screen, and stays behind on this floor.</param>
    public void AddPet(SceneObject go, bool temp, bool useAutoposition)
    {
        var pet = go.Require<Creature>();
        Pets.Add(go);
        Enlist(pet);
        if (temp)
            return;
        KeepAtSide(pet);
        if (useAutoposition)
            SetSpawnedMobsPositions(addToUI: false);
    }

    /// <summary>Raises a friendly skeleton where a monster fell. Intelligence decides how many may stand.</summary>
    public void AddPetResSkeleton(SceneObject? skeleton, Mob? sourceObject)
    {
        if (skeleton?.Get<Mob>() is not { } kind || sourceObject == null)
            return;
        RessurectedSkeletons.RemoveAll(raised => raised == null || !raised.Object.ActiveInScene);
        if (RessurectedSkeletons.Count > Math.Max(0, Hero.Att_Intelegence / 7))
        {
            var outclassed = RessurectedSkeletons.Where(raised =>
                raised.lvl < sourceObject.lvl && raised.normalLvl <= kind.normalLvl
            );
            LayToRest(outclassed.MinBy(raised => raised.lvl) ?? RessurectedSkeletons[0]);
        }

        var risen = kind.Spawn(sourceObject.Position, sourceObject.Object.Angle);
        risen.BecomeRevenant();
        (risen.mobPriority, risen.upper, risen.faction) = (sourceObject.mobPriority, sourceObject.upper, creature.faction);
        risen.InitAt(Maths.Clamp(sourceObject.lvl, 1, Math.Max(1, Hero.Att_Intelegence)));
        risen.UseUppers();
        risen.ChangeSides(creature.faction, RaisedTint);
        AddPet(risen.Object, temp: false, useAutoposition: false);
        RessurectedSkeletons.Add(risen);
        UpdateSpawnedMobsList();
    }

    public void KillAll_RessurectedSkeletons()
    {
        while (RessurectedSkeletons.Count > 0)
            LayToRest(RessurectedSkeletons[^1]);
    }

    void LayToRest(Mob skeleton)
    {
        RessurectedSkeletons.Remove(skeleton);
        if (skeleton == null)
            return;
        Pets.Remove(skeleton.Object);
        skeleton.Slay();
    }

    /// <summary>The session ticks only its monsters; the hero looks after its own.</summary>
    void TickCompanions(Action<SceneObject> tick)
    {
        var anyGone = false;
        foreach (var list in (ReadOnlySpan<List<SceneObject>>)[Pets, SpawnedMobs])
            for (var i = 0; i < list.Count; i++)
                if (list[i] != null)
                    tick(list[i]);
                else
                    anyGone = true;
        if (anyGone)
            UpdateSpawnedMobsList();
    }
}
