/*
 * Turns an attack index into a set of modifiers and an animator trigger. Attack runs on the device
 * that owns the creature, sends the index to the partner and calls AttackRPC, which checks the
 * cooldown, resets the modifiers, lets Prepare and its helpers set them, and then starts the clip,
 * the cooldown and the trail. The modifiers are fields that outlive the call: AttackEvent reads
 * them later, when the clip reaches its blow, so they are reset before Prepare and must stay
 * untouched until then.
 */
using static Hollowmark.Game.AttackIndex;

namespace Hollowmark.Game;

// The first half of an attack: its modifiers are set and its clip starts. The clip's event lands it and pays for it.
public partial class Controller
{
    const float TrailAngle = -90;
    /// <summary>
    /// Caps only the hero's own speed. The attack's modifier multiplies the capped value, so a
    /// rapid shot at 1.85 can still play at 2.8 * 1.85 = 5.18.
    /// </summary>
    const float FastestAttackSpeed = 2.8f;

    /// <summary>A tired hero gets only part of what a skill's level adds.</summary>
    float Vigour => Price < Stamina ? 1 : 0.65f;

    /// <summary>Friends and bosses swing as briskly as heroes; common monsters give more warning.</summary>
    string SwingTrigger =>
        this is AIController { defaultAttackAnimation: false } and not BossAI && creature.faction != c.Factions.Human
            ? "AttackSlow"
            : "Attack";

    /// <summary>The index of the latest attack that set a clip going.</summary>
    public int LastAttack { get; private set; }

    public bool HasShieldToThrow() => shieldThrowTemp == null;

    /// <summary>Starts an attack on the device that runs the creature, and tells the partner.</summary>
    public void Attack(int index)
    {
        if (IsRemote)
            return;
        if (Net.IsConnected)
            creature.NetEntityCreature?.SendEvent_Attack(index);
        AttackRPC(index);
    }

    public void AttackRPC(int index)
    {
        if (anim == null)
            return;
        if (stealth)
            After(0.5f, AlphaOff);
        // A creature held still or cooling down leaves here before any modifier is reset, so a
        // clip already under way keeps its own.
        if (staing <= 0 || Clock.Time <= nextAttack)
            return;
        // The swap comes before anything reads the index, so modifiers, LastAttack and trail are
        // those of Thrust. The partner was sent the index as it came in.
        if (
            IsQuickMelee(index) && this is PlayerController { customSkill_Spd.skillEffect: SO_Skill.SkillEffects.spdAttack_Lunge }
        )
            index = Thrust;

        ResetAttackModifiers();
        // On null the animator and LastAttack stay as they were, yet the cooldown below still
        // starts. Spin takes this way, because its loop is started inside Prepare.
        if (Prepare(index) is { } trigger)
        {
            anim.SetTrigger(trigger);
            LastAttack = index;
        }
        nextAttack = Clock.Time + creature.attackCD;
        anim.SetFloat(
            "speedAttack",
            attackSpeedMod * (Hero is { } hero ? Maths.Clamp(hero.AttackSpeed, 0, FastestAttackSpeed) : 1)
        );
        // Must follow Prepare, since the trail's place and size come from attackDistanceMod and
        // rangeMod.
        PlaceTrail(centred: index == Spin || (index == ShieldThrow && IsAI));
    }

    void ResetAttackModifiers()
    {
        attackDamageMod = attackStunningMod = attackSpeedMod = stealthDamageMod = 1;
        multiArch = arrowThroughs = 1;
        stunAttack = false;
        // The creature's own value is a bonus share: 0.2 gives a factor of 1.2.
        rangeMod = creature.rangeMod + 1;
        attackDistanceMod = (Hero?.attackDistanceMod ?? 0) + 1;
    }

    /// <summary>Sets the attack's modifiers and names its trigger; null when there is nothing to play.</summary>
    string? Prepare(int index) =>
        index switch
        {
            Slash => Swing(1 + 0.03f * warSpAtck1),
            HolySlash => Swing(1 + 0.03f * warSpAtck2),
            BleedingSlash => Swing(1 + 0.03f * warSpAtck3),
            HeavyBlow or ShieldBash or ShieldThrow => IsAI && index != HeavyBlow ? MonsterSweep(index) : WarriorBlow(index),
            Shot or RapidShot or FanShot => QuickShot(index),
            StrongShot or SniperShot or PiercingShot => Affords(Stamina > 2 * Price) ? DrawnShot(index) : null,
            >= Fireball and <= LightBlade => "WizAtckSpd",
            >= MagicShield and <= AttackIndex.TaintBlood => "WizStr",
            Thrust => Strike("attackForward", 1 + 0.05f * huntSpAtck1 * Vigour),
            BloodThrust => Strike("attackForward", 1 + 0.03f * huntSpAtck2 * Vigour),
            Reap => Strike("AttackStr", 1 + 0.05f * huntSpAtck3 * Vigour, reach: 2.15f + 0.03f * huntSpAtck3),
            Bolt or SlowingBolt => "Arch",
            Volley => Affords(Stamina > 1.5f * Price) ? "ArchStr" : null,
            >= CripplingChop and <= Cleave => BerserkerBlow(index),
            DarkSphere => Strike("WizAtckSpd", 1 + 0.02f * necrSpAtck1 * Vigour),
            Soul => Strike("WizAtckSpd", 1 + 0.03f * necrSpAtck3 * Vigour),
            _ => null,
        };

