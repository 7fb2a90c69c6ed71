namespace Hollowmark.Game;

/// <summary>Small searches over arrays.</summary>
public static class ArrayExt
{
    /// <summary>Whether some element equals the needle; empty places are passed over.</summary>
    public static bool Contains<T>(T[] array, T needle)
    {
        foreach (T element in array)
            if (element is not null && EqualityComparer<T>.Default.Equals(element, needle))
                return true;
        return false;
    }
}
