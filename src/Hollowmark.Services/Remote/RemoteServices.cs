/*
 * Carries requests to a server over HTTP and turns the replies back into answers or exceptions.
 * Call reads a successful body as the answer and any other as an ErrorBody, which it throws as a
 * ServiceException with the server's code. Other failures while sending or reading become
 * ServiceUnavailable, so callers have one exception type to handle.
 */
using System.Net.Http.Json;
using System.Text.Json;

namespace Hollowmark.Services;

/// <summary>The services of a server: each request is posted as JSON to "api/" and its type's name.</summary>
public sealed class RemoteServices(Uri server, bool allowPlainHttp = false, TimeSpan? patience = null) : IServices
{
    // A redirect would carry a password to wherever it points.
    readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !server.IsLoopback })
    {
        // Running out of time surfaces as a cancellation, which Call reports as
        // ServiceUnavailable. The buffer below holds 8 MiB, enough for a document of 1,048,576
        // characters even if JSON escapes each one into six bytes.
        Timeout = patience ?? TimeSpan.FromSeconds(10),
        MaxResponseContentBufferSize = 8 * Limits.LongestDocument,
    };

    public async Task<TAnswer> Call<TAnswer>(IRequest<TAnswer> request, string? ticket = null)
    {
        if (server.Scheme != Uri.UriSchemeHttps && !server.IsLoopback && !allowPlainHttp)
            throw Unavailable("The server does not use HTTPS, so nothing was sent to it");
        try
        {
            // The path is relative to the server's address, so a base path needs its closing
            // slash: /game/ leads to /game/api/Register, but /game leads to /api/Register.
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(server, "api/" + request.GetType().Name));
            // The runtime type is passed because the static type, IRequest<TAnswer>, has no
            // properties to write.
            message.Content = JsonContent.Create(request, request.GetType());
            if (ticket is not null)
                message.Headers.Authorization = new("Bearer", ticket);

            using var response = await http.SendAsync(message);
            if (response.IsSuccessStatusCode)
                return await Read<TAnswer>(response);
            // A body that is not a valid ErrorBody, such as an HTML page, fails to parse and ends
            // in the catch below.
            var error = await Read<ErrorBody>(response);
            throw new ServiceException(error.Code, error.Message);
        }
        catch (Exception exception) when (exception is not ServiceException)
        {
            throw Unavailable("The server does not answer", exception);
        }
    }

    static async Task<T> Read<T>(HttpResponseMessage response) =>
        await response.Content.ReadFromJsonAsync<T>(Wire.Options) ?? throw new JsonException("The answer is empty.");

    static ServiceException Unavailable(string why, Exception? cause = null) => new(ServiceError.ServiceUnavailable, why, cause);
}
