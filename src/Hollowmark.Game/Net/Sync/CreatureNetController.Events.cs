namespace Hollowmark.Game;

// Each sender has already done the thing locally, so the events go to the partner alone.
public sealed partial class CreatureNetController
    : INetListener<AttackEvent_Spd>,
        INetListener<AttackEvent_Strength>,
        INetListener<AttackEvent_Special>,
        INetListener<Event_OnGetDamage>,
        INetListener<Event_CreatureAddEffect>,
        INetListener<Event_CreatureSetAsControlled>,
        INetListener<Event_CreatureDied>
{
    /// <summary>The attack index of the necromancer's draining breath, which lasts while its key is held.</summary>
    public const int HeldDrainAttack = 46;

    EntityTargets Partner => IsOwner ? EntityTargets.EveryoneExceptOwner : EntityTargets.OnlyOwner;

    public void SendEvent_Attack(int index, bool pressed = true)
    {
        if (!IsOwner)
            return;
        var attack = AttackEvent_Spd.Create(entity, Partner);
        (attack.AttackIndex, attack.Pressed) = (index, pressed);
        attack.Send();
    }

    public void OnEvent(AttackEvent_Spd evnt)
    {
        if (evnt.AttackIndex != HeldDrainAttack)
            ctrl.AttackRPC(evnt.AttackIndex);
        else if (creature is Character)
            ctrl.Necr_AttackSpd_Health(evnt.Pressed);
    }

    /// <summary>For the one strength skill that has no attack index: the necromancer's rune.</summary>
    public void SendEvent_AttackStrength()
    {
        if (!IsOwner)
            return;
        var strength = AttackEvent_Strength.Create(entity, Partner);
        strength.Pressed = true;
        strength.Send();
    }

    public void OnEvent(AttackEvent_Strength evnt)
    {
        if (creature is Character hero)
            PlayerInputManager.Instance.OrNull()?.AttackStrChar(evnt.Pressed, hero);
    }

    public void SendEvent_AttackSpecial(bool pressed)
    {
        if (!IsOwner)
            return;
        var special = AttackEvent_Special.Create(entity, Partner);
        special.Pressed = pressed;
        special.Send();
    }

    public void OnEvent(AttackEvent_Special evnt)
    {
        if (creature is Character hero)
            PlayerInputManager.Instance.OrNull()?.BlockCharacter(evnt.Pressed, hero);
    }

    public void SendEvent_GetDamage(float damage, Controller? source, ArrowController? arrowSource, bool showPopup = false)
    {
        if (!IsAttached)
            return;
        var hit = Event_OnGetDamage.Create(entity, Partner);
        hit.Damage = damage;
        hit.Source = source.OrNull()?.Get<NetEntity>();
        hit.ArrowSource = arrowSource.OrNull()?.GetInParents<NetEntity>();
        hit.showPopup = showPopup;
        hit.Send();
    }

    public void OnEvent(Event_OnGetDamage evnt)
    {
        var arrow = evnt.ArrowSource?.GetInChildren<ArrowController>();
        if (arrow is { explOnDestr: false } && evnt.Damage < creature.HP && evnt.ArrowSource!.Object.Has<ArrowNetController>())
            evnt.ArrowSource.Object.SetParent(Object.Child(0));
        var source = evnt.Source?.Get<Controller>();
        using (HealthLog.Announced())
            creature.SetDamageRPC(
                evnt.Damage,
                critical: BlowCriticalChance(source, arrow),
                source: source,
                arrowSource: arrow,
                sendPopup: evnt.showPopup
            );
        if (IsOwner)
            SimulateOwner();
    }

    /// <summary>
    /// A monster's blow lands as critically here as on the device that dealt it, where the monster's own chance was rolled.
    /// Other hits keep the plain chance: what made them more likely lives on the attacker's device alone.
    /// </summary>
    static float BlowCriticalChance(Controller? source, ArrowController? arrow) =>
        source is AIController monster && arrow == null ? monster.BlowCriticalChance : 1;

    /// <param name="time">Seconds, or -1 for a passive buff.</param>
    public void SendEvent_GetBuff(bool buff, int type, float time, string path)
    {
        if (!IsAttached)
            return;
        var effect = Event_CreatureAddEffect.Create(entity, Partner);
        (effect.Buff, effect.EffectType, effect.Time, effect.EffPath) = (buff, type, time, path);
        effect.Send();
    }

    public void OnEvent(Event_CreatureAddEffect evnt) => creature.AddAnnouncedEffect(evnt.Buff, evnt.EffPath, evnt.Time);

    public void SendEvent_SetAsControlled(bool controlled, float time = 0, NetEntity? wizard = null)
    {
        if (!IsAttached)
            return;
        var control = Event_CreatureSetAsControlled.Create(entity, Partner);
        (control.Controlled, control.Time, control.Wizard) = (controlled, time, wizard);
        control.Send();
    }

    public void OnEvent(Event_CreatureSetAsControlled evnt)
    {
        if (ctrl is not AIController ai)
            return;
        if (!evnt.Controlled)
        {
            ai.ControllOff();
        }
        else if (evnt.Wizard is { } wizard && wizard.Object.Has<Character>())
        {
            var particles = Catalogue.Template("controlPrtcls").Spawn(Position, parent: Object);
            ai.Control(particles, evnt.Time, wizard.Object);
        }
    }

    /// <summary>Sent just before the owner removes a monster that has died.</summary>
    /// <param name="killer">The hero whose blow killed it, if a hero's did.</param>
    public void SendEvent_Died(Character? killer)
    {
        if (!IsOwner || !IsAttached)
            return;
        var died = Event_CreatureDied.Create(entity, EntityTargets.EveryoneExceptOwner);
        died.Killer = killer.OrNull()?.Get<NetEntity>();
        died.Send();
    }

    public void OnEvent(Event_CreatureDied evnt) => (diedOnOwner, killedBy) = (true, evnt.Killer);
}
