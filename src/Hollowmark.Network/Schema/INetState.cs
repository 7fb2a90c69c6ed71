using System.Runtime.CompilerServices;

namespace Hollowmark.Network;

/// <summary>The base of the interfaces that declare entity states. Only the entity's owner can write; a copy ignores it.</summary>
public interface INetState
{
    /// <summary>
    /// Runs the callback on every peer after a value under the path has changed there. The path is a member's name, followed by
    /// "[]" for an array.
    /// </summary>
    void AddCallback(string path, Action callback);

    /// <summary>Ties the mirrored members to the animator's parameters.</summary>
    void SetAnimator(Animator? animator);

    protected NetValue Get([CallerMemberName] string name = "");

    protected void Set(NetValue value, [CallerMemberName] string name = "");

    protected T Part<T>([CallerMemberName] string name = "");

    protected void Raise([CallerMemberName] string name = "") => Set(Get(name).Whole + 1, name);
}
