namespace Hollowmark.Services;

public sealed record Standing(int Rank, string Name, int Score, bool IsMine);

/// <summary>Signs in to the game services, and answers with a ticket.</summary>
public sealed record SignInPlayer(string PlayerKey) : IRequest<string>;

/// <summary>A short-lived, single-use proof of the player for the account service.</summary>
public sealed record GetAuthCode : IRequest<string>;

public sealed record UnlockAchievement(string Id) : IRequest<Done>;

public sealed record ListAchievements : IRequest<string[]>;

/// <summary>Keeps the player's best score, shown under the given name.</summary>
public sealed record SubmitScore(string Board, int Score, string Name) : IRequest<Done>;

/// <summary>The best of a board, followed by the player's own line if that is further down.</summary>
public sealed record GetLeaderboard(string Board) : IRequest<Standing[]>;

/// <summary>Answers with the text, which is empty when there is no such saved game.</summary>
public sealed record ReadSavedGame(string Name) : IRequest<string>;

public sealed record WriteSavedGame(string Name, string Text) : IRequest<Done>;