    /// <summary>
    /// Damage, speed and stun are overwritten, and an omitted one goes back to 1, so set them here
    /// and not before the call. Range is multiplied instead, to keep the creature's bonus: 1.2 with
    /// a reach of 2.45 gives 2.94.
    /// </summary>
    string Strike(string trigger, float damage, float reach = 1, float speed = 1, float stun = 1)
    {
        (attackDamageMod, attackSpeedMod, attackStunningMod) = (damage, speed, stun);
        rangeMod *= reach;
        return trigger;
    }

    string Swing(float damage) => Strike(SwingTrigger, damage);

    string? WarriorBlow(int index)
    {
        if (index == ShieldBash)
            return Affords(Stamina > 1.4f * Price) ? "ArchExpl" : null;
        // With the shield already out, the same button calls it back. This stands before the
        // stamina check, so a tired hero can still recall it.
        if (index == ShieldThrow && !HasShieldToThrow())
        {
            ShieldThrowReturns();
            return null;
        }
        if (!Affords(Stamina > Price))
            return null;
        if (index == ShieldThrow)
            return "Arch";
        // Added, not multiplied: a factor of 1.2 becomes 2.2, and Strike's default reach of 1
        // leaves it so.
        rangeMod += 1;
        return Strike("AttackStr", 1.85f + 0.05f * warStrAtck1);
    }

    /// <summary>Monsters have no shield tricks: for them these two numbers are a wide swing and a whirl.</summary>
    string MonsterSweep(int index)
    {
        if (index == ShieldBash)
            return Strike("AttackStr", 1.5f, reach: 2.15f, speed: 1.4f);
        var level = warStrAtck3;
        // Draws the hit circle back to half a body radius ahead, so that the whirl strikes all
        // round.
        attackDistanceMod = 0;
        return Strike("Attack360", 1.6f + 0.05f * level, reach: 2.27f + 0.03f * level, stun: 0.6f - 0.01f * level);
    }

    string QuickShot(int index)
    {
        // Past level 15 a level adds 0.03 instead of 0.05; a fresh hero has 1.85 at 15 and 2.0 at
        // 20. The branch goes by the full level, so a tired hero at 20 gets 1.85 + 0.03 * (13 -
        // 15) = 1.79. The fan looses 3 arrows below level 10, 5 from 10 and 7 from 20.
        if (index == RapidShot)
            attackSpeedMod = archSpAtck2 < 15 ? 1.1f + 0.05f * archSpAtck2 * Vigour : 1.85f + 0.03f * (archSpAtck2 * Vigour - 15);
        else if (index == FanShot && this is PlayerController)
            (attackSpeedMod, multiArch) = (0.75f, 3 + 2 * Math.Min((int)archSpAtck3 / 10, 2));
        return "Arch";
    }

    string DrawnShot(int index)
    {
        if (index == StrongShot)
            return Strike("ArchStr", 1, speed: 1.15f);
        if (index == PiercingShot)
        {
            arrowThroughs = 2;
            return "ArchStr";
        }
        // Only SniperShot gets this far. Its level counts only from stealth, where level 10 gives
        // 1.5 times the damage.
        stealthDamageMod = 2;
        return Strike("ArchStr", stealth ? 1 + 0.05f * archStrAtck2 : 1, speed: 0.7f, stun: 1.3f);
    }

    string? BerserkerBlow(int index)
    {
        switch (index)
        {
            case CripplingChop:
                // Kept in a field for ApplyChop, which rolls it when the blow lands: level 10
                // gives 0.45 to a fresh hero and 0.345 to a tired one.
                slowlyChance = 0.15f + 0.03f * bersSpAtck1 * Vigour;
                return Swing(1 + 0.05f * bersSpAtck1 * Vigour);
            case SunderingChop:
                defenceDebuffChance = 0.15f + 0.03f * bersSpAtck2 * Vigour;
                return Swing(1 + 0.04f * bersSpAtck2 * Vigour);
            case ThirstyChop:
                return Swing(1 + 0.06f * bersSpAtck3 * Vigour);
            case Spin:
                BersRotateAttackLoop(true);
                return null;
            case Dash:
                return "DarkOn";
            default:
                return Strike("AttackStr", 1.25f + 0.05f * bersStrAtck3, reach: 2.08f + 0.02f * bersStrAtck3, speed: 0.8f);
        }
    }

    void PlaceTrail(bool centred)
    {
        if (attackTrail == null)
            return;
        attackTrail.LocalPosition = new Vec2(centred ? 0 : BodyRadius + creature.attackDistance * attackDistanceMod, 0);
        attackTrail.LocalAngle = TrailAngle;
        // The clamp keeps short attacks visible and long ones in bounds: a range of 0.4 with a
        // factor of 1 would give 0.6 and is shown at 1.
        attackTrail.LocalScale = Vec2.One * Maths.Clamp(creature.attackRange * rangeMod * 1.5f, 1, 5);
    }
}
