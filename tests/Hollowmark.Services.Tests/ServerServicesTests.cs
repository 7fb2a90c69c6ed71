/*
 * Runs the shared suite over HTTP against real servers started in the test process, once with the
 * default storage and once with PostgreSQL. ServerSuite starts servers through Start, passes each
 * the test's folder and clock, and disposes of them at the end. Subclasses vary the storage by
 * overriding Settings. Servers started within one test share their data, which several tests rely
 * on when they register on one and call another.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Npgsql;

namespace Hollowmark.Services.Tests;

public abstract class ServerSuite : ServicesSuite
{
    readonly List<TestServer> servers = [];

    /// <summary>
    /// Started on first use, so a test that only uses servers of its own does not pay for this one.
    /// </summary>
    protected override IServices Services => field ??= Start().Connect();
    protected virtual string[] Settings => [];

    [SkippableFact]
    public async Task Two_servers_on_one_database_are_one_service()
    {
        var (first, second) = (Start().Connect(), Start().Connect());
        await first.Call(new SignInPlayer(Secret('p')));
        var logins = await Task.WhenAll(new[] { first, second }.Select(server => server.Call(new LoginWithDevice(Secret('a')))));
        // Crosses the logins on purpose: the ticket issued by the second server is used on the
        // first, and the other way round below.
        await first.Call(new UpdateUserData("Data", "shared"), logins[1].Ticket);
        Assert.Equal("shared", await second.Call(new GetUserData("Data"), logins[0].Ticket));
    }

    public override void Dispose()
    {
        // The servers go first, because the base class then deletes the folder they work in.
        servers.ForEach(server => server.Dispose());
        base.Dispose();
    }

    /// <summary>
    /// The caller need not dispose of the result, as the list does. Extra settings follow those of
    /// the subclass.
    /// </summary>
    private protected TestServer Start(params string[] settings)
    {
        servers.Add(new(Folder, Clock, [.. Settings, .. settings]));
        return servers[^1];
    }

    /// <summary>
    /// Does what a player would do in a browser: opens the link, reads the code from the form's
    /// hidden or visible field, and posts it with the new password to the same address without its
    /// query.
    /// </summary>
    protected override async Task<bool> FollowLetter(string letter, string password)
    {
        using var browser = new HttpClient();
        var link = Regex.Match(letter, @"http\S+").Value;
        var code = Regex.Match(await browser.GetStringAsync(link), "name=\"code\" value=\"(\\w+)\"").Groups[1].Value;
        var form = new FormUrlEncodedContent([new("code", code), new("password", password)]);
        return (await browser.PostAsync(link.Split('?')[0], form)).IsSuccessStatusCode;
    }
}

public sealed class SqliteServerTests : ServerSuite
{
    [Fact]
    public async Task One_address_gets_only_so_many_sign_ins()
    {
        // A separate server with a limit of one, so Fails below has to be given it explicitly
        // instead of using Services.
        var server = Start("--SignInsPerMinute=1").Connect();
        var login = await server.Call(new LoginWithDevice(Secret('a')));
        await Fails(ServiceError.TooManyAttempts, new LoginWithDevice(Secret('b')), services: server);
        // A call with a ticket still goes through once the sign-ins are used up.
        Assert.Equal(login.Account, await server.Call(new GetAccountInfo(), login.Ticket));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"deviceId":null}""")]
    public async Task A_malformed_request_is_refused(string body)
    {
        using var http = new HttpClient();
        // Posts the raw body, since RemoteServices would only send well-formed requests.
        var answer = await http.PostAsync(new Uri(Start().Address, "api/LoginWithDevice"), new StringContent(body));
        Assert.Equal(HttpStatusCode.BadRequest, answer.StatusCode);
    }

    [Fact]
    public async Task A_silent_server_is_given_up_on_and_plain_http_to_another_machine_is_not_tried()
    {
        // Listens but never accepts or answers, so only the client's patience of 200 milliseconds
        // ends the call.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var slow = new RemoteServices(new($"http://{silent.LocalEndpoint}"), patience: TimeSpan.FromMilliseconds(200));
        await Fails(ServiceError.ServiceUnavailable, new GetAccountInfo(), services: slow);

        var refusal = await Assert.ThrowsAsync<ServiceException>(() =>
            new RemoteServices(new("http://elsewhere.invalid")).Call(new GetAccountInfo())
        );
        Assert.Contains("HTTPS", refusal.Message);
    }

    [Fact]
    public async Task With_a_mail_server_the_letter_goes_by_smtp()
    {
        using var mailServer = new TcpListener(IPAddress.Loopback, 0);
        mailServer.Start();
        var port = ((IPEndPoint)mailServer.LocalEndpoint).Port;
        var server = Start("--Smtp:Host=127.0.0.1", $"--Smtp:Port={port}", "--Smtp:From=keep@example.org").Connect();
        // Registers through Services, a second server on the same data, so the server with the
        // mail settings knows the address too.
        await Registered();

        // Started but not yet awaited, so that it can answer the SMTP dialogue while the call
        // below is running.
        var received = ReceiveLetter(mailServer);
        await server.Call(new SendRecoveryMail("ann@example.org"));
        Assert.Matches(@"(?s)RCPT TO:<ann@example.org>.*reset-password\?code", await received);
    }

    /// <summary>
    /// Plays a minimal SMTP server for one connection and returns all that the client said, until
    /// the client closes it.
    /// </summary>
    static async Task<string> ReceiveLetter(TcpListener listener)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var (heard, inBody) = ("", false);
        await Say("220 ready");
        while (await reader.ReadLineAsync() is { } line)
        {
            heard += line + "\n";
            // Lines of the letter get no reply. DATA is answered with 354 before the flag goes up,
            // and the lone dot lowers it first, so that it is answered with 250.
            inBody &= line != ".";
            if (!inBody)
                await Say(line == "DATA" ? "354 go on" : "250 ok");
            inBody |= line == "DATA";
        }
        return heard;

        ValueTask Say(string reply) => client.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(reply + "\r\n"));
    }
}

public sealed class PostgresServerTests : ServerSuite
{
    const string Variable = "HOLLOWMARK_TEST_POSTGRES";

    /// <summary>
    /// One name for each test instance, so tests do not see each other's data while two servers in
    /// one test share it.
    /// </summary>
    readonly string database = $"test_{Guid.NewGuid():N}";

    protected override string[] Settings
    {
        get
        {
            var connection = Environment.GetEnvironmentVariable(Variable);
            // Thrown while Start reads the settings, which makes a skippable test count as skipped
            // when no database server is set up.
            Skip.If(connection is null, $"Set {Variable} to the connection string of a disposable PostgreSQL server.");
            return [$"--Postgres={new NpgsqlConnectionStringBuilder(connection) { Database = database }}"];
        }
    }
}
