/*
 * Turns the properties of states and records into string constants, each relative to its own type,
 * and joins them with Combine when a path runs through a nested record. State properties are read
 * through the interface because a default interface member is not a member of the class that
 * implements it; records and events are read through the class itself. The strings are
 * compile-time constants and no state is kept. As the class is partial, its other half shares one
 * set of nested names with this one, and a class declared in both would merge or clash.
 */
namespace Hollowmark.Game;

/// <summary>
/// The names of the schema, one class per type: <c>Name()</c> is the type's name, and each constant the path by which a
/// change of that property is called back, with "[]" after an array. A state that extends another holds only what it adds.
/// Game code registers its callbacks with the plain paths; these are for tools and for checking them.
/// </summary>
public static partial class NetAssets
{
    /// <summary>Joins names into a dotted path.</summary>
    public static string Combine(string first, string second) => first + "." + second;

    /// <summary>
    /// For a value two records deep: Combine(DungeonState.DungeonMap, DungeMapStringArray.Map,
    /// CellRows.Rows) gives "DungeonMap.Map.Rows[]". As in the shorter overload, the parts are not
    /// checked, and an empty or null one still brings its dot.
    /// </summary>
    public static string Combine(string first, string second, string third) => first + "." + second + "." + third;

    public static class ArrowState
    {
        public static string Name() => nameof(ArrowState);

        /// <summary>
        /// A const is copied into each assembly compiled against it, so after a rename those
        /// assemblies have to be rebuilt to pick up the new text.
        /// </summary>
        public const string ArrowTransform = nameof(Game.IArrowState.ArrowTransform);

        public const string Enabled = nameof(Game.IArrowState.Enabled);
    }

    public static class CustomLocationState
    {
        public static string Name() => nameof(CustomLocationState);

        /// <summary>
        /// The brackets are added by hand because nameof yields the bare name. Joining two
        /// constants is still a constant, here "ObjectsArray[]". If the property stopped being an
        /// array, the compiler would not ask for the brackets to go.
        /// </summary>
        public const string ObjectsArray = nameof(Game.ICustomLocationState.ObjectsArray) + "[]";
    }

    public static class DropState
    {
        public static string Name() => nameof(DropState);

        public const string DropTransform = nameof(Game.IDropState.DropTransform);

        public const string ItemPath = nameof(Game.IDropState.ItemPath);

        public const string Type = nameof(Game.IDropState.Type);

        public const string Quality = nameof(Game.IDropState.Quality);

        /// <summary>
        /// The array has six elements, but the string has no index in it: "Effects[]" is one path
        /// for the array as a whole.
        /// </summary>
        public const string Effects = nameof(Game.IDropState.Effects) + "[]";

        public const string Count = nameof(Game.IDropState.Count);

        public const string isPlayerDrop = nameof(Game.IDropState.isPlayerDrop);

        public const string isRecipe = nameof(Game.IDropState.isRecipe);

        public const string wasCreatedInFortress = nameof(Game.IDropState.wasCreatedInFortress);

        public const string emptySlots = nameof(Game.IDropState.emptySlots);

        public const string upgradeProgress = nameof(Game.IDropState.upgradeProgress);

        public const string removedEffectsCount = nameof(Game.IDropState.removedEffectsCount);

        public const string Value = nameof(Game.IDropState.Value);
    }

    public static class PlayerInfo
    {
        public static string Name() => nameof(PlayerInfo);

        public const string Index = nameof(Game.IPlayerInfo.Index);

        public const string Nickname = nameof(Game.IPlayerInfo.Nickname);

        public const string ColorIndex = nameof(Game.IPlayerInfo.ColorIndex);

        public const string ClassIndex = nameof(Game.IPlayerInfo.ClassIndex);

        public const string BaseLvl = nameof(Game.IPlayerInfo.BaseLvl);

        public const string CharacterLvl = nameof(Game.IPlayerInfo.CharacterLvl);

        public const string Ready = nameof(Game.IPlayerInfo.Ready);

        public const string IsHost = nameof(Game.IPlayerInfo.IsHost);
    }

    /// <summary>
    /// Holds the type name alone and never mentions the schema type, so the compiler does not tie
    /// the two together.
    /// </summary>
    public static class StaticObject
    {
        public static string Name() => nameof(StaticObject);
    }

    /// <summary>
    /// The character and boss states extend ICreatureState, and their classes below leave these
    /// names out. Take them from here: the path of a hero's or a boss's Move is "Move" too, with no
    /// prefix for the base state.
    /// </summary>
    public static class CreatureState
    {
        public static string Name() => nameof(CreatureState);

