/*
 * Defines the rows that the services store, with their keys and indexes declared as attributes.
 * The order of names in a composite key is also the order in which FindAsync expects its values,
 * such as player before board. Properties with only an init accessor are set when a row is made,
 * and those with a setter may change later.
 */
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

// Secrets (device identities, player keys, tickets) are kept only as hashes. Times are Unix seconds.

[Index(nameof(Email), IsUnique = true)]
[Index(nameof(FoldedUserName), IsUnique = true)]
[Index(nameof(PlayerId), IsUnique = true)]
public sealed class AccountRow
{
    public required string Id { get; init; }
    public string? Email { get; set; }
    public string UserName { get; set; } = "";
    /// <summary>
    /// Starts as null where UserName starts empty: a unique index accepts many nulls but only one
    /// empty text.
    /// </summary>
    public string? FoldedUserName { get; set; }
    public string DisplayName { get; set; } = "";
    public string? PasswordHash { get; set; }
    public string? PlayerId { get; init; }
    public int Attempts { get; set; }
    public long AttemptsSince { get; set; }
}

/// <summary>
/// With the hash as key, a device belongs to one account at a time; moving it means changing
/// AccountId.
/// </summary>
[PrimaryKey(nameof(Hash))]
public sealed class DeviceRow
{
    public required string Hash { get; init; }
    public required string AccountId { get; set; }
}

/// <summary>
/// Stored as a number, Account being 0 and PasswordReset 3, so a kind inserted in the middle would
/// change the meaning of existing rows.
/// </summary>
public enum TicketKind
{
    Account,
    Player,
    AuthCode,
    PasswordReset,
}

/// <summary>
/// The index on Holder serves RevokeAll and CountOpen, and the one on Expires serves the cleanup in
/// Issue.
/// </summary>
[PrimaryKey(nameof(Hash))]
[Index(nameof(Holder))]
[Index(nameof(Expires))]
public sealed class TicketRow
{
    public required string Hash { get; init; }
    public TicketKind Kind { get; init; }
    public required string Holder { get; init; }
    public long Expires { get; init; }
}

/// <summary>An account's user data or a player's saved game.</summary>
[PrimaryKey(nameof(Owner), nameof(Name))]
public sealed class DocumentRow
{
    public required string Owner { get; init; }
    public required string Name { get; init; }
    public string Text { get; set; } = "";
}

[PrimaryKey(nameof(PlayerId), nameof(AchievementId))]
public sealed class AchievementRow
{
    public required string PlayerId { get; init; }
    public required string AchievementId { get; init; }
}

/// <summary>
/// One row per player and board; the index matches the leaderboard's filter by board and order by
/// score.
/// </summary>
[PrimaryKey(nameof(PlayerId), nameof(Board))]
[Index(nameof(Board), nameof(Score))]
public sealed class ScoreRow
{
    public required string PlayerId { get; init; }
    public required string Board { get; init; }
    public int Score { get; set; }
    public string Name { get; set; } = "";
}
