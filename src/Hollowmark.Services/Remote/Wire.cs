using System.Text.Json;

namespace Hollowmark.Services;

/// <summary>What the client and the server agree on.</summary>
public static class Wire
{
    /// <summary>A missing or null field is refused at the door, so that the handlers never meet one.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static IEnumerable<Type> Requests =>
        typeof(IRequest).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IRequest)));

    /// <summary>Whether a request tries a credential or makes something for a caller without a ticket.</summary>
    public static bool IsSignIn(Type request) =>
        request == typeof(SignInPlayer)
        || request == typeof(Register)
        || request == typeof(SendRecoveryMail)
        || request == typeof(ResetPassword)
        || request.IsAssignableTo(typeof(IRequest<Login>));
}
