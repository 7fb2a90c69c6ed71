/*
 * Shows one of two objects according to a single flag, and tells the GameManager which door the
 * hero is touching. Contact with an unlocked door stores it in doorObj and leaving clears that;
 * UseDoor then flips the flag, unless the door is locked.
 */
namespace Hollowmark.Game;

/// <summary>A wicket without a prompt. The session's door operation swings the one that the hero stands at.</summary>
public sealed class Door : Component, IContactEnter, IContactExit
{
    public bool opened;

    /// <summary>Locked.</summary>
    public bool needKey;
    public SceneObject Opened = null!;
    public SceneObject Closed = null!;
    public Sound? UseDoorSound;

    public void UseDoor()
    {
        if (needKey)
            return;
        opened = !opened;
        UpdateDoor();
        Cues.Play(UseDoorSound);
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        if (!needKey)
            GameManager.Instance?.doorObj = this;
        GameManager.Instance?.CheckDoors();
    }

    public void OnContactExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        GameManager.Instance?.doorObj = null;
        GameManager.Instance?.CheckDoors();
    }

    protected override void OnCreate() => UpdateDoor();

    /// <summary>
    /// Derives both objects from the flag, so code that sets opened directly must call this
    /// afterwards.
    /// </summary>
    public void UpdateDoor() => (Opened.Active, Closed.Active) = (opened, !opened);
}
