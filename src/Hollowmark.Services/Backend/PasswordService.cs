/*
 * Registers accounts, verifies passwords and resets forgotten ones on the account rows of one
 * request. Verify counts the attempt before it compares the hash and clears the count on success.
 * Reset redeems a mailed code, stores the new hash and revokes the account's tickets and devices.
 * Changes to tracked rows wait for Commit, while ExecuteUpdateAsync and ExecuteDeleteAsync take
 * effect at once.
 */
using System.Net.Mail;
using Microsoft.AspNetCore.Identity;
using Microsoft.EntityFrameworkCore;

namespace Hollowmark.Services;

/// <summary>Registration, the password check and the reset of a forgotten password, for one request.</summary>
internal sealed class PasswordService(ServicesDb db, TicketOffice tickets, Recovery recovery)
{
    /// <summary>
    /// With ten attempts allowed in a window, the eleventh is refused even if its password is
    /// right.
    /// </summary>
    const int AttemptsPerWindow = 10;
    const int WindowSeconds = 300;
    /// <summary>
    /// While three reset codes are open, a further request sends no letter.
    /// </summary>
    const int OpenResetsPerAccount = 3;

    static readonly PasswordHasher<AccountRow> Hasher = new();

    public async Task<Done> Register(AccountRow account, Register request)
    {
        var email = CheckedEmail(request.Email);
        var name = Limits.Checked(request.UserName, "user name", Limits.ShortestUserName, Limits.LongestUserName);
        // Names are compared in upper case, so "Anna" and "anna" cannot both be taken, while
        // UserName keeps the player's spelling.
        var folded = name.ToUpperInvariant();
        // Accepts letters and digits of any alphabet: "Zoë7" passes, "a_b" does not.
        if (!name.All(char.IsLetterOrDigit))
            throw new ServiceException(ServiceError.InvalidParams, "The user name may hold only letters and digits");
        if (account.PasswordHash is not null)
            throw new ServiceException(ServiceError.AccountAlreadyLinked, "This account is already registered");
        if (await db.Accounts.AnyAsync(other => other.FoldedUserName == folded))
            throw new ServiceException(ServiceError.UsernameNotAvailable, "The user name is taken");
        if (await db.Accounts.AnyAsync(other => other.Email == email))
            throw new ServiceException(ServiceError.EmailNotAvailable, "The e-mail address belongs to another account");

        (account.Email, account.UserName, account.FoldedUserName) = (email, name, folded);
        // A password of the wrong length throws here, after the names are set but before Commit,
        // so none of it is saved.
        account.PasswordHash = Hasher.HashPassword(account, CheckedPassword(request.Password));
        return await db.Commit();
    }

    public async Task<AccountRow> Verify(LoginWithEmail request)
    {
        var password = CheckedPassword(request.Password);
        var account = await ByEmail(request.Email) ?? throw new ServiceException(ServiceError.AccountNotFound, "User not found");
        await CountAttempt(account.Id);
        // The hash is not null, because Register sets it together with the e-mail address by which
        // the account was found.
        if (Hasher.VerifyHashedPassword(account, account.PasswordHash!, password) == PasswordVerificationResult.Failed)
            throw new ServiceException(ServiceError.InvalidEmailOrPassword, "Invalid e-mail address or password");
        await ForgetAttempts(account.Id);
        return account;
    }

    /// <summary>
    /// An unknown address and a reached limit also answer Done, so the answer does not tell whether
    /// a letter went out.
    /// </summary>
    public async Task<Done> SendRecoveryMail(SendRecoveryMail request)
    {
        var account = await ByEmail(request.Email);
        if (account is not null && await tickets.CountOpen(TicketKind.PasswordReset, account.Id) < OpenResetsPerAccount)
            await recovery.Send(account.Email!, await tickets.Issue(TicketKind.PasswordReset, account.Id));
        return new();
    }

    public async Task<Done> Reset(ResetPassword request)
    {
        // Checked before the code is redeemed, so that a password of the wrong length does not use
        // up the link.
        var password = CheckedPassword(request.Password);
        var id = await tickets.Redeem(TicketKind.PasswordReset, request.Code);
        var account = await db.Accounts.SingleAsync(row => row.Id == id);
        account.PasswordHash = Hasher.HashPassword(account, password);
        // Whoever knew the old password is shut out, with the devices that they linked.
        await tickets.RevokeAll(id);
        await db.Devices.Where(device => device.AccountId == id).ExecuteDeleteAsync();
        // Lifts a lock from earlier wrong guesses, so the player can sign in with the new password
        // right away.
        await ForgetAttempts(id);
        return await db.Commit();
    }

    static string CheckedPassword(string password) =>
        Limits.Checked(password, "password", Limits.ShortestPassword, Limits.LongestPassword);

    static string CheckedEmail(string text)
    {
        var email = Limits.Checked(text, "e-mail address", longest: Limits.LongestEmail).Trim().ToLowerInvariant();
        return MailAddress.TryCreate(email, out var parsed) && parsed.Address == email
            ? email
            : throw new ServiceException(ServiceError.InvalidParams, "That is not an e-mail address");
    }

    Task<AccountRow?> ByEmail(string text)
    {
        var email = CheckedEmail(text);
        return db.Accounts.SingleOrDefaultAsync(account => account.Email == email);
    }

    /// <summary>Counted in the database before the check, so that neither parallel guesses nor a second server gain any.</summary>
    async Task CountAttempt(string id)
    {
        // If Now is 1000, the start is 700: a count begun at 700 or earlier is set back to zero
        // with a new window, and one begun at 701 goes on.
        var windowStart = tickets.Now - WindowSeconds;
        await db
            .Accounts.Where(row => row.Id == id && row.AttemptsSince <= windowStart)
            .ExecuteUpdateAsync(set =>
                set.SetProperty(row => row.Attempts, 0).SetProperty(row => row.AttemptsSince, tickets.Now)
            );
        // The test and the increment are one statement. If two guesses arrive at a count of 9, one
        // raises it to 10 and the other matches no row, so counted is 0 and it is refused.
        var counted = await db
            .Accounts.Where(row => row.Id == id && row.Attempts < AttemptsPerWindow)
            .ExecuteUpdateAsync(set => set.SetProperty(row => row.Attempts, row => row.Attempts + 1));
        if (counted == 0)
            throw new ServiceException(ServiceError.TooManyAttempts, "Too many attempts; try again in a few minutes");
    }

    /// <summary>
    /// AttemptsSince is left alone, so the current window runs on with its count at zero.
    /// </summary>
    Task ForgetAttempts(string id) =>
        db.Accounts.Where(row => row.Id == id).ExecuteUpdateAsync(set => set.SetProperty(row => row.Attempts, 0));
}
