namespace Hollowmark.Game;

/// <summary>Calls a scene script's method by name when a hero walks in.</summary>
public sealed class TriggerEvent : Component, IContactEnter
{
    public Component ScriptObj = null!;
    public string Event = "";
    public bool once = true;

    /// <summary>Passes the hero's object to the method.</summary>
    public bool SendSceneObject;
    public bool mustBeAlive = true;

    public void OnContactEnter(Collider other)
    {
        if (!Object.Active || other.Object.Tag != Tags.Player || (mustBeAlive && other.Get<Creature>() is not { alive: true }))
            return;
        NamedCall.Send(ScriptObj.Object, Event, SendSceneObject ? other.Object : null);
        if (once)
            Object.Active = false;
    }
}

/// <summary>Works a gate each time a hero walks in.</summary>
public sealed class OpenGateOnEnter : Component, IContactEnter
{
    public const string Trigger = "Switch";

    public Animator gates_anim = null!;

    public void OnContactEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            gates_anim.SetTrigger(Trigger);
    }
}
