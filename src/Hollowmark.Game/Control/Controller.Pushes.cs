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

    /// <summary>Pushes the creature straight back, always as hard.</summary>
    public void PushMe(float str = 0)
    {
        if (CanBePushed)
            PushMeRPC(str);
    }

    /// <param name="str">Speed for each cell of distance from the point.</param>
    public void PushMeFromPoint(Vec2 point, float str)
    {
        if (!CanBePushed || creature.HP <= 0 || this is BossAI)
            return;
        if (MonstersStandFirm)
            str *= 2;
        if (str < 0.5f || Sees(Position + (Position - point) * str))
            PushMeFromPointRPC(point, str);
    }

    /// <summary>The push back itself, past its checks.</summary>
    public void PushMeRPC(float str) => StartPush(PushCoroutine(str));

    /// <summary>The push from a point itself, past its checks.</summary>
    public void PushMeFromPointRPC(Vec2 point, float str) => StartPush(PushPointCoroutine(point, str));

    void StartPush(IEnumerator<Wait> push)
    {
        PushCoroutineTemp?.Stop();
        PushCoroutineTemp = Run(push);
    }

    IEnumerator<Wait> PushCoroutine(float str) => Pushing(() => Object.Right * -RecoilSpeed);

    IEnumerator<Wait> PushPointCoroutine(Vec2 point, float str) => Pushing(() => (Position - point) * str);

    IEnumerator<Wait> Pushing(Func<Vec2> velocity)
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
