/*
 * Works down a list of states in Decide: feeding fires behind the shield, keeping the shield,
 * sweeping the giant beam, then a fit of rage if his health calls for one, and otherwise a duel.
 * Duel turns and walks him and lets ChooseSpell pick, while Cast records the spell, sets staing to
 * 0 and starts the clip. Decide halts him for as long as staing is 0. Several timers are shared:
 * nextSpawn paces both the fires and the spheres of the giant beam, and nextShield changes meaning
 * with the shield.
 */
namespace Hollowmark.Game;

/// <summary>Fights with spheres, beams, fire and a pulsing shield, and blinks away when pressed. Three fits of rage tear his hall open.</summary>
public sealed partial class BossAI_M_DarkWizard : BossAI
{
    public enum AttackTypes
    {
        /// <summary>
        /// The default value, so lastAttacks starts with two of these and no real spell counts as
        /// lately used.
        /// </summary>
        _none,
        melee,
        dist,
        dist3,
        beams,
        beamGiant,
        fireArea,
        activateShield,
    }

    /// <summary>The shares of health below which his fits come.</summary>
    static readonly float[] Fits = [0.8f, 0.55f, 0.4f];

    /// <summary>The hall's lights, which come on in pairs.</summary>
    public SceneObject[] touches = [];

    /// <summary>How many fits he has had.</summary>
    public int stateCounter;

    /// <summary>Writes to the log, at each step of a duel, how far off and how far round his target is.</summary>
    public bool _debug;

    (AttackTypes Older, AttackTypes Newest) lastAttacks;

    /// <summary>When the shield may next rise; while it is up, when it drops.</summary>
    float nextShield;
    float nextPush;

    protected override void OnCreate()
    {
        // The lights are put out here so that LightHall can bring them on later.
        CreateUnannounced();
        foreach (var light in touches)
            light.Active = false;
    }

    protected override void Begin()
    {
        creature.lvl = DepthLevel;
        creature.Init();
        ToughenByDepth();
        EnrichRewards();
        // Set once, after his level and toughening, whereas the two hand beams get their damage at
        // each switch.
        beamGiant.SetDamage(0.5f * creature.Damage, this);
        ChallengeHero();
        PlayBossMusic();
        nextAttack = Now + 3;
        Run(LightHall());
    }

    protected override void Decide()
    {
        // When the fire spell was the last one cast, the shield neither pushes nor times out here;
        // he does nothing but feed the fires.
        if (Cues.IsOn(wizShield) && lastAttacks.Newest == AttackTypes.fireArea)
        {
            FeedFires();
            return;
        }
        // No return follows: he fights on behind an ordinary shield.
        if (Cues.IsOn(wizShield))
            KeepShield();
        // Returns before CheckOtherTargets, so he keeps the same target while the beam is on.
        if (beamGiant.Object.Active && HasTarget())
        {
            SweepBeam();
            return;
        }

        CheckOtherTargets();
        if (!HasTarget() || staing == 0)
            Halt();
        else if (TargetAngle < 50 && stateCounter < Fits.Length && Health < Fits[stateCounter])
            ChangeState();
        else
            Duel(TargetDistance, TargetAngle, TargetIsHidden);
    }

    IEnumerator<Wait> LightHall()
    {
        yield return Wait.Seconds(1);
        StartFight();
        // The fight has already begun when the first pair lights. With an odd number the last
        // light comes on alone.
        foreach (var pair in touches.Chunk(2))
        {
            foreach (var light in pair)
            {
                light.Active = true;
                Cues.Show(creature.bloodParticle, light.Position, seconds: 1);
            }
            yield return Wait.Seconds(0.35f);
        }
    }

    void FeedFires()
    {
        if (Now <= nextSpawn)
            return;
        nextSpawn = Now + Rng.Range(0.5f, 2);
        Event_SpawnFireRandom();
    }

    void KeepShield()
    {
        if (Now > nextShield)
        {
            // The time to drop has come, so the field now takes its other meaning: 20 to 35
            // seconds before the shield may rise again.
            nextShield = Now + Rng.Range(20f, 35f);
            Event_DisableShield();
        }
        else if (Now > nextPush)
        {
            // Two pushes a second, each with 0.3 of his damage.
            nextPush = Now + 0.5f;
            PushEveryone(ShieldRadius, pushPower: 3.5f, 0.3f * creature.Damage);
        }
    }