        public const string CreatureTransform = nameof(Game.ICreatureState.CreatureTransform);

        public const string Faction = nameof(Game.ICreatureState.Faction);

        public const string speed = nameof(Game.ICreatureState.speed);

        public const string speedAttack = nameof(Game.ICreatureState.speedAttack);

        public const string stun = nameof(Game.ICreatureState.stun);

        public const string Move = nameof(Game.ICreatureState.Move);

        public const string Block = nameof(Game.ICreatureState.Block);

        /// <summary>
        /// Stops at the nested record. To reach a value inside, join it with a name from that
        /// record's class: Combine(CreatureState.Attributes, CreatureAtts.HP_cur) gives
        /// "Attributes.HP_cur".
        /// </summary>
        public const string Attributes = nameof(Game.ICreatureState.Attributes);

        /// <summary>
        /// Names the property, which is spelt like its type. Inside this class a bare MobStats
        /// means this constant and hides the class of that name further down, which has to be
        /// written NetAssets.MobStats here.
        /// </summary>
        public const string MobStats = nameof(Game.ICreatureState.MobStats);
    }

    public static class BossState_Pumpkinhead
    {
        public static string Name() => nameof(BossState_Pumpkinhead);

        public const string BossType = nameof(Game.IBossState_Pumpkinhead.BossType);

        public const string rotate = nameof(Game.IBossState_Pumpkinhead.rotate);

        public const string angle = nameof(Game.IBossState_Pumpkinhead.angle);

        /// <summary>
        /// Despite its verb this is a trigger property and not a method. The other boss spells its
        /// own one BossGetDamage, so the two bosses need different paths.
        /// </summary>
        public const string GetDamage = nameof(Game.IBossState_Pumpkinhead.GetDamage);

        /// <summary>
        /// The boss's own level, at "Lvl". The level in the inherited record has the path
        /// "MobStats.Lvl", so a callback on one says nothing of the other.
        /// </summary>
        public const string Lvl = nameof(Game.IBossState_Pumpkinhead.Lvl);
    }

    public static class DungeonState
    {
        public static string Name() => nameof(DungeonState);

        public const string DungIsActive = nameof(Game.IDungeonState.DungIsActive);

        public const string FloorDeep = nameof(Game.IDungeonState.FloorDeep);

        /// <summary>
        /// In the schema this is a method that raises a trigger. A nameof expression takes a method
        /// by its name without calling it, so the path is "NextFloor" with no parentheses.
        /// DungeonUpdated and ReturnFortress_Complete work the same way.
        /// </summary>
        public const string NextFloor = nameof(Game.IDungeonState.NextFloor);

        public const string NextFloorTimer = nameof(Game.IDungeonState.NextFloorTimer);

        public const string StartFloorIndex = nameof(Game.IDungeonState.StartFloorIndex);

        public const string NextFloorCounter = nameof(Game.IDungeonState.NextFloorCounter);

        /// <summary>
        /// The property's type is DungeMapStringArray, so the names to join after it are in the
        /// class DungeMapStringArray and not in the class DungeonMap below, which describes another
        /// schema type.
        /// </summary>
        public const string DungeonMap = nameof(Game.IDungeonState.DungeonMap);

        public const string DungeonUpdated = nameof(Game.IDungeonState.DungeonUpdated);

        public const string ReturnFortress_Complete = nameof(Game.IDungeonState.ReturnFortress_Complete);

        public const string LeftByStairs = nameof(Game.IDungeonState.LeftByStairs);

        public const string SceneLook = nameof(Game.IDungeonState.SceneLook);
    }

    public static class StaticObjectCustomArray
    {
        public static string Name() => nameof(StaticObjectCustomArray);

        /// <summary>
        /// The same string as in CustomLocationState, "ObjectsArray[]", so the path alone does not
        /// tell which of the two states it belongs to.
        /// </summary>
        public const string ObjectsArray = nameof(Game.IStaticObjectCustomArray.ObjectsArray) + "[]";
    }

    public static class ChatState
    {
        public static string Name() => nameof(ChatState);

        public const string MessagesList = nameof(Game.IChatState.MessagesList) + "[]";
    }

    public static class BloodState
    {
        public static string Name() => nameof(BloodState);

        public const string RandomIndex = nameof(Game.IBloodState.RandomIndex);

        public const string UsePoison = nameof(Game.IBloodState.UsePoison);
    }

    /// <summary>
    /// Lists just what ICharacterState adds; health, pose and movement are found under
    /// CreatureState.
    /// </summary>
    public static class CharacterState
    {
        public static string Name() => nameof(CharacterState);

        public const string Died = nameof(Game.ICharacterState.Died);

