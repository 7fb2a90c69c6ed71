/*
 * Moves values between an animator and the mirrored slots of one state. On the owner, Read polls
 * bools, ints and floats into the state, while OnTriggered counts trigger firings as they happen.
 * On a copy, Write compares the slots with those it last applied and sets only the changed
 * parameters.
 */
namespace Hollowmark.Network;

/// <summary>Carries the owner's animator parameters into a state's mirrored members, and those into the copy's animator.</summary>
sealed class AnimatorMirror
{
    readonly NetState state;
    readonly int[] indexes;
    /// <summary>
    /// Indexed by slot like state.Values. It starts at default values, so the first Write skips
    /// slots that still hold the default.
    /// </summary>
    readonly NetValue[] applied;

    public AnimatorMirror(NetState state, Animator animator)
    {
        this.state = state;
        Animator = animator;
        indexes = [.. Enumerable.Range(0, state.Values.Length).Where(index => state.Layout.Properties[index].Field.Mirrored)];
        applied = new NetValue[state.Values.Length];
        if (!state.IsCopy)
            animator.Triggered += OnTriggered;
    }

    public Animator Animator { get; }

    public void Read()
    {
        // Triggers match no branch below, since OnTriggered stores them.
        if (Animator == null)
            return;
        foreach (int index in indexes)
        {
            var (name, field) = state.Layout.Properties[index];
            if (field is NetBoolAttribute)
                state.Store(index, Animator.GetBool(name));
            else if (field is NetIntAttribute)
                state.Store(index, Animator.GetInt(name));
            else if (field is NetFloatAttribute real)
                state.Store(index, real.Quantiser.Snap(Animator.GetFloat(name)));
        }
    }

    /// <summary>Sets only what the owner changed, and leaves what a replayed attack set here in the meantime.</summary>
    public void Write()
    {
        if (Animator == null)
            return;
        foreach (int index in indexes)
        {
            var value = state.Values[index];
            // Compares with the last applied value, not with the animator, so local changes there
            // survive until the owner's value moves.
            if (value == applied[index])
                continue;
            applied[index] = value;
            var (name, field) = state.Layout.Properties[index];
            if (field is NetBoolAttribute)
                Animator.SetBool(name, value);
            else if (field is NetIntAttribute)
                Animator.SetInt(name, value);
            else if (field is NetFloatAttribute)
                Animator.SetFloat(name, value.X);
            else
                Animator.SetTrigger(name);
        }
    }

    /// <summary>
    /// Adding one makes each firing a new value; NetTriggerAttribute.Clamp turns 256 into 0, which
    /// still differs from 255.
    /// </summary>
    void OnTriggered(string trigger)
    {
        foreach (int index in indexes)
            if (state.Layout.Properties[index] is { Field: NetTriggerAttribute } property && property.Path == trigger)
                state.Store(index, state.Values[index].Whole + 1);
    }
}
