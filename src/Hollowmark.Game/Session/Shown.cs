namespace Hollowmark.Game;

/// <summary>The value that a label shows now, so that its text is rebuilt only when the value changes.</summary>
public struct Shown<T>
    where T : IEquatable<T>
{
    T value;
    bool known;

    /// <summary>Takes the value, and says whether it is a new one.</summary>
    public bool Becomes(T next)
    {
        if (known && value.Equals(next))
            return false;
        (value, known) = (next, true);
        return true;
    }
}
