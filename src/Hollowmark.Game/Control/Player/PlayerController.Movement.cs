/*
 * Turns input into walking and running speed, plays the roll, and frees a hero stuck in an
 * obstacle. The frame update sets _direction from ReadMovement; SpeedBonus updates the run as well
 * as returning the bonus from gear and agility. Roll clears canMove, so no second roll starts
 * until it is given back. The physics step calls CheckStablePosition at intervals of a second or
 * more.
 */
namespace Hollowmark.Game;

// Walking, running and rolling, and the way back out of a wall.
public sealed partial class PlayerController
{
    const float RollCost = 4;
    const float TopRunSpeed = 1.35f;

    /// <summary>The movement input of this frame.</summary>
    public Vec2 _direction;
    public Sound[] DushSounds = [];

    Vec2? lastStablePosition;
    float nextStablePos;
    /// <summary>
    /// Armed by one blocked check, so that only the next blocked one moves the hero; a free spot
    /// disarms it.
    /// </summary>
    bool needResetPos;

    static RightPanel? RP => RightPanel.Instance;

    /// <summary>Out of breath: there is no running until its control has been let go.</summary>
    public void StopRunning()
    {
        if (controlled && RP is { } panel)
            (panel.panelPress, panel.disableOnNoMana) = (false, true);
    }

    public void Roll()
    {
        if (!canMove || staing <= 0 || _direction == Vec2.Zero)
            return;
        _direction = _direction.Normalized;
        Object.Angle = _direction.Angle;
        if (creature.alive)
            BargeThrough();
        if (Net.IsConnected)
            Hero.NetEntityCharacter?.SendRollEvent();
        RollEffect();
        canMove = false;
        if (creature.alive)
            creature.ST_cur -= RollCost;
    }

    /// <summary>The roll as it is seen and heard; its clip moves the body and gives control back.</summary>
    public void RollEffect()
    {
        anim.ResetTrigger("Reset");
        // Too little ST does not forbid the roll: it plays the slow clip, and Roll still charges a
        // living creature in full.
        if (creature.ST < RollCost)
            anim.SetTrigger("rollSlow");
        else
        {
            anim.SetTrigger(Hero.rollType == Character.customRollTypes.cloak_shadow ? "roll_cloakShadow" : "roll");
            Cues.Attach(Hero.rollCustomParticle, creature.BodyHolder, seconds: 2);
        }
        // Kept now, as the body may have moved on by the time the clouds appear.
        var start = Position;
        After(
            0.125f,
            () =>
            {
                Cues.Play(DushSounds);
                Cues.Show(RollClouds, start, 2);
            }
        );
    }

    public void ResetLastStablePosition() => (lastStablePosition, needResetPos) = (null, false);

    /// <summary>A hero found inside an obstacle twice running is put back on the last free spot, or beside the partner.</summary>
    public void CheckStablePosition()
    {
        if (IsFree(Position))
        {
            (lastStablePosition, needResetPos) = (Position, false);
            return;
        }
        // The move comes before a refuge is chosen below, so one chosen now serves only the next
        // blocked check.
        if (needResetPos && lastStablePosition is { } refuge)
            Position = refuge;
        if (lastStablePosition is { } remembered && IsFree(remembered))
            needResetPos = true;
        else if (GameManager.Instance?.playerList.LastOrDefault(IsFreePartner) is { } partner)
            (lastStablePosition, needResetPos) = (partner.Position, true);

        // Only a small circle round the point is tried, so a body whose edge merely touches a wall
        // still counts as free.
        bool IsFree(Vec2 point) => Physics.FirstInCircle(point, 0.05f, obstaclesLayer) == null;
        bool IsFreePartner(Character other) =>
            other != null && other != Hero && other.Object.ActiveInScene && IsFree(other.Position);
    }

    protected override float SpeedBonus(Vec2 direction)
    {
        if (controlled)
            UpdateRun(direction != Vec2.Zero && RP is { panelPress: true });
        trails?.Emitting = run;

        var hero = Hero;
        // A Speed of 10 with a ring value of 20 gives 12; an art_armorSpeedAnti of 25 then leaves
        // 9.
        var armour = (hero.Body?.Speed ?? 0) * (1 + hero.ring_slowModForArmor * 0.01f);
        if (hero.art_armorSpeedAnti >= 1)
            armour *= 1 - hero.art_armorSpeedAnti / 100f;
        var perAgility = hero.charClass is CharacterClasses.ARCHER or CharacterClasses.HUNTER ? 0.7f : 0.5f;
        return armour + AtLeastOne(hero.art_moveSpeed) + BattleSpeedBonus(hero) + perAgility * hero.Att_Agility;
    }

    /// <summary>A bonus counts from a whole point up; less is none.</summary>
    static int AtLeastOne(int bonus) => bonus >= 1 ? bonus : 0;

    static float BattleSpeedBonus(Character hero)
    {
        if ((hero.eff_speedInBattle < 1 && hero.eff_speedOutOfBattle < 1) || GameManager.Instance is not { } session)
            return 0;
        return AtLeastOne(session.InBattle(hero) ? hero.eff_speedInBattle : hero.eff_speedOutOfBattle);
    }

    /// <summary>
    /// A focused chat silences the keys, but not the touch control.
    /// </summary>
    static Vec2 ReadMovement() =>
        (ChatSystem.IsFocused ? Vec2.Zero : KeyBinding.Dungeon.Movement.Vector) + TouchMovement.Direction;

    void UpdateRun(bool running)
    {
        if (running)
            AlphaOff();
        run = running;
        // The climb from 1 to 1.35 takes 0.875 seconds (0.35 / 0.4), and the fall back 0.25 (0.35
        // / 1.4).
        runSpeed = Maths.Clamp(runSpeed + (running ? 0.4f : -1.4f) * Clock.Delta, 1, TopRunSpeed);
        (animSpeed, stepTime) = running ? (1.32f, 0.2f) : (1, WalkingStepTime);
        anim.SetFloat("speed", animSpeed);
    }

    void BargeThrough()
    {
        foreach (var collider in Physics.InCircle(Position, 0.5f, targets))
        {
            // A container that is hidden or tagged as wall takes no damage here; it falls to the
            // push, which does nothing without an AIController.
            if (collider.Get<Container>() is { hide: false } container && collider.Object.Tag != Tags.Wall)
                container.SetDamage(1, notPlayerDamage: false);
            else
                collider.Get<AIController>()?.PushMeFromPoint(Position, 0.25f * (1 + PushBonus));
        }
    }
}
