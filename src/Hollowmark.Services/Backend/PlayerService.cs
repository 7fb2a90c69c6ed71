/*
 * Records a player's achievements and leaderboard scores and reads them back. SignIn trades a
 * player key for a ticket; the other operations first turn that ticket into the player's hash
 * through Caller, which throws when the ticket is not valid. That hash is the first part of the
 * key of the rows they touch. Unlock and Submit ask RequireRoom before they add a row, and save
 * through Commit.
 */
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

/// <summary>The game services, for one request. A player is no more than the hash of a key.</summary>
internal sealed class PlayerService(ServicesDb db, TicketOffice tickets, string? ticket)
{
    const int BoardLength = 25;

    public Task<string> Caller() => tickets.Holder(TicketKind.Player, ticket);

    public Task<string> SignIn(SignInPlayer request) =>
        tickets.Issue(TicketKind.Player, TicketOffice.HashIdentity(request.PlayerKey));

    public async Task<Done> Unlock(UnlockAchievement request)
    {
        var player = await Caller();
        // A repeated unlock finds its row and succeeds without adding another, even for a player
        // whose records are full.
        if (await db.Achievements.FindAsync(player, Limits.Checked(request.Id, "achievement")) is null)
        {
            await RequireRoom(db.Achievements.Where(row => row.PlayerId == player));
            db.Achievements.Add(new() { PlayerId = player, AchievementId = request.Id });
        }
        return await db.Commit();
    }

    public async Task<string[]> Achievements()
    {
        var player = await Caller();
        return await db.Achievements.Where(row => row.PlayerId == player).Select(row => row.AchievementId).ToArrayAsync();
    }

    public async Task<Done> Submit(SubmitScore request)
    {
        var player = await Caller();
        var row = await db.Scores.FindAsync(player, Limits.Checked(request.Board, "leaderboard"));
        if (row is null)
            await RequireRoom(db.Scores.Where(other => other.PlayerId == player));
        row ??= db.Scores.Add(new() { PlayerId = player, Board = request.Board }).Entity;
        // A new row starts at 0, so a first score of -5 is kept as 0. With 120 stored, a
        // submission of 90 leaves 120 but still replaces the name below.
        row.Score = Math.Max(row.Score, request.Score);
        row.Name = Limits.Checked(request.Name, "name", shortest: 0, Limits.LongestDisplayName);
        return await db.Commit();
    }

    public async Task<Standing[]> Leaderboard(GetLeaderboard request)
    {
        var player = await Caller();
        var name = Limits.Checked(request.Board, "leaderboard");
        var board = db.Scores.Where(row => row.Board == name);
        // Equal scores are ordered by player, so the cut after 25 rows falls in the same place
        // each time.
        var best = await board.OrderByDescending(row => row.Score).ThenBy(row => row.PlayerId).Take(BoardLength).ToListAsync();
        // Equal scores share a rank: 90, 80, 80, 70 become 1, 2, 2, 4. Counting inside the list is
        // enough, since whoever beats a listed row is listed too.
        var standings = best.ConvertAll(row => Line(row, ahead: best.Count(other => other.Score > row.Score)));
        // Contains compares references, which works because the context tracks one object per key:
        // FindAsync returns the very row that the query loaded.
        if (await db.Scores.FindAsync(player, name) is { } own && !best.Contains(own))
            standings.Add(Line(own, ahead: await board.CountAsync(other => other.Score > own.Score)));
        return [.. standings];

        Standing Line(ScoreRow row, int ahead) => new(ahead + 1, row.Name, row.Score, row.PlayerId == player);
    }

    static async Task RequireRoom<T>(IQueryable<T> records)
    {
        if (await records.CountAsync() >= Limits.RecordsPerPlayer)
            throw new ServiceException(ServiceError.InvalidParams, "There is no room for another record");
    }
}
