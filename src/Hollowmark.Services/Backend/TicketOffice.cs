/*
 * Issues tickets, tells who holds them and takes them back. Issue stores the hash of a random
 * ticket and returns the ticket itself, which is not stored. Holder and Redeem hash what the
 * caller presents and look it up through Valid, where hash, kind and expiry must all match. A
 * ticket of one kind is therefore refused where another is asked for.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

/// <summary>Hands out random, expiring tickets and says who holds one.</summary>
internal sealed class TicketOffice(ServicesDb db, TimeProvider time)
{
    /// <summary>
    /// Read once per instance, so all its checks use the same moment. A ticket whose Expires equals
    /// Now has already expired.
    /// </summary>
    public long Now { get; } = time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A plain hash is enough: these secrets are long and random, unlike passwords.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public static string HashIdentity(string secret) => Hash(Limits.Checked(secret, "identity", Limits.ShortestSecret));

    public async Task<string> Issue(TicketKind kind, string holder)
    {
        var ticket = RandomNumberGenerator.GetHexString(64);
        db.Tickets.Add(
            new()
            {
                Hash = Hash(ticket),
                Kind = kind,
                Holder = holder,
                Expires = Now + (long)Lifetime(kind).TotalSeconds,
            }
        );
        await db.Commit();
        // Clears out expired tickets of every kind and holder, so the table does not depend on a
        // separate cleanup.
        await db.Tickets.Where(old => old.Expires <= Now).ExecuteDeleteAsync();
        return ticket;
    }

    public async Task<string> Holder(TicketKind kind, string? ticket) =>
        await Valid(kind, ticket).Select(row => row.Holder).SingleOrDefaultAsync() ?? throw Refusal();

    /// <summary>Uses a ticket up. Of two callers that race for it, one is refused.</summary>
    public async Task<string> Redeem(TicketKind kind, string? ticket)
    {
        var holder = await Holder(kind, ticket);
        // The delete repeats the validity filter, and its count decides the race: the caller that
        // removed the row gets 1, the other gets 0.
        return await Valid(kind, ticket).ExecuteDeleteAsync() == 1 ? holder : throw Refusal();
    }

    public Task<int> CountOpen(TicketKind kind, string holder) =>
        db.Tickets.CountAsync(row => row.Holder == holder && row.Kind == kind && row.Expires > Now);

    /// <summary>
    /// Covers every kind of ticket and takes effect in the database at once, without a Commit.
    /// </summary>
    public Task RevokeAll(string holder) => db.Tickets.Where(row => row.Holder == holder).ExecuteDeleteAsync();

    /// <summary>
    /// Account and Player tickets get the default of seven days, as would a new kind without a case
    /// of its own.
    /// </summary>
    static TimeSpan Lifetime(TicketKind kind) =>
        kind switch
        {
            TicketKind.AuthCode => TimeSpan.FromMinutes(5),
            TicketKind.PasswordReset => TimeSpan.FromHours(1),
            _ => TimeSpan.FromDays(7),
        };

    static ServiceException Refusal() => new(ServiceError.NotSignedIn, "The ticket is unknown or has expired");

    IQueryable<TicketRow> Valid(TicketKind kind, string? ticket)
    {
        var hash = Hash(ticket ?? "");
        return db.Tickets.Where(row => row.Hash == hash && row.Kind == kind && row.Expires > Now);
    }
}
