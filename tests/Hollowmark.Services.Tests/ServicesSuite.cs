/*
 * Holds the tests that each way of running the services has to pass, together with the helpers
 * they share. A subclass supplies Services, which should keep its data in Folder and take its time
 * from Clock, as tests read the outbox there and move the clock ahead. Most tests begin with
 * Registered, which creates the account of Ann on the device with secret 'a', and then act through
 * Services.Call with the tickets they get. Dispose removes the folder after each test.
 */
using System.Text.RegularExpressions;

namespace Hollowmark.Services.Tests;

/// <summary>What the services promise, wherever they run. Each subclass is one way to run them.</summary>
public abstract class ServicesSuite : IDisposable
{
    const string Email = "ann@example.org";
    const string Password = "lantern-42";

    /// <summary>
    /// A fresh folder for each test, as xUnit makes a new instance of the class for each one.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory().FullName;
    private protected MovableClock Clock { get; } = new();
    protected abstract IServices Services { get; }

    [SkippableFact]
    public async Task A_device_keeps_its_account_until_it_is_linked_to_another()
    {
        var ann = await Registered();
        await Services.Call(new UpdateUserData("Data", "прогресс"), ann.Ticket);
        var laptop = await Services.Call(new LoginWithDevice(Secret('b')));
        Assert.True(laptop.NewlyCreated);
        Assert.Equal("", await Services.Call(new GetUserData("Data"), laptop.Ticket));

        // The address was registered in small letters, so this also checks that case does not
        // matter.
        var byEmail = await Services.Call(new LoginWithEmail("ANN@example.org", Password));
        // Moves the device from the laptop's new account to Ann's.
        await Services.Call(new LinkDevice(Secret('b')), byEmail.Ticket);
        await Services.Call(new SetDisplayName("Annie"), byEmail.Ticket);
        // The account that lost the device cannot take it away from its new owner.
        await Services.Call(new UnlinkDevice(Secret('b')), laptop.Ticket);

        // The same secret now leads to Ann's account, with her data and the new display name.
        laptop = await Services.Call(new LoginWithDevice(Secret('b')));
        Assert.Equal(new AccountInfo(ann.Account.AccountId, "AnnOfAsh", "Annie", Email), laptop.Account);
        Assert.Equal("прогресс", await Services.Call(new GetUserData("Data"), laptop.Ticket));

        await Services.Call(new UnlinkDevice(Secret('b')), laptop.Ticket);
        // Once its owner has unlinked it, the device belongs to nobody, so signing in creates a
        // new account.
        Assert.True((await Services.Call(new LoginWithDevice(Secret('b')))).NewlyCreated);
    }

    [SkippableFact]
    public async Task Each_mistake_has_its_own_code()
    {
        var ann = await Registered();
        var bob = (await Services.Call(new LoginWithDevice(Secret('b')))).Ticket;
        var player = await Services.Call(new SignInPlayer(Secret('p')));

        await Fails(ServiceError.AccountNotFound, new LoginWithEmail("bob@example.org", Password));
        await Fails(ServiceError.InvalidEmailOrPassword, new LoginWithEmail(Email, "not-the-one"));
        await Fails(ServiceError.InvalidParams, new LoginWithEmail("no address", Password));
        await Fails(ServiceError.InvalidParams, new LoginWithDevice("guessable"));
        // Differs from AnnOfAsh only in case, and is taken all the same.
        await Fails(ServiceError.UsernameNotAvailable, new Register("bob@example.org", "annofash", Password), bob);
        await Fails(ServiceError.EmailNotAvailable, new Register(Email, "BobOfBog", Password), bob);
        // Name and address are both free here; it is Ann's account that already has an email.
        await Fails(ServiceError.AccountAlreadyLinked, new Register("new@example.org", "NewName", Password), ann.Ticket);
        await Fails(ServiceError.InvalidParams, new UpdateUserData("Data", new string('x', Limits.LongestDocument + 1)), bob);
        await Fails(ServiceError.NotSignedIn, new GetUserData("Data"));
        // A player's ticket is valid for player calls but does not count as signed in to an
        // account.
        await Fails(ServiceError.NotSignedIn, new GetUserData("Data"), player);

        // Comes last, because the clock is shared and the tickets used above would have expired.
        Clock.Ahead = TimeSpan.FromDays(8);
        await Fails(ServiceError.NotSignedIn, new GetAccountInfo(), ann.Ticket);
    }