        public const string bersRotateLoop = nameof(Game.ICharacterState.bersRotateLoop);

        public const string GameState = nameof(Game.ICharacterState.GameState);

        /// <summary>
        /// Six elements share this path. The slot, such as 3 for the weapon, is not part of it.
        /// </summary>
        public const string EquipmentArray = nameof(Game.ICharacterState.EquipmentArray) + "[]";

        /// <summary>
        /// Leads into the CharacterStats record: Combine(CharacterState.Stats,
        /// CharacterStats.Level) gives "Stats.Level".
        /// </summary>
        public const string Stats = nameof(Game.ICharacterState.Stats);
    }

    public static class BossState_Butcher
    {
        public static string Name() => nameof(BossState_Butcher);

        public const string MoveSpeed = nameof(Game.IBossState_Butcher.MoveSpeed);

        public const string animSpeed_move = nameof(Game.IBossState_Butcher.animSpeed_move);

        public const string SecondPhase = nameof(Game.IBossState_Butcher.SecondPhase);

        public const string blade180 = nameof(Game.IBossState_Butcher.blade180);

        /// <summary>
        /// Begins with the whole of the name before it, "blade180", so paths have to be compared in
        /// full: a test by prefix would take this trigger for the other. The same goes for
        /// attackRun and attackRunStop.
        /// </summary>
        public const string blade180_short = nameof(Game.IBossState_Butcher.blade180_short);

        public const string axeAttack = nameof(Game.IBossState_Butcher.axeAttack);

        public const string attack360 = nameof(Game.IBossState_Butcher.attack360);

        public const string attackLunge = nameof(Game.IBossState_Butcher.attackLunge);

        public const string attackKick = nameof(Game.IBossState_Butcher.attackKick);

        public const string throwKnives = nameof(Game.IBossState_Butcher.throwKnives);

        public const string BossGetDamage = nameof(Game.IBossState_Butcher.BossGetDamage);

        public const string attackRun = nameof(Game.IBossState_Butcher.attackRun);

        public const string attackRunStop = nameof(Game.IBossState_Butcher.attackRunStop);

        public const string Lvl = nameof(Game.IBossState_Butcher.Lvl);
    }

    public static class UsableObjectState
    {
        public static string Name() => nameof(UsableObjectState);

        public const string CustomBool = nameof(Game.IUsableObjectState.CustomBool);

        public const string Opened = nameof(Game.IUsableObjectState.Opened);
    }

    public static class ContainerState
    {
        public static string Name() => nameof(ContainerState);

        public const string ContainerTransform = nameof(Game.IContainerState.ContainerTransform);

        public const string HP = nameof(Game.IContainerState.HP);

        public const string Shown = nameof(Game.IContainerState.Shown);
    }

    /// <summary>
    /// The names are relative to the record. A creature's state reaches them through Attributes, so
    /// "HP_cur" alone is not a path from the state.
    /// </summary>
    public static class CreatureAtts
    {
        public static string Name() => nameof(CreatureAtts);

        public const string HP_max = nameof(Game.CreatureAtts.HP_max);

        public const string HP_cur = nameof(Game.CreatureAtts.HP_cur);

        public const string ST_max = nameof(Game.CreatureAtts.ST_max);

        public const string ST_cur = nameof(Game.CreatureAtts.ST_cur);
    }

    /// <summary>
    /// In the schema this record is nested in CharacterState, but here it stands beside it. Its
    /// constants must therefore go through Game.CharacterState, as the bare CharacterState means
    /// the names class above, which has no such member. Name() gives "CharacterStats" without the
    /// outer type.
    /// </summary>
    public static class CharacterStats
    {
        public static string Name() => nameof(CharacterStats);

        public const string SpdAttack_Lvl = nameof(Game.CharacterState.CharacterStats.SpdAttack_Lvl);

        public const string StrAttack_Lvl = nameof(Game.CharacterState.CharacterStats.StrAttack_Lvl);

        public const string SpecAttack_Lvl = nameof(Game.CharacterState.CharacterStats.SpecAttack_Lvl);

        public const string Stats_Agl = nameof(Game.CharacterState.CharacterStats.Stats_Agl);

        public const string Stats_End = nameof(Game.CharacterState.CharacterStats.Stats_End);

        public const string Stats_Int = nameof(Game.CharacterState.CharacterStats.Stats_Int);

        public const string Stats_Str = nameof(Game.CharacterState.CharacterStats.Stats_Str);

