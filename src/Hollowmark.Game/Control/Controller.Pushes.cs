namespace Hollowmark.Game;

// Knock-back: for a moment the push, not the creature, sets the body's velocity.
public partial class Controller
{
    const float PushTime = 0.12f;
    const float RecoilSpeed = 5;

    Routine? PushCoroutineTemp;

    static bool MonstersStandFirm => TowerMod.isActive(TowerMod.ModTypes.DisableMonstersPush);

    bool CanBePushed =>
        rigid != null
        && rigid.Kind == BodyKind.Dynamic
        && Object.ActiveInScene
        && !(creature is Mob { faction: not c.Factions.Human } && MonstersStandFirm);

    /// <summary>Pushes the creature straight back.</summary>
    public void PushMe()
    {
        if (CanBePushed)
            StartPush(() => Object.Right * -RecoilSpeed);
    }

    /// <param name="str">Speed for each cell of distance from the point.</param>
    public void PushMeFromPoint(Vec2 point, float str)
    {
        if (!CanBePushed || creature.HP <= 0 || this is BossAI)
            return;
        if (MonstersStandFirm)
            str *= 2;
        if (str < 0.5f || Sees(Position + (Position - point) * str))
            StartPush(() => (Position - point) * str);
    }

    void StartPush(Func<Vec2> velocity)
    {
        PushCoroutineTemp?.Stop();
        PushCoroutineTemp = Run(PushCoroutine(velocity));
    }

    IEnumerator<Wait> PushCoroutine(Func<Vec2> velocity)
    {
        canMove = false;
        for (var elapsed = 0f; elapsed < PushTime; elapsed += Clock.Delta)
        {
            rigid.Velocity = velocity();
            yield return Wait.EndOfFrame;
        }
        (canMove, PushCoroutineTemp) = (true, null);
    }

    void StopPush()
    {
        if (PushCoroutineTemp == null)
            return;
        PushCoroutineTemp.Stop();
        (canMove, PushCoroutineTemp) = (true, null);
    }
}
