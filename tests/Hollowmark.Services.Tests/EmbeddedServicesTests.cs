/*
 * Runs the shared suite on a backend that works directly in the test's folder, and adds checks on
 * the files it keeps there.
 */
namespace Hollowmark.Services.Tests;

public sealed class EmbeddedServicesTests : ServicesSuite
{
    protected override IServices Services => field ??= Backend.InFolder(Folder, Clock);

    [Fact]
    public async Task No_secret_is_stored_in_the_clear()
    {
        var login = await Registered();
        var stored = string.Concat(Directory.GetFiles(Folder).Select(File.ReadAllText));
        Assert.Contains("AnnOfAsh", stored);
        Assert.All(["lantern-42", login.Ticket, Secret('a')], secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task A_damaged_database_is_an_unavailable_service()
    {
        // Must come before the first use of Services, which creates the backend only then, so that
        // it meets the damaged file on opening.
        File.WriteAllText(Path.Combine(Folder, "services.db"), "this is no database, whatever its name says");
        await Fails(ServiceError.ServiceUnavailable, new LoginWithDevice(Secret('a')));
    }
}
