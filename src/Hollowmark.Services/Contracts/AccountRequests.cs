namespace Hollowmark.Services;

/// <summary>An account as its owner sees it. The user name is empty until it is registered.</summary>
public sealed record AccountInfo(string AccountId, string UserName, string DisplayName, string Email);

public sealed record Login(string Ticket, AccountInfo Account, bool NewlyCreated);

/// <summary>Signs in to the account that holds the device, making an anonymous one if none does.</summary>
public sealed record LoginWithDevice(string DeviceId) : IRequest<Login>;

public sealed record LoginWithEmail(string Email, string Password) : IRequest<Login>;

/// <summary>Signs in to the account of a game-services player, with a code from <see cref="GetAuthCode"/>.</summary>
public sealed record LoginWithAuthCode(string Code) : IRequest<Login>;

/// <summary>Gives the signed-in account a user name, an e-mail and a password.</summary>
public sealed record Register(string Email, string UserName, string Password) : IRequest<Done>;

/// <summary>Links the device to the signed-in account, taking it from any other.</summary>
public sealed record LinkDevice(string DeviceId) : IRequest<Done>;

public sealed record UnlinkDevice(string DeviceId) : IRequest<Done>;

/// <summary>Answers the same whether or not the account exists.</summary>
public sealed record SendRecoveryMail(string Email) : IRequest<Done>;

public sealed record ResetPassword(string Code, string Password) : IRequest<Done>;

public sealed record SetDisplayName(string Name) : IRequest<AccountInfo>;

public sealed record GetAccountInfo : IRequest<AccountInfo>;

/// <summary>Answers with the text, which is empty when nothing is stored.</summary>
public sealed record GetUserData(string Key) : IRequest<string>;

public sealed record UpdateUserData(string Key, string Text) : IRequest<Done>;
