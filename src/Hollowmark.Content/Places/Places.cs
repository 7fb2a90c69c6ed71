namespace Hollowmark.Content;

/// <summary>The hand-made scenes that a run may pass through.</summary>
sealed class Places
{
    public const string UndeadTomb = "locMini_undeadTomb";
}
