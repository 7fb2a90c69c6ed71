/*
 * Gives access to the tables and adds reading and writing of documents, which are found by owner
 * and name.
 */
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

public sealed class ServicesDb(DbContextOptions options) : DbContext(options)
{
    public DbSet<AccountRow> Accounts => Set<AccountRow>();
    public DbSet<DeviceRow> Devices => Set<DeviceRow>();
    public DbSet<TicketRow> Tickets => Set<TicketRow>();
    public DbSet<DocumentRow> Documents => Set<DocumentRow>();
    public DbSet<AchievementRow> Achievements => Set<AchievementRow>();
    public DbSet<ScoreRow> Scores => Set<ScoreRow>();

    /// <summary>
    /// A missing document and an empty one give the same answer.
    /// </summary>
    internal async Task<string> ReadDocument(string owner, string name) =>
        (await Documents.FindAsync(owner, Limits.Checked(name, "name")))?.Text ?? "";

    internal async Task<Done> WriteDocument(string owner, string name, string text)
    {
        var document = await Documents.FindAsync(owner, Limits.Checked(name, "name"));
        // Only a new document counts against the limit, so an owner who already has 16 can still
        // overwrite any of them.
        if (document is null && await Documents.CountAsync(other => other.Owner == owner) >= Limits.DocumentsPerOwner)
            throw new ServiceException(ServiceError.InvalidParams, "There is no room for another save");
        document ??= Documents.Add(new() { Owner = owner, Name = name }).Entity;
        // Checked before Commit, so a text that is too long throws and this call saves nothing.
        document.Text = Limits.Checked(text, "save", shortest: 0, Limits.LongestDocument);
        return await Commit();
    }

    /// <summary>
    /// Saves every pending change in the context, not just the caller's last one.
    /// </summary>
    internal async Task<Done> Commit()
    {
        await SaveChangesAsync();
        return new();
    }
}
