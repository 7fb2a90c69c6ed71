namespace Hollowmark.Game;

public sealed class BossAI_M_PumpkinHead : BossAI
{
    public enum Phases
    {
        _Def,
        Killer,
        Hunter,
        Wizard,
    }

    public Phases phase;
    public Phases BossType = Phases.Killer;

    public void Initialize() => throw new NotImplementedException();

    /// <summary>Takes its final form and the name that goes with it.</summary>
    public void EnterFinalPhase() => throw new NotImplementedException();
}