        /// <summary>
        /// Not the level of the attack: that is SpdAttack_Lvl, a separate property with its own
        /// range of 1 to 25, while this one runs from 0 to 2. The StrAttack and SpecAttack pairs
        /// are split in the same way.
        /// </summary>
        public const string SpdAttack = nameof(Game.CharacterState.CharacterStats.SpdAttack);

        public const string StrAttack = nameof(Game.CharacterState.CharacterStats.StrAttack);

        public const string SpecAttack = nameof(Game.CharacterState.CharacterStats.SpecAttack);

        public const string Level = nameof(Game.CharacterState.CharacterStats.Level);
    }

    /// <summary>
    /// Read from the class directly, like the other records, so there is no interface to keep in
    /// step.
    /// </summary>
    public static class CustomObject
    {
        public static string Name() => nameof(CustomObject);

        public const string ObjectEnabled = nameof(Game.CustomObject.ObjectEnabled);

        public const string ObjectPosition = nameof(Game.CustomObject.ObjectPosition);

        public const string ObjectRotation = nameof(Game.CustomObject.ObjectRotation);

        public const string ObjectScale = nameof(Game.CustomObject.ObjectScale);
    }

    public static class MobStats
    {
        public static string Name() => nameof(MobStats);

        /// <summary>
        /// Relative to the record, so from a creature's state the path is "MobStats.Lvl".
        /// </summary>
        public const string Lvl = nameof(Game.MobStats.Lvl);

        public const string Damage = nameof(Game.MobStats.Damage);

        public const string Upgrade = nameof(Game.MobStats.Upgrade);

        public const string Color = nameof(Game.MobStats.Color);

        public const string Size = nameof(Game.MobStats.Size);

        public const string lockAsTarget = nameof(Game.MobStats.lockAsTarget);

        public const string Counted = nameof(Game.MobStats.Counted);

        public const string Price = nameof(Game.MobStats.Price);
    }

    public static class DungeonMap
    {
        public static string Name() => nameof(DungeonMap);

        /// <summary>
        /// Carries brackets, unlike the Map in DungeMapStringArray, which is a nested record. The
        /// two constants differ, "Map[]" and "Map", and cannot be swapped.
        /// </summary>
        public const string Map = nameof(Game.DungeonMap.Map) + "[]";
    }

    /// <summary>
    /// Covers the record's networked properties. Its MaxSize, LargestSeed and RoomTexts are
    /// ordinary constants without a net attribute, so they have no path to list.
    /// </summary>
    public static class DungeMapStringArray
    {
        public static string Name() => nameof(DungeMapStringArray);

        public const string Map = nameof(Game.DungeMapStringArray.Map);

        public const string SizeX = nameof(Game.DungeMapStringArray.SizeX);

        public const string SizeY = nameof(Game.DungeMapStringArray.SizeY);

        public const string SpawnPosition = nameof(Game.DungeMapStringArray.SpawnPosition);

        public const string LookSeed = nameof(Game.DungeMapStringArray.LookSeed);

        /// <summary>
        /// Has the same record type as Map, so the names in CellRows follow either: "Map.MinX" and
        /// "Clutter.MinX" are different paths built from one MinX constant.
        /// </summary>
        public const string Clutter = nameof(Game.DungeMapStringArray.Clutter);

        public const string ClutterSeed = nameof(Game.DungeMapStringArray.ClutterSeed);

        /// <summary>
        /// The only array held directly by this record, and so the only name here with brackets;
        /// the rows of the map get theirs from CellRows.
        /// </summary>
        public const string HandMadeRooms = nameof(Game.DungeMapStringArray.HandMadeRooms) + "[]";

        public const string RoomsSeed = nameof(Game.DungeMapStringArray.RoomsSeed);
    }

    /// <summary>
    /// The record's Text is left out because it is computed from the three values below and has no
    /// net attribute. Code that wants to follow the text has to watch these paths.
    /// </summary>
    public static class CellRows
    {
        public static string Name() => nameof(CellRows);

        public const string Rows = nameof(Game.CellRows.Rows) + "[]";

        public const string MinX = nameof(Game.CellRows.MinX);

        public const string MinY = nameof(Game.CellRows.MinY);
    }

    /// <summary>
    /// An event among the states; being in this half makes no difference to callers, who write
    /// NetAssets.Event_GetItemGranted as for the others.
    /// </summary>
    public static class Event_GetItemGranted
    {
        public static string Name() => nameof(Event_GetItemGranted);
    }

    public static class Event_CreatureDied
    {
        public static string Name() => nameof(Event_CreatureDied);

        /// <summary>
        /// Read from the event class, so a rename of Killer there without one here stops the build.
        /// </summary>
        public const string Killer = nameof(Game.Event_CreatureDied.Killer);
    }
}
