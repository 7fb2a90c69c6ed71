namespace Hollowmark.Game;

// The fight beside the mentor, and the way down.
public sealed partial class LocationManager_TutorialLight
{
    /// <summary>The squared distance beyond which the mentor sets off after the hero.</summary>
    const float FollowingDistance = 3;

    /// <summary>Where he stops: the figures are drawn wider than their bodies, so he keeps an arm's length between them.</summary>
    const float ArmsLength = 1.5f;

    /// <summary>Shut behind the hero for the fight.</summary>
    public UO_Door door4 = null!;

    /// <summary>Before the stairs.</summary>
    public UO_Door door5 = null!;

    /// <summary>The boss, his escort and the nests.</summary>
    public SceneObject EnableBoss = null!;

    /// <summary>The heap that he bursts out of.</summary>
    public SceneObject DisableBoss = null!;
    public SceneObject Spawners = null!;
    public Mob Boss = null!;

    /// <summary>They stand still until the fight begins.</summary>
    public List<AIController> BossSquad = [];
    public SceneObject stairs = null!;

    public void TalkWithMentorBeforeBattle() =>
        HailHero(isDue: state is States.TalkWithMentor2 or States.TalkWithMentorRunSuccess);

    public void StartBattle() => ChangeState(States.KillBossProcess);

    public void ShowBoss()
    {
        // While its end can still do no more than pass the lesson.
        EndRunLesson();
        Run(Reveal());
    }

    public void EndBattle()
    {
        Mentor.dialogueIndex = 10;
        UO.Enabled = false;
        UO.UO.Withdraw();
        NewAim("descend", QuestEventTypes.DoneQuest);
        state = States.END;
    }

    IEnumerator<Wait> Reveal()
    {
        CameraController camera = CameraController.Instance!;
        DialogueSystem window = DialogueSystem.Instance!;
        window.CloseDialog();
        ChangeState(States.KillBossStart);
        camera.Shake(0.35f, 0.35f, ignoreControlled: true);
        yield return Wait.RealSeconds(0.2f);
        camera.ShowPoint(Boss.Position + (2, -1), timeToMove: 0.1f, timeToShow: 1);
        yield return Wait.RealSeconds(0.8f);
        camera.useBossArenaOffset = true;
        Mentor.dialogueIndex = 8;
        UO.OnUse();

        // However the conversation ends, the hero must not be left standing.
        yield return Wait.While(() => window.show);
        if (state == States.KillBossStart)
            StartBattle();
    }

    void RevealBoss()
    {
        PointAt(null);
        (DisableBoss.Active, EnableBoss.Active) = (false, true);
        (Hero.ctrl.attackRotateRange, Hero.ctrl.playerTarget) = (6, Boss);
        Session.PIM.bossFrame.Active = true;
        Session.PIM.bossNameText.Text = Texts.Get("mobMiniBoss_" + Boss.creatureID);
        if (door4.opened)
            door4.OnUse();
        door4.needKey = true;
        HoldHero(true);
        hud.StatsAndInvMask.Active = true;
        (Mentor.dialogueIndex, UO.useDefRotation) = (NothingToSay, false);
        hud.QuestText.Text = "";
        Cues.Play(Boss.SeeTargetSound);
    }

