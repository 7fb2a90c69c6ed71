/*
 * Declares the calls by which the rest of the game reaches a creature's health, damage and
 * effects, and the scene components for blood, icons and effect panels with the data they hold.
 * The methods and computed properties throw NotImplementedException as soon as they are reached,
 * so none of them returns a value or changes state. What does work here is the data: public fields
 * with their starting values, one enum and one record. The components share no state with each
 * other or with Creature in this code.
 */
namespace Hollowmark.Game;

public partial class Creature
{
    public virtual void Init() => throw new NotImplementedException();
    public void LoadPrefs() => throw new NotImplementedException();
    public void CacheBloodParticle() => throw new NotImplementedException();
    public void GetCustomBodySprites() => throw new NotImplementedException();
    /// <summary>
    /// The getter itself throws, so reading it with `?.` or comparing it with null gives no
    /// protection.
    /// </summary>
    public SpriteRenderer? heroSprite => throw new NotImplementedException();
    public void UpdateTick(float clasterMod = 1) => throw new NotImplementedException();
    public virtual void AddHP(float value) => throw new NotImplementedException();
    public void CreateBlood(bool forced) => throw new NotImplementedException();
    public void AddPoison(Debuff poison) => throw new NotImplementedException();
    public void AddPetrification(Debuff effect) => throw new NotImplementedException();
    /// <summary>
    /// With no yield in its body this is a plain method and not an iterator, so it throws at the
    /// call itself, before any coroutine runner gets an enumerator to step.
    /// </summary>
    public IEnumerator<Wait> ImmortalCoroutine() => throw new NotImplementedException();
    public void StopPetsImmortal() => throw new NotImplementedException();
    public void TempChangeFootsteps(SceneObject[] newFootsteps, float time) => throw new NotImplementedException();
    public void TempChangeFootstepsStop() => throw new NotImplementedException();
    /// <summary>
    /// The source is an EngineObject and not a Creature, so a hit that no creature deals can carry
    /// a marker such as eff_d_damageFire from PrefabsContainerManager. Defaults are compiled into
    /// each caller: changing one here reaches a caller only when it is rebuilt.
    /// </summary>
    public void SetDamage(float dmg, float critical = 1, bool notPlayerDamage = false, EngineObject? source = null, bool strAttack = false, bool ignoreShield = false, ArrowController? arrowSource = null, List<ItemEffectWeapon>? effects = null, float ignoreDefencePersent = 0) => throw new NotImplementedException();
    /// <summary>
    /// Takes the parameters of SetDamage in the same order and with the same defaults, plus
    /// sendPopup at the end. Keep the two lists in step, since several neighbouring bools would let
    /// a swapped argument compile unnoticed.
    /// </summary>
    public void SetDamageRPC(float dmg, float critical = 1, bool notPlayerDamage = false, EngineObject? source = null, bool strAttack = false, bool ignoreShield = false, ArrowController? arrowSource = null, List<ItemEffectWeapon>? effects = null, float ignoreDefencePersent = 0, bool sendPopup = false) => throw new NotImplementedException();
    /// <summary>
    /// Static, so it can be asked without a creature. The list may be null, which matches the null
    /// default that SetDamage and OnDie give their effects.
    /// </summary>
    public static bool WeaponEffects_Contains(List<ItemEffectWeapon>? effects, WeaponEffects eff) => throw new NotImplementedException();
    public void OnDie(EngineObject? source = null, bool str = false, List<ItemEffectWeapon>? effects = null) => throw new NotImplementedException();
    public void OnDeath_Root() => throw new NotImplementedException();
    public void AddEffect(IEffect? effect, bool pop = true, bool fromNet = false) => throw new NotImplementedException();
    public void AddAnnouncedEffect(bool buff, string name, float time) => throw new NotImplementedException();
    public void RemoveEffect(IEffect? effect) => throw new NotImplementedException();
    public void RemoveEffect(BuffTypes buffType) => throw new NotImplementedException();
    public void RemoveEffect(DebuffTypes debuffType) => throw new NotImplementedException();
    public void UseAnitdote() => throw new NotImplementedException();
    public bool BuffsContains(IEffect? effect, bool checkPassive) => throw new NotImplementedException();
    public bool BuffsContainsType(BuffTypes type) => throw new NotImplementedException();
    public bool BuffsContainsType(DebuffTypes type) => throw new NotImplementedException();
    public Buff? BuffsGet(BuffTypes type) => throw new NotImplementedException();
    public Debuff? BuffsGet(DebuffTypes type) => throw new NotImplementedException();
    public bool ContainsEffects(IEffect effect, out List<IEffect> effs) => throw new NotImplementedException();
    public bool ContainsEffectAndValue(Buff effect) => throw new NotImplementedException();
    public Buff? InventoryGetBuffs(BuffTypes type) => throw new NotImplementedException();
    public void AddFireEffect(float damage, float count) => throw new NotImplementedException();
}