    [SkippableFact]
    public async Task Guessing_locks_an_account_for_a_while()
    {
        await Registered();
        for (var guess = 0; guess < 10; guess++)
            await Fails(ServiceError.InvalidEmailOrPassword, new LoginWithEmail(Email, "guess-" + guess));
        // Even the right password is refused after ten wrong ones, so a lock cannot be used to
        // tell whether a guess was right.
        await Fails(ServiceError.TooManyAttempts, new LoginWithEmail(Email, Password));

        // Six minutes are enough for the lock to lapse, and nothing else has to be done to lift
        // it.
        Clock.Ahead = TimeSpan.FromMinutes(6);
        Assert.Equal("AnnOfAsh", (await Services.Call(new LoginWithEmail(Email, Password))).Account.UserName);
    }

    [SkippableFact]
    public async Task A_recovery_letter_resets_the_password_once_and_shuts_out_the_old_one()
    {
        var before = await Registered();
        // An unknown address raises no error and leaves no letter, which is why exactly one file
        // is expected below.
        await Services.Call(new SendRecoveryMail("nobody@example.org"));
        await Services.Call(new SendRecoveryMail(Email));
        var letter = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(Folder, "outbox"))));

        Assert.True(await FollowLetter(letter, "a-new-one"));
        // The code was used up by the first reset.
        Assert.False(await FollowLetter(letter, "and-again"));
        await Services.Call(new LoginWithEmail(Email, "a-new-one"));
        await Fails(ServiceError.InvalidEmailOrPassword, new LoginWithEmail(Email, Password));
        // The reset also ends sessions opened before it, not just the old password.
        await Fails(ServiceError.NotSignedIn, new GetAccountInfo(), before.Ticket);
    }

    [SkippableFact]
    public async Task A_player_has_achievements_best_scores_saved_games_and_an_account()
    {
        var ann = await Services.Call(new SignInPlayer(Secret('a')));
        var bob = await Services.Call(new SignInPlayer(Secret('b')));
        await Services.Call(new UnlockAchievement("slime"), ann);
        await Services.Call(new UnlockAchievement("slime"), ann);
        await Services.Call(new WriteSavedGame("slot", "saved"), ann);
        // Ann's later 10 must not replace her 30, so the board reads Bob 50, Ann 30, with one row
        // for each player.
        foreach (var (ticket, name, score) in new[] { (ann, "Ann", 30), (bob, "Bob", 50), (ann, "Ann", 10) })
            await Services.Call(new SubmitScore("tower", score, name), ticket);

        Assert.Equal(["slime"], await Services.Call(new ListAchievements(), ann));
        Assert.Equal([new(1, "Bob", 50, false), new(2, "Ann", 30, true)], await Services.Call(new GetLeaderboard("tower"), ann));
        Assert.Equal("saved", await Services.Call(new ReadSavedGame("slot"), ann));
        Assert.Equal("", await Services.Call(new ReadSavedGame("slot"), bob));

        var code = await Services.Call(new GetAuthCode(), ann);
        var first = await Services.Call(new LoginWithAuthCode(code));
        // A second code from the same player leads to the account that the first one created.
        var second = await Services.Call(new LoginWithAuthCode(await Services.Call(new GetAuthCode(), ann)));
        Assert.Equal((true, false, first.Account), (first.NewlyCreated, second.NewlyCreated, second.Account));
        // This code was already spent on the first login.
        await Fails(ServiceError.NotSignedIn, new LoginWithAuthCode(code));
    }

    /// <summary>
    /// Subclasses that hold files open must release them before calling this, or the deletion may
    /// fail.
    /// </summary>
    public virtual void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The same letter gives the same secret, so a letter stands for one device or player
    /// throughout a test.
    /// </summary>
    protected static string Secret(char filler) => new(filler, 64);

    /// <summary>
    /// Tells whether the letter's code was accepted. Any exception counts as a refusal; a server
    /// suite overrides this to go through the web page.
    /// </summary>
    protected virtual async Task<bool> FollowLetter(string letter, string password)
    {
        var code = Regex.Match(letter, "[0-9A-F]{64}").Value;
        return await Record.ExceptionAsync(() => Services.Call(new ResetPassword(code, password))) is null;
    }

    /// <summary>
    /// Call it once in a test, as the email and name can be registered only once. The login was
    /// made before registering, so its Account does not show them yet, but its ticket goes on
    /// working.
    /// </summary>
    protected async Task<Login> Registered()
    {
        var login = await Services.Call(new LoginWithDevice(Secret('a')));
        await Services.Call(new Register(Email, "AnnOfAsh", Password), login.Ticket);
        return login;
    }

    /// <summary>
    /// Passes only if the call throws a ServiceException with this very code. Without a ticket the
    /// call is made as signed out, and without services it goes to the suite's own.
    /// </summary>
    protected async Task Fails<T>(ServiceError code, IRequest<T> request, string? ticket = null, IServices? services = null) =>
        Assert.Equal(code, (await Assert.ThrowsAsync<ServiceException>(() => (services ?? Services).Call(request, ticket))).Code);
}