    void BeginFight()
    {
        CanUse_AttackStr = true;
        hud.Reveal(SO_Skill.SkillType.StrengthSkill);
        NewAim("survive", QuestEventTypes.GetQuest);
        HoldHero(false);
        (hud.StatsAndInvMask.Active, Spawners.Active) = (false, true);
        foreach (AIController mind in BossSquad.Where(mind => mind != null))
        {
            mind.JoinSession();
            mind.HuntLocalHero();
        }
        ArmMentor(true);
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.BOSS);
        ShowHint("power", KeyIconData.KeyID.Btn_Y, HintDelay);
    }

    /// <summary>His own layer, while he fights as a friend.</summary>
    int? mentorLayer;

    void ArmMentor(bool armed)
    {
        // From the fight on he walks, and needs his own width for the doors.
        StandMentorApart(false);
        Mentor.atFight = Mentor.WeaponRightHandSprite!.Active = armed;
        Mentor.RangeObj!.Active = true;
        Mentor.Mind.trigger = Mentor.RangeObj.Require<RangeTrigger>();
        Mentor.RangeObj.Require<CircleCollider>().Radius = armed ? 8 : 1;
        (Mentor.Mind.speed_move, Mentor.ctrl.rigid.FreezePosition, Mentor.ctrl.rigid.Mass) = (4, false, 2);
        // While they fight he is a friend who never stands in the hero's way; afterwards the hero walks round him, not through him.
        if (armed)
            (mentorLayer, Mentor.Object.Layer) = (Mentor.Object.Layer, Layers.Pets);
        else if (mentorLayer is { } own)
            Mentor.Object.Layer = own;
        Mentor.Mind.OverlapTargets(callToFind: false);
    }

    void WatchBoss()
    {
        if (KeyBinding.Dungeon.AttackPower.Triggered)
        {
            powerAttackUsed = true;
            if (Clock.Time >= kingIsYoursUntil)
                HideHint();
        }
        if (Boss == null || Boss.HP < 1)
            ChangeState(States.RUN);
        else
        {
            Session.PIM.bossHp1.Fill = Session.PIM.bossHp2.Fill = Boss.HP / Boss.HP_max;
            if (Boss.HP <= Boss.HP_max * KingsShareOfTheMentor)
                StepBackFromKing();
        }
    }

    /// <summary>
    /// The mentor fights beside the hero, not for him: his blows take the king down to half his health and no further, and
    /// the rest of the fight is the hero's. Left to himself he would have won it while the hero watched.
    /// </summary>
    const float KingsShareOfTheMentor = 0.5f;

    /// <summary>How long the mentor's word that the king is the hero's stays up, before the lesson's hint comes back.</summary>
    const float KingIsYoursTime = 4;

    bool kingLeftToHero;
    bool powerAttackUsed;
    float kingIsYoursUntil = float.NegativeInfinity;

    /// <summary>A blow of the mentor's that would take the king below his half takes him to it.</summary>
    internal static void LeaveKingToHero(Creature victim, ref Hit hit)
    {
        if (
            hit.Attacker?.creature is NPC { Type: NPC.NPC_Type.Mentor }
            && victim is Mob { mobPriority: Mob.MobPriority.miniBoss }
        )
            hit.Damage = Math.Min(hit.Damage, Math.Max(0, victim.HP - victim.HP_max * KingsShareOfTheMentor));
    }

    /// <summary>From the king's half on, the mentor turns to the rats, and tells the hero once that the king is his.</summary>
    void StepBackFromKing()
    {
        // A step of the king's into his reach puts the king back on his list, so he is taken off it for as long as the fight lasts.
        AIController mind = Mentor.Mind;
        mind.trigger?.targetsList.Remove(Boss);
        if (mind._target == Boss.Object)
            mind._target = null;
        if (kingLeftToHero)
            return;
        kingLeftToHero = true;
        tutorial.ShowTutorialMessage(Texts.Get("tutorial_kingIsYours"));
        kingIsYoursUntil = Clock.Time + KingIsYoursTime;
        After(KingIsYoursTime, AfterKingIsYours);
    }

    /// <summary>The hint of the power attack, which the mentor's word took the place of, comes back until it is used.</summary>
    void AfterKingIsYours()
    {
        if (state != States.KillBossProcess)
            return;
        HideHint();
        if (!powerAttackUsed)
            ShowHint("power", KeyIconData.KeyID.Btn_Y);
    }

    void EndFight()
    {
        Progress.TutorialDone.Value = true;
        Hero.ctrl.attackRotateRange = 4;
        Session.PIM.bossFrame.Active = false;
        door4.needKey = false;
        door5.ThrowOpen();

        IEnumerable<Mob> brood = Spawners
            .GetAllInChildren<Spawner>()
            .SelectMany(nest => nest.mobsList)
            .Where(mob => mob != null)
            .Select(mob => mob.Require<Mob>());
        foreach (Mob survivor in EnableBoss.GetAllInChildren<Mob>().Concat(brood).Where(mob => mob.alive).ToList())
            survivor.Slay();
        Spawners.Active = false;

        ArmMentor(false);
        (Mentor.dialogueIndex, hud.QuestText.Text) = (9, Texts.Get("tutorial_aim_report"));
        // A hero who fought at his side is within his reach already, and has to be noticed anew.
        Cues.Replay(UO.Object);
        MusicController.Instance?.ChangeState(MusicController.MUSIC_STATE.DUNGEON);
        PointAt(stairs);
    }

    void FollowHero()
    {
        // His path follower walks on to the goal it was given, so the goal is a spot beside the hero, never the hero himself.
        Vec2 away = Mentor.Position - Hero.Position;
        if (away.LengthSquared > FollowingDistance)
            WalkMentor(Hero.Position + away.Normalized * ArmsLength);
        else if (away.Length < ArmsLength && Mentor.Mind._ai is { } walker)
            walker.Destination = Vec2.Infinity;
    }

    void LeadToStairs()
    {
        if (!Mentor.Object.Active || Mentor.Mind.HasTarget())
            return;
        if (Vec2.DistanceSquared(Mentor.Position, stairs.Position) > 1)
            WalkMentor(StairsPoint);
        else
        {
            Mentor.Object.Active = false;
            Cues.Play(Session.UseStairsSFX);
        }
    }

    void WalkMentor(Vec2 goal)
    {
        Mentor.Mind.MoveMain(goal, Vec2.DistanceSquared(Mentor.Position, goal), rotateMe: false);
        Mentor.Mind.Rotate(goal - Mentor.Position);
    }
}
