/*
 * Lets a player choose a new password in the browser. GET shows a form that carries the link's
 * code in a hidden field, and POST passes the code and the password to the Backend as a
 * ResetPassword request. Reset turns a ServiceException into a page rather than JSON. Page inserts
 * its body as it stands, so Form and Reset HTML-encode the code and the error message first.
 */
using System.Net;
using Hollowmark.Services;
using Microsoft.AspNetCore.Mvc;

namespace Hollowmark.Server;

/// <summary>Where the link in a recovery letter leads.</summary>
public static class PasswordResetPage
{
    public const string Route = "/reset-password";

    public static void MapPasswordReset(this WebApplication app)
    {
        app.MapGet(Route, (string code) => Page(Form(code)));
        // The secret code in the form already proves that the post is the player's own.
        app.MapPost(Route, Reset).DisableAntiforgery().RequireRateLimiting(AccountSetup.SignInLimit);
    }

    static async Task<IResult> Reset([FromForm] string code, [FromForm] string password, Backend backend)
    {
        try
        {
            await backend.Call(new ResetPassword(code, password));
            return Page("<p>Your password is changed. Sign in with it in the game.</p>");
        }
        catch (ServiceException error)
        {
            // A code refused with NotSignedIn would fail again, so no form is shown. A password of
            // the wrong length is refused before the code is redeemed, so the form returns with
            // the same code.
            var spent = error.Code == ServiceError.NotSignedIn;
            return Page(
                spent
                    ? "<p>This link has been used or has expired.</p>"
                    : $"<p>{WebUtility.HtmlEncode(error.Message)}.</p>{Form(code)}",
                StatusCodes.Status400BadRequest
            );
        }
    }

    /// <summary>
    /// The length limits here only guide the browser; PasswordService checks them again.
    /// </summary>
    static string Form(string code) =>
        $"""
            <form method="post" action="{Route}">
              <input type="hidden" name="code" value="{WebUtility.HtmlEncode(code)}">
              <label>New password
                <input type="password" name="password" autocomplete="new-password" required
                       minlength="{Limits.ShortestPassword}" maxlength="{Limits.LongestPassword}">
              </label>
              <button>Change it</button>
            </form>
            """;

    /// <summary>
    /// The no-referrer tag keeps the page's address, which holds the code, out of Referer headers.
    /// </summary>
    static IResult Page(string body, int status = StatusCodes.Status200OK) =>
        Results.Content(
            $"""
            <!doctype html>
            <meta charset="utf-8"><meta name="referrer" content="no-referrer"><title>Hollowmark</title>
            <body style="font: 18px sans-serif; background: #14101a; color: #eadfc4; max-width: 30em; margin: 4em auto">
            <h1>Hollowmark</h1>{body}
            """,
            "text/html; charset=utf-8",
            statusCode: status
        );
}