    void SweepBeam()
    {
        if (Now > nextSpawn)
        {
            nextSpawn = Now + Rng.Range(1, 2.5f);
            LooseHoming(Position, (TargetPosition - Position).Normalized * 0.3f, speed: 0.5f, credited: false);
            selfEffectGo.Active = true;
        }
        Halt();
        // Turns at a tenth of the full product, which gives a target the chance to outrun the
        // beam.
        Turn(Object, TargetPosition - Position, speed_rotate * TurnRate / 10);
    }

    void ChangeState()
    {
        // The count is also the index of the next fit, so raising it moves the threshold from 0.8
        // to 0.55 to 0.4, and at 3 Decide stops asking. A drop from 0.9 to 0.3 at one blow still
        // brings the fits one by one.
        stateCounter++;
        Halt();
        // Stops Decide from duelling during the fit. The timers below are pushed on as well, so
        // that shield, pushes and fire spell do not come due as it starts.
        staing = 0;
        (nextSpawn, nextShield) = (Now + Rng.Range(6f, 7f), Now + Rng.Range(20f, 35f));
        (nextPush, nextAgr) = (Now + 5.5f, Now + Rng.Range(12f, 15f));
        Perform("ChangeState", pause: 8);
    }

    void Duel(float distance, float angle, bool blocked)
    {
        if (_debug)
        {
            Log.Info($"Angle: {angle}");
            Log.Info($"Distance: {distance}");
        }
        RotateToTarget();
        speed_mod = blocked ? 1.5f : 1;
        // A target in view but far round to the side is not worth a spell yet: he steps back while
        // he turns, and tries again next step.
        if (angle > 50 && !blocked)
        {
            MoveTo(Position - Object.Right);
            return;
        }

        if (!blocked && AttackIsReady)
            ChooseSpell(distance);
        else if (distance < 8 && Now > archNext && Rng.Chance(0.3f))
        {
            // Reached while his attack is not ready or the target is hidden, so blinking away
            // fills the gaps between spells, at most once in 6 seconds.
            anim.SetTrigger("Teleportation");
            archNext = Now + 6;
        }
        if (distance > 5 || blocked)
            MoveMain(TargetPosition, distance, rotateMe: false);
        else
            Halt();
        ShowStride(WalkingVelocity);
    }

    void ChooseSpell(float distance)
    {
        // The first branch that fits wins, and a chance is drawn only when its branch is reached.
        // If the last draw fails and the triple sphere is not fresh, nothing is cast and
        // nextAttack stays put, so he chooses again next step.
        if (Health < 0.55f && IsFresh(AttackTypes.fireArea) && Now > nextAgr && Rng.Chance(0.2f))
        {
            Cast(AttackTypes.fireArea, "StartFireArea", pause: 8);
            nextAgr = Now + Rng.Range(12f, 15f);
        }
        else if (Now > nextShield)
        {
            Cast(AttackTypes.activateShield, "ActivateShield", pause: 0);
            // With the shield rising the field means when it drops, 8 seconds from now; KeepShield
            // then sets the next rise.
            nextShield = Now + 8;
        }
        else if (distance < 4)
            Cast(AttackTypes.melee, "AttackMelee1", pause: 3.5f);
        else if (Health < 0.75f && IsFresh(AttackTypes.beams) && Now > 5 && Rng.Chance(0.3f))
            Cast(AttackTypes.beams, "AttackBeamTwoHands", pause: 6);
        else if (Health < 0.8f && IsFresh(AttackTypes.beamGiant) && Rng.Chance(0.4f))
        {
            Cast(AttackTypes.beamGiant, "AttackBeamGiant", pause: 6);
            // Holds back the first extra sphere that SweepBeam looses.
            nextSpawn = Now + Rng.Range(2, 3.5f);
        }
        else if (Rng.Chance(0.5f))
            Cast(AttackTypes.dist, "AttackDist1", pause: 2.5f);
        else if (IsFresh(AttackTypes.dist3))
            Cast(AttackTypes.dist3, "AttackDist3Spheres", pause: 3);
    }

    /// <summary>
    /// A spell rests until two others have followed it: after beams and dist, beams is still the
    /// older of the two; one more dist pushes it out.
    /// </summary>
    bool IsFresh(AttackTypes spell) => lastAttacks.Older != spell && lastAttacks.Newest != spell;

    void Cast(AttackTypes spell, string clip, float pause)
    {
        lastAttacks = (lastAttacks.Newest, spell);
        staing = 0;
        Perform(clip, pause);
    }
}
