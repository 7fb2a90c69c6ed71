namespace Hollowmark.Services;

/// <summary>The numbers travel on the wire, and players see the names.</summary>
public enum ServiceError
{
    InvalidParams = 1000,
    AccountNotFound = 1001,
    EmailNotAvailable = 1006,
    InvalidPassword = 1008,
    UsernameNotAvailable = 1009,
    AccountAlreadyLinked = 1011,
    DuplicateUsername = 1065,
    NotSignedIn = 1100,
    TooManyAttempts = 1110,
    ServiceUnavailable = 1123,
    InvalidEmailOrPassword = 1142,
    UserAlreadyAdded = 1235,
}

public sealed class ServiceException(ServiceError code, string message, Exception? cause = null) : Exception(message, cause)
{
    public ServiceError Code { get; } = code;

    public string Report => $"{Message} ({Code} {(int)Code})";
}

/// <summary>A failure as the body of an HTTP answer.</summary>
public sealed record ErrorBody(ServiceError Code, string Message);