public sealed class BloodManager : Component
{
    /// <summary>
    /// _none comes first and so is 0, the value of a BloodType field that nobody has set. Inserting
    /// a kind before another shifts the numbers after it: poison is 2 now.
    /// </summary>
    public enum BloodType { _none, normal, poison, plasma }
    public static BloodManager? Instance => throw new NotImplementedException();
    /// <summary>
    /// The `null!` only quiets the compiler; the field stays null until something assigns it.
    /// </summary>
    public SceneObject bloodPrefab = null!;
    public List<SceneObject> bloodsPool = [];
    public void SpawnBlood(BloodType type, Vec2 position, float randomRange) => throw new NotImplementedException();
}

public sealed class DetachBeforeDestroy : Component
{
    public SceneObject[] objects = [];
}

public sealed class FollowForObject : Component
{
    public SceneObject? target;
    public Vec2 offset;
    /// <summary>
    /// Both flags start true, so a component that should outlive its target has to be told so
    /// explicitly.
    /// </summary>
    public bool destroyWithoutTarget = true;
    public bool destroyRoot = true;
}

public sealed class ChangeSpriteWithLvl : Component
{
    public sealed record LvlToSprite(int lvl, Sprite sprite);
    /// <summary>
    /// An array despite its name: nothing keeps levels unique or sorted, so two entries for level 5
    /// can stand side by side, and finding a level means scanning.
    /// </summary>
    public LvlToSprite[] dictionary = [];
}

public sealed class EffectIcon : Component
{
    public IEffect? effect;
    public Image icon = null!;
    public Label CD = null!;
    public float timeCD;
    public int count;
    public string ID = "";
    public void Init(IEffect effect, bool showTime = true) => throw new NotImplementedException();
    public void Init(ItemEffect effect) => throw new NotImplementedException();
}

public sealed class ItemEffectContainer : Component
{
    public Image? Icon;
    public Label? Title;
    public Label? Description;
    public SceneObject? removeEffectButton;
    public ItemEffect? tempEffect;
    public void Initialize(ItemEffect effect, bool multipleEffect, bool showTooltip) => throw new NotImplementedException();
    /// <summary>
    /// The overload is picked by the compile-time type of the argument, not by the object's runtime
    /// type.
    /// </summary>
    public void Initialize(ItemEffect effect, string TitleMod) => throw new NotImplementedException();
    public void Initialize(ItemEffectCurse effect, string TitleMod) => throw new NotImplementedException();
    public void Initialize(PetEffect effect) => throw new NotImplementedException();
    public void Initialize(Effect effect) => throw new NotImplementedException();
    public void InitializeEmpty() => throw new NotImplementedException();
    /// <summary>
    /// Unlike the Initialize overloads, this one declares that it accepts a null effect.
    /// </summary>
    public void InitializeHiddenEffect(ItemEffect? effect) => throw new NotImplementedException();
    public void EnableRemoveEffectButton(bool show) => throw new NotImplementedException();
    public void Btn_RemoveEffect() => throw new NotImplementedException();
}
