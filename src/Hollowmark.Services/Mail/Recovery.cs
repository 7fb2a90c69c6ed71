namespace Hollowmark.Services;

/// <summary>How a reset code reaches its player.</summary>
/// <param name="ResetPage">The server's page for it; null inside the game, where there is no server.</param>
public sealed record Recovery(IMailer Mailer, Func<Uri>? ResetPage)
{
    internal Task Send(string email, string code)
    {
        var how = ResetPage is null
            ? $"In the game's sign-in window, type a new password, press \"Reset password\" and paste this code:\n\n{code}"
            : $"Choose a new password here:\n\n{ResetPage()}?code={code}";
        return Mailer.Send(
            email,
            "Your Hollowmark password",
            $"{how}\n\nIt works once, within an hour. If you did not ask for it, ignore this letter."
        );
    }
}
