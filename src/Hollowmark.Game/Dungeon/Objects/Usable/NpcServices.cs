namespace Hollowmark.Game;

/// <summary>A service that somebody offers in person: they face the hero who stands before them.</summary>
public abstract class NpcService : IUO
{
    public Controller? ctrl;

    /// <summary>The way to face when nobody is there.</summary>
    public Vec2 defaulRotation;

    /// <summary>False once the hero has made an enemy of whoever offers the service.</summary>
    protected bool IsFriendly => ctrl == null || ctrl.creature.faction == c.Factions.Human;

    public override void Initialize()
    {
        ctrl = GetInParents<Controller>();
        defaulRotation = Object.Right;
    }

    public override void OnStay()
    {
        if (ctrl != null && IsFriendly)
            Face(target!.Position - ctrl.Position);
    }

    protected override void OnFrame()
    {
        if (target == null && ctrl != null && IsFriendly)
            Idle(ctrl);
    }

    protected virtual void Idle(Controller owner)
    {
        owner.rigid.Velocity = Vec2.Zero;
        Face(defaulRotation);
    }

    /// <summary>Turns that way, unless there is an enemy to face.</summary>
    protected void Face(Vec2 direction)
    {
        if (ctrl is not AIController mind || mind.HasTarget())
            return;
        mind.LetPathTurn(false);
        mind.Rotate(direction);
    }
}

/// <summary>Opens the forge window.</summary>
public sealed class UO_CraftingForge : NpcService
{
    public override bool Condition(Creature t) => IsFriendly;

    public override void OnUse() => CraftingForgeUI.Instance.OrNull()?.Show();
}

/// <summary>Offers a mercenary for hire.</summary>
public sealed class UO_Hiring : NpcService
{
    public override bool Condition(Creature t) => t is Character { faction: c.Factions.Human };

    public override void OnUse()
    {
        GameManager.Instance!.ShowGoldAndGems(true);
        GameManager.Instance.SelectHiringPet(ctrl!.creature);
    }

    protected override void Idle(Controller owner) => Face(defaulRotation);
}

/// <summary>Starts a conversation.</summary>
public sealed class UO_Dialogue : NpcService
{
    public NPC npc = null!;
    public bool useDefRotation = true;

    static DialogueSystem? Window => DialogueSystem.Instance.OrNull();

    public override bool Condition(Creature t) => !npc.atFight && Window is { show: false } && npc.HasSomethingToSay;

    public override void OnUse()
    {
        if (Window is not { } window)
            return;
        npc.RefreshDialogueNodes();
        window.target = npc;
        window.StartDialogue();
    }

    /// <summary>The button gives way to the conversation, and comes back after it unless something else has taken its place.</summary>
    public override void OnStay()
    {
        base.OnStay();
        if (!Condition(target!) || DialogueSystem.HasTheKeys)
            UO.Withdraw();
        else if (GameManager.Instance is { UseButton.Object.Active: false } session)
            session.SetIUO(UO);
    }

    public override void OnExit() => Window?.CloseDialog(npc);

    protected override void OnCreate() => npc = GetInParents<NPC>()!;

    protected override void OnFrame()
    {
        if (npc.Mind.HasTarget())
        {
            Window?.CloseDialog(npc);
            return;
        }
        if (target == null && useDefRotation)
            Face(defaulRotation);
    }
}
