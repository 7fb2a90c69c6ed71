namespace Hollowmark.Services;

/// <summary>A question to the services. Its type names the operation, here and on the wire.</summary>
public interface IRequest;

/// <inheritdoc/>
public interface IRequest<TAnswer> : IRequest;

/// <summary>The answer of an operation that has nothing to say.</summary>
public sealed record Done;

/// <summary>The account service and the game services, in this process or on a server.</summary>
public interface IServices
{
    /// <param name="ticket">What a sign-in answered with; it decides whose data the request reaches.</param>
    /// <exception cref="ServiceException">Every failure, an unreachable server and a broken database included.</exception>
    Task<TAnswer> Call<TAnswer>(IRequest<TAnswer> request, string? ticket = null);
}
