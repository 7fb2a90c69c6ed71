/*
 * Signs players in by device or auth code, links devices and changes display names, within one
 * Backend.Attempt. Caller turns the request's ticket into an account row tracked by the shared
 * ServicesDb, so edits to it are written by Commit. Admit issues the ticket for each kind of
 * login, including the e-mail login that PasswordService verifies.
 */
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

/// <summary>Accounts, their devices and their names, for one request.</summary>
internal sealed class AccountService(ServicesDb db, TicketOffice tickets, string? ticket)
{
    /// <summary>
    /// An account that has not registered has no e-mail address and shows an empty one.
    /// </summary>
    public static AccountInfo Describe(AccountRow account) =>
        new(account.Id, account.UserName, account.DisplayName, account.Email ?? "");

    public async Task<AccountRow> Caller() => await Account(await tickets.Holder(TicketKind.Account, ticket));

    public async Task<Login> Admit(AccountRow account, bool newlyCreated) =>
        new(await tickets.Issue(TicketKind.Account, account.Id), Describe(account), newlyCreated);

    public async Task<Login> Login(LoginWithDevice request)
    {
        var hash = TicketOffice.HashIdentity(request.DeviceId);
        if (await db.Devices.FindAsync(hash) is { } device)
            return await Admit(await Account(device.AccountId), newlyCreated: false);
        // The new rows are not committed here; they wait in the context that tickets.Issue shares.
        var account = NewAccount(playerId: null);
        db.Devices.Add(new() { Hash = hash, AccountId = account.Id });
        return await Admit(account, newlyCreated: true);
    }

    public async Task<Login> Login(LoginWithAuthCode request)
    {
        var playerId = await tickets.Redeem(TicketKind.AuthCode, request.Code);
        var known = await db.Accounts.SingleOrDefaultAsync(account => account.PlayerId == playerId);
        return await Admit(known ?? NewAccount(playerId), newlyCreated: known is null);
    }

    public async Task<Done> Link(LinkDevice request)
    {
        var account = await Caller();
        var hash = TicketOffice.HashIdentity(request.DeviceId);
        // A device already linked elsewhere is moved: if account A had it and B links it, it signs
        // in to B from then on.
        var device = await db.Devices.FindAsync(hash) ?? db.Devices.Add(new() { Hash = hash, AccountId = account.Id }).Entity;
        device.AccountId = account.Id;
        return await db.Commit();
    }

    public async Task<Done> Unlink(UnlinkDevice request)
    {
        var account = await Caller();
        var hash = TicketOffice.HashIdentity(request.DeviceId);
        // The account condition keeps callers from unlinking a device of someone else. The delete
        // runs at once without Commit, and matching nothing still answers Done.
        await db.Devices.Where(device => device.Hash == hash && device.AccountId == account.Id).ExecuteDeleteAsync();
        return new();
    }

    public async Task<AccountInfo> Rename(SetDisplayName request)
    {
        var account = await Caller();
        // Trimmed before the check, so outer spaces do not count towards the length.
        account.DisplayName = Limits.Checked(request.Name?.Trim(), "name", longest: Limits.LongestDisplayName);
        await db.Commit();
        return Describe(account);
    }

    /// <summary>
    /// A missing row makes SingleAsync throw, which Backend.Answer reports as ServiceUnavailable.
    /// </summary>
    Task<AccountRow> Account(string id) => db.Accounts.SingleAsync(account => account.Id == id);

    /// <summary>
    /// The id is made here and not by the database, so Login can put it in a device row before
    /// anything is saved.
    /// </summary>
    AccountRow NewAccount(string? playerId) => db.Accounts.Add(new() { Id = $"{Guid.NewGuid():N}", PlayerId = playerId }).Entity;
}
