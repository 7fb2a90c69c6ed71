/*
 * Declares hero and skill-panel members whose methods and property getters throw
 * NotImplementedException as soon as they are used. No method here changes state or returns a
 * value, so a caller gets the exception before any later step of its own runs. Only the fields of
 * SkillContainer can be read and written normally.
 */
namespace Hollowmark.Game;

public partial class Character
{
    /// <summary>
    /// These are computed properties with no stored value, so merely reading one throws, even
    /// inside a log message or a comparison.
    /// </summary>
    public float CriticalChance => throw new NotImplementedException();
    public float AttackSpeed => throw new NotImplementedException();
    public float WeaponDamage => throw new NotImplementedException();
    public float WeaponTypeDamageMod => throw new NotImplementedException();
    public float WeaponDamageNormalized => throw new NotImplementedException();
    public float BlockDefence => throw new NotImplementedException();
    public float ArmorDefence => throw new NotImplementedException();
    public float FOV_normal => throw new NotImplementedException();
    public float FOV_mod => throw new NotImplementedException();
    public void UpdateXPmax() => throw new NotImplementedException();
    /// <summary>
    /// Static, so it can be called without a hero, but it throws for any level.
    /// </summary>
    public static int GetXPmax(int lvl) => throw new NotImplementedException();
    /// <summary>
    /// Callers that leave out the optional arguments have the defaults compiled into their own
    /// call, so changing a default here needs those callers rebuilt.
    /// </summary>
    public void AddXP(int value, bool fromCloud = false, NetEntity? xpSource = null, bool ignoreModifiers = false) => throw new NotImplementedException();
    public List<Mob> NearestMobs(float distance) => throw new NotImplementedException();
    public void CheckControlled(AIController c) => throw new NotImplementedException();
    public void ChangeFaction(c.Factions faction) => throw new NotImplementedException();
    public string DamageSourceStringNormalized => throw new NotImplementedException();
    public string DamageSourceString => throw new NotImplementedException();
    public string DamageSourceUpper => throw new NotImplementedException();
    public int DamageSourceLvl => throw new NotImplementedException();
    public void LoadItems(bool onlyEmptySlots = true) => throw new NotImplementedException();
    public void AddItem(SO_Item? item, Sound? SFX_OnGet = null, bool showPoput = false, bool wasCreatedInFortress = false) => throw new NotImplementedException();
    public SO_Item ItemCopy(SO_Item item) => throw new NotImplementedException();
    public bool InventoryContainsItem(SO_Item? item) => throw new NotImplementedException();
    public void EquipItem(SO_ItemEquip? item) => throw new NotImplementedException();
    public void UnequipItem(SO_ItemEquip item) => throw new NotImplementedException();
    public void EquipCheckDefaults() => throw new NotImplementedException();
    public void RemoveItem(SO_Item? item) => throw new NotImplementedException();
    public void RemoveFromInventory(List<SO_Item> itemsList) => throw new NotImplementedException();
    public void EquipArtifact(IEnumerable<ItemEffectArtifact> effectsList) => throw new NotImplementedException();
    /// <summary>
    /// The argument's declared type picks the overload: a single SO_ItemTrash comes here, a
    /// sequence of effects goes to the other one.
    /// </summary>
    public void EquipArtifact(SO_ItemTrash item) => throw new NotImplementedException();
    public void UnequipArtifact(IEnumerable<ItemEffectArtifact> effectsList) => throw new NotImplementedException();
    public void UnequipArtifact(SO_ItemTrash item) => throw new NotImplementedException();
}

public sealed class SkillContainer : Component
{
    /// <summary>
    /// The null! only quiets the compiler. These controls are null until something assigns them,
    /// and using one earlier throws a NullReferenceException.
    /// </summary>
    public Image IconBG = null!;
    public Image Icon = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Label Price = null!;
    public Button Upgrade = null!;
    public Button HelpButton = null!;
    public Help? help;
    /// <summary>
    /// Declared nullable, unlike the controls above, so code that reads it has to allow for a panel
    /// without a skill.
    /// </summary>
    public SO_Skill? skill;
    public int PriceValue => throw new NotImplementedException();
    public void SetCSM(CharacterStatsManager CSM) => throw new NotImplementedException();
    public void Initialize(SO_Skill skill) => throw new NotImplementedException();
    public void ShowHelp() => throw new NotImplementedException();
    public void UpgradeSkill() => throw new NotImplementedException();
    public void Save() => throw new NotImplementedException();
}
