/*
 * Answers a request by matching its type to a method of the account, password or player service,
 * or to a document read or write. Answer wraps Attempt with one retry and turns unexpected
 * exceptions into ServiceUnavailable. Each attempt builds its own ServicesDb and services, so a
 * retry starts without entities left from the failed one. Open prepares the database on first use
 * and keeps the options for later requests.
 */
using System.Data.Common;
using Microsoft.Data.Sqlite;
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

/// <summary>The services themselves. All their state is in the database, so several processes can share one.</summary>
public sealed class Backend(Action<DbContextOptionsBuilder> useDatabase, Recovery recovery, TimeProvider time) : IServices
{
    /// <summary>
    /// Serves as a lock that can be held across an await, which a lock statement cannot.
    /// </summary>
    readonly SemaphoreSlim opening = new(1);
    /// <summary>
    /// Stays null until the database has been opened once, so a failed first try is repeated by the
    /// next request.
    /// </summary>
    DbContextOptions? options;

    /// <summary>The form that runs inside the game: SQLite and an outbox, both in one folder.</summary>
    public static Backend InFolder(string folder, TimeProvider? time = null) =>
        new(Sqlite(folder), new(new OutboxMailer(Path.Combine(folder, "outbox")), ResetPage: null), time ?? TimeProvider.System);

    public static Action<DbContextOptionsBuilder> Sqlite(string folder) =>
        builder =>
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, "services.db");
            // Without pooling, closing a connection lets go of the file instead of keeping it open
            // for reuse.
            builder.UseSqlite(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());
        };

    /// <summary>
    /// Attempt returns a plain object, so an arm that answers with a type other than the request's
    /// TAnswer compiles and fails only at this cast.
    /// </summary>
    public async Task<TAnswer> Call<TAnswer>(IRequest<TAnswer> request, string? ticket = null) =>
        (TAnswer)await Answer(request, ticket);

    /// <inheritdoc cref="IServices.Call"/>
    public async Task<object> Answer(IRequest request, string? ticket)
    {
        // A ServiceException is a deliberate refusal: it matches neither filter and reaches the
        // caller without a retry. A database exception is tried once more, and a second failure
        // falls to the outer catch.
        try
        {
            try
            {
                return await Attempt(request, ticket);
            }
            catch (Exception exception) when (exception is DbUpdateException or DbException)
            {
                // Another request made the same row or table first. The second attempt finds it there.
                return await Attempt(request, ticket);
            }
        }
        catch (Exception exception) when (exception is not ServiceException)
        {
            throw new ServiceException(ServiceError.ServiceUnavailable, "The service cannot answer just now", exception);
        }
    }

    async Task<object> Attempt(IRequest request, string? ticket)
    {
        await using var db = new ServicesDb(await Open());
        var tickets = new TicketOffice(db, time);
        var accounts = new AccountService(db, tickets, ticket);
        var passwords = new PasswordService(db, tickets, recovery);
        var players = new PlayerService(db, tickets, ticket);
        // Account requests find their owner through accounts.Caller and player requests through
        // players.Caller, and the two kinds of document are stored under these different ids. A
        // new request type needs an arm here, or it is refused as unknown.
        return request switch
        {
            LoginWithDevice r => await accounts.Login(r),
            LoginWithAuthCode r => await accounts.Login(r),
            LoginWithEmail r => await accounts.Admit(await passwords.Verify(r), newlyCreated: false),
            Register r => await passwords.Register(await accounts.Caller(), r),
            SendRecoveryMail r => await passwords.SendRecoveryMail(r),
            ResetPassword r => await passwords.Reset(r),
            LinkDevice r => await accounts.Link(r),
            UnlinkDevice r => await accounts.Unlink(r),
            SetDisplayName r => await accounts.Rename(r),
            GetAccountInfo => AccountService.Describe(await accounts.Caller()),
            GetUserData r => await db.ReadDocument((await accounts.Caller()).Id, r.Key),
            UpdateUserData r => await db.WriteDocument((await accounts.Caller()).Id, r.Key, r.Text),
            SignInPlayer r => await players.SignIn(r),
            GetAuthCode => await tickets.Issue(TicketKind.AuthCode, await players.Caller()),
            UnlockAchievement r => await players.Unlock(r),
            ListAchievements => await players.Achievements(),
            SubmitScore r => await players.Submit(r),
            GetLeaderboard r => await players.Leaderboard(r),
            ReadSavedGame r => await db.ReadDocument(await players.Caller(), r.Name),
            WriteSavedGame r => await db.WriteDocument(await players.Caller(), r.Name, r.Text),
            _ => throw new ServiceException(ServiceError.InvalidParams, "Unknown request"),
        };
    }

    async Task<DbContextOptions> Open()
    {
        // Waiting stays outside the try, so the finally block releases only a permit that was
        // obtained.
        await opening.WaitAsync();
        try
        {
            if (options is not null)
                return options;
            var builder = new DbContextOptionsBuilder<ServicesDb>();
            useDatabase(builder);
            await using var db = new ServicesDb(builder.Options);
            // Creates the tables in an empty database but does not alter existing ones, so a
            // changed model does not reach an old database through this call.
            await db.Database.EnsureCreatedAsync();
            return options = builder.Options;
        }
        finally
        {
            opening.Release();
        }
    }
}
