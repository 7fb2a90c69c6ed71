/*
 * Maps one POST route under /api/ for each type in Wire.Requests and sends them all down the same
 * path. Serve takes the ticket from the Authorization header, Read turns the body into an
 * IRequest, the Backend answers it, and the answer goes back as JSON. A ServiceException from
 * reading or answering becomes an ErrorBody, with its status chosen by StatusOf. Sign-in routes
 * also use the rate-limiting policy that AccountSetup registers, so AddAccounts must run before
 * the app is built.
 */
using System.Text.Json;
using Hollowmark.Services;
using Microsoft.AspNetCore.Mvc;

namespace Hollowmark.Server;

/// <summary>The services over HTTP: one route for each kind of request.</summary>
public static class AccountEndpoints
{
    // JSON may spell one character of a save with six.
    const long LargestBody = 8 * Limits.LongestDocument;
    const long LargestSignIn = 8 << 10;

    public static void MapAccounts(this WebApplication app)
    {
        app.UseRateLimiter();
        foreach (var kind in Wire.Requests)
        {
            var route = app.MapPost(
                "/api/" + kind.Name,
                (HttpRequest http, Backend backend) => Serve(kind, http, backend, app.Logger)
            );
            route.WithMetadata(new RequestSizeLimitAttribute(Wire.IsSignIn(kind) ? LargestSignIn : LargestBody));
            if (Wire.IsSignIn(kind))
                route.RequireRateLimiting(AccountSetup.SignInLimit);
        }
        app.MapPasswordReset();
    }

    static async Task<IResult> Serve(Type kind, HttpRequest http, Backend backend, ILogger log)
    {
        try
        {
            // Just two parts with one space between them count: "Bearer abc" gives abc, while a
            // missing header or "Bearer a b" gives null, and the request goes on without a ticket.
            var ticket = http.Headers.Authorization.ToString().Split(' ') is ["Bearer", var given] ? given : null;
            return Results.Json(await backend.Answer(await Read(kind, http), ticket), Wire.Options);
        }
        catch (ServiceException error)
        {
            // Backend.Answer wraps unexpected exceptions under this code, so the real cause is in
            // InnerException.
            if (error.Code == ServiceError.ServiceUnavailable)
                log.LogError(error.InnerException, "{Request} failed", kind.Name);
            return Results.Json(new ErrorBody(error.Code, error.Message), statusCode: StatusOf(error.Code));
        }
    }

    static async Task<IRequest> Read(Type kind, HttpRequest http)
    {
        try
        {
            // A body holding the JSON word null deserializes to null, and is thrown into the same
            // catch as broken JSON.
            return await JsonSerializer.DeserializeAsync(http.Body, kind, Wire.Options) as IRequest ?? throw new JsonException();
        }
        catch (Exception exception) when (exception is JsonException or BadHttpRequestException)
        {
            throw new ServiceException(ServiceError.InvalidParams, "The request is malformed or too large");
        }
    }

    static int StatusOf(ServiceError code) =>
        code switch
        {
            ServiceError.NotSignedIn => StatusCodes.Status401Unauthorized,
            ServiceError.TooManyAttempts => StatusCodes.Status429TooManyRequests,
            ServiceError.ServiceUnavailable => StatusCodes.Status503ServiceUnavailable,
            _ => StatusCodes.Status400BadRequest,
        };
}
