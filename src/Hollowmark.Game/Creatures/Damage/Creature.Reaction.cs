/*
 * Turns a hit into blood, a white flash, sounds, shakes, rumbles, floating text and a flinch.
 * DamageReactionVisual takes only the source and a few flags, as it runs before the outcome is
 * known; the other steps take the Hit or the final amount. NetConfirm picks the device whose
 * player feels the hit, and NumbersComeFromPartner holds back the text drawn locally.
 */
namespace Hollowmark.Game;

// How a hit looks, sounds and feels.
public partial class Creature
{
    const float FlashTime = 0.09f;
    static readonly Color RingShieldColor = new(0.85f, 0.2f, 0.85f);

    /// <summary>Runs on every device, before anything is known about the outcome.</summary>
    void DamageReactionVisual(EngineObject? source, ArrowController? arrowController, bool notPlayerDamage, bool critDamage)
    {
        CreateBlood(critDamage);
        Flash();
        if (IsBehindShield)
            Cues.Play(ShieldHit);
        Cues.Play(GetDamageSound, Position);

        var hurtsLocalHero = this is Character && NetConfirm;
        if (hurtsLocalHero)
            PIM?.GetDamageScreen(critDamage);
        var byLocalHero = source is PlayerController player && !notPlayerDamage && player.creature.NetConfirm;
        if (!hurtsLocalHero && !byLocalHero)
            return;

        var melee = arrowController == null;
        // Any source but a player, null included, rumbles hard; a player's melee blow rumbles
        // lightly, and his shot only shakes.
        if (source is not PlayerController)
            Cues.Rumble(0.5f, 0.1f);
        else if (melee)
            Cues.Rumble(0.22f, 0.04f);
        Cues.Shake(melee ? 0.08f : 0.06f, melee ? 0.12f : 0.08f);
    }

    /// <summary>Whitens the body for a moment. A delayed call ends it, because routines die with the creature.</summary>
    void Flash()
    {
        Whiten(0.75f);
        After(FlashTime, () => Whiten(0));
    }

    void Whiten(float amount)
    {
        foreach (var part in customBodySprites)
            if (part != null)
                part.Flash = amount;
    }

    void ShowDodge(in Hit hit)
    {
        string dodge = Texts.Pick("Dodge", "Уворот");
        if (!NumbersComeFromPartner)
            Cues.Text(Position, dodge, Color.Grey);
        if (hit.SharesPopup)
            Cues.TextForPartner(Position, dodge, Color.Grey);
        if (SFXController.Instance != null)
            Cues.Play(SFXController.Instance.creaturesSFX.dodgeSound, Position);
        // A dodged shot is granted one more target, so that the dodger does not use one up.
        hit.Arrow?.AddMaxTargets(1);
    }

    void GiveHitFeedback(in Hit hit)
    {
        var onHero = ctrl is PlayerController;
        var byHero = hit.Hero != null;
        // Lets through a hit on a hero or a hero's direct blow, where NetConfirm holds; while
        // connected, a hit dealt by a hero gives nothing here.
        if (!(onHero || (byHero && !hit.Indirect)) || !NetConfirm || (byHero && Net.IsConnected))
            return;
        // A hero's plain shot at a mob passes the check above, yet shakes nothing.
        if (hit.Strong || hit.IsMelee || onHero)
        {
            if (!byHero)
                Cues.Rumble(0.3f, 0.05f);
            Cues.Shake(0.12f, hit.Critical ? 0.14f : 0.1f);
        }
        if (onHero && ctrl.stealth)
            ctrl.ChangeAlpha();
    }

    void Flinch(in Hit hit)
    {
        if (!Flinches(hit))
            return;
        ctrl.anim.SetFloat("stunningMod", stunningMod);
        ctrl.anim.SetTrigger("GetDamage");
    }

    /// <summary>
    /// Rolls afresh at each call and may call UseContinusAttack on a boss, so ask once per hit.
    /// </summary>
    bool Flinches(in Hit hit)
    {
        if (Is(Mob.MobPriority.boss) && ctrl is AIController boss)
        {
            if (
                boss.continusAttack
                && boss.behaviorsList.Contains(AIController.BEHAVIORS.CONTINUS_FIRE_COROUTINE)
                && Rng.Chance(0.3f)
            )
                boss.UseContinusAttack(0, 0);
            return Rng.Chance(0.03f) && boss.staing == 1;
        }
        if (this is Character)
            return Rng.Chance(0.35f) && !Cues.IsOn(ctrl.necroFire);
        if (!hit.IsMelee)
            return Rng.Chance(0.35f);
        // A hero's blow above 15% of full health gets two rolls, 0.85 + 0.15 * 0.5 = 92.5%,
        // against 50% for a lighter one. With no hero behind it, a melee hit causes no flinch.
        return hit.Hero != null && ((hit.Damage > 0.15f * HP_max && Rng.Chance(0.85f)) || Rng.Chance(0.5f));
    }

    void ShowLoss(float dmg, Color lossColor, bool crit, bool shared)
    {
        if (MathF.Abs(dmg) < 0.1f)
            return;
        // A negative loss is a gain: -5 shows as a green +5.0, and lossColor is ignored.
        var (text, color, size) =
            dmg > 0 ? ($"-{dmg:F1}", lossColor, crit ? 1.2f : 0.85f) : ($"+{-dmg:F1}", Color.Green, crit ? 1 : 0.7f);
        if (!NumbersComeFromPartner)
            Cues.TextNow(Position, text, color, size);
        if (shared)
            Cues.TextForPartner(Position, text, color);
    }
}
