namespace Hollowmark.Testing;

// Fighting with all three skills, drinking, and dressing.
public sealed partial class Pilot
{
    const float ShootingRange = 4.5f;
    const float TooClose = 2.2f;

    /// <summary>The health, in per cent, at which the hero drinks a cure.</summary>
    float DrinkingHealth => Novice ? 25 : 45;

    /// <summary>The pilot's moves repeat in this many seconds: mostly quick attacks, then a strong one, then the special.</summary>
    const float Rhythm = 5;

    readonly HashSet<SO_Item> tried = [];

    bool StrongIsShield =>
        Hero is { charClass: CharacterClasses.WIZARD, ctrl.wizardSkill_Strength: WizardSkillsStrength.strengthWizMagicShield };

    bool Shoots => Hero.weaponType is WeaponTypes.bows or WeaponTypes.stuffs;

    static void ReleaseAttacks()
    {
        VirtualDevices.Set(MouseButton.Left, false);
        VirtualDevices.Set(MouseButton.Right, false);
        VirtualDevices.Set(Key.LeftShift, false);
    }

    void Fight(Creature enemy)
    {
        var seen = Seen(enemy);
        var toEnemy = seen - Hero.Position;
        var gap = toEnemy.Length - (enemy.coll?.Radius ?? 0) * enemy.Object.Scale.x;
        var reach = Shoots ? ShootingRange : Hero.attackDistance + Hero.attackRange;
        if (Meek || gap > reach || Physics.Blocked(Hero.Position, seen, Shoots ? Layers.Solids : Layers.Obstacles))
        {
            ReleaseAttacks();
            WalkTo(seen);
            return;
        }

        var winded = Hero.ST < 1.2f * Hero.attackSTPrice;
        if (Novice)
        {
            // He keeps pressing on, and strikes out of breath as well.
            Steer(gap > (Shoots ? TooClose : reach / 2) ? toEnemy : Vec2.Zero);
            winded = false;
        }
        else
            Steer(winded || (Shoots && gap < TooClose) ? map.Retreat(Hero.Position, seen) : Vec2.Zero);
        Aim(seen);
        var (beat, fresh) = (Clock.Time % Rhythm, Hero.ST > 0.6f * Hero.ST_max);
        // A newcomer raises no shield: the special skill is the shield of those who carry one, and the tutorial shows nothing
        // else of it, and a wizard's strong skill may be his magic shield.
        var strong = fresh && beat is > 3.5f and < 3.9f && !(Novice && StrongIsShield);
        var special = fresh && beat > 4.6f && !Novice;
        VirtualDevices.Set(MouseButton.Left, !winded && !strong && !special && Clock.Frame % 30 != 0);
        VirtualDevices.Set(MouseButton.Right, strong);
        VirtualDevices.Set(Key.LeftShift, special);
    }

    void Drink()
    {
        if (!FeelsHurt || !Hero.alive)
            return;
        var cure = Hero.inventory.Find(item =>
            item is SO_ItemUsable { passive: false, effect.buffType: BuffTypes.HP_add or BuffTypes.HealMe }
        );
        if (cure != null && Array.IndexOf(Hero.usables, cure) is >= 0 and var slot)
            VirtualDevices.Tap(Key.Digit1 + slot);
        else if (cure != null)
            UseFromBag(cure);
    }

    void WearBetterGear()
    {
        if (Hero.alive && Hero.inventory.Find(item => !tried.Contains(item) && IsBetter(item)) is { } better)
        {
            tried.Add(better);
            UseFromBag(better);
        }
    }

    bool IsBetter(SO_Item item) =>
        item switch
        {
            SO_ItemWeapon weapon => weapon.weaponType == Hero.weaponType
                && weapon.MiddleDamage > (Hero.Weapon?.MiddleDamage ?? 0),
            SO_ItemHead helmet => helmet.Armor > (Hero.Head?.Armor ?? -1),
            SO_ItemBody armour => armour.Armor > (Hero.Body?.Armor ?? -1),
            SO_ItemShield offHand => offHand.characterClasses.Contains(Hero.charClass)
                && Hero.Weapon is not { twoHanded: true }
                && offHand.Armor > (Hero.Shield?.Armor ?? -1),
            _ => false,
        };

    void UseFromBag(SO_Item item)
    {
        VirtualDevices.ReleaseAll();
        game.Press(Key.Tab);
        game.Wait(0.4f);
        var cell = $"Cell{Hero.inventory.IndexOf(item)}";
        if (game.IsShown(cell))
            game.ClickAt(Scenario.PointOf(game.Find(cell)), MouseButton.Right);
    }
}
