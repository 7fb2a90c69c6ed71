namespace Hollowmark.Game;

/// <summary>Shares Jack's level and animator, and replays his attacks on the partner's screen.</summary>
public sealed class BossNetworkCtrl_Pumpkinhead
    : EntityEventListener<IBossState_Pumpkinhead>,
        INetListener<AttackEvent_BossAttack>
{
    // An attack travels as its row number, from 1. Its name is its animator trigger.
    static readonly (string Name, Action<BossAI_M_PumpkinHead>? Replay)[] Attacks =
    [
        ("changePhase_Killer", EnterSecondPhase),
        ("atckSpikes", boss => boss.speed_mod = 1.25f),
        ("pumpkins", boss => boss.speed_mod = 1),
        ("atckStr2", null),
        ("atckStr", null),
        ("atckKick", null),
        ("atckShake", null),
        ("dushBackArch", null),
        ("dushBack", null),
        ("atckKus", boss => HoldStill(boss, cooldowns: 3)),
        ("atckFire", boss => HoldStill(boss, cooldowns: 2)),
        ("atckArchMulti", boss => boss.Staing(0)),
        ("atckArchPumpk", null),
        ("atckArch", null),
        ("atckDist2", null),
        ("atckDist", null),
        ("atck360", boss => boss.speed_mod = 1.25f),
    ];

    BossAI_M_PumpkinHead Boss => Require<BossAI_M_PumpkinHead>();

    public override void Attached()
    {
        var boss = Boss;
        state.SetAnimator(boss.anim);
        state.AddCallback(nameof(state.Lvl), () => boss.creature.lvl = state.Lvl);
        if (IsOwner)
            state.Lvl = boss.creature.lvl;

        boss.ChangeControlled(IsOwner);
    }

    public void SendAttackEvent(string attackID)
    {
        if (!IsOwner)
            return;
        var attack = AttackEvent_BossAttack.Create(entity, EntityTargets.EveryoneExceptOwner);
        attack.attackIndex = Array.FindIndex(Attacks, each => each.Name == attackID) + 1;
        attack.Send();
    }

    public void OnEvent(AttackEvent_BossAttack evnt)
    {
        if (Attacks.ElementAtOrDefault(evnt.attackIndex - 1) is not ({ } name, var replay))
            return;
        replay?.Invoke(Boss);
        Boss.anim.SetTrigger(name);
    }

    static void EnterSecondPhase(BossAI_M_PumpkinHead boss)
    {
        boss.EnterFinalPhase();
        boss.nextAttack = Clock.Time + 5;
        boss.creature.attackCD *= 0.8f;
    }

    static void HoldStill(BossAI_M_PumpkinHead boss, int cooldowns)
    {
        boss.Staing(0);
        boss.nextAttack = Clock.Time + boss.creature.attackCD * cooldowns;
    }
}
