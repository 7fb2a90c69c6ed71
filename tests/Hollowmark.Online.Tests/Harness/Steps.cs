using System.Runtime.CompilerServices;

namespace Hollowmark.Online.Tests;

/// <summary>What the players do again and again. All of it runs in a player's process.</summary>
static class Steps
{
    public static GameManager Session => GameManager.Instance!;
    public static NetworkConnectManager Lobby => NetworkConnectManager.Instance!;
    public static Character? Partner => GameManager.Instance?.Players_Other().FirstOrDefault();

    public static void Await(this Scenario game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        game.Until(condition, Peer.Patience, what);

    /// <summary>Clicks each control as soon as it can be used.</summary>
    public static void Tap(this Scenario game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Await(() => game.IsShown(control) && game.Find(control).Get<Selectable>() is { Usable: true } && !IsBusy, control);
            game.Wait(0.4f);
            game.Click(control);
            game.Wait(0.4f);
        }
    }

    /// <summary>Saves a picture that carries the player's name.</summary>
    public static void Snap(this Scenario game, string name) => game.Picture($"{name}_{PlayerProcess.Seat.Name}");

    public static void OpenLobby(Scenario game)
    {
        game.Await(() => Fading.GameStarted && NetLogin.Instance is { connected: true });
        NetLogin.Instance!.SetNickName(PlayerProcess.Seat.Name);
        game.Await(() => NetLogin.Instance.PlayerName != "");
        bool greeted = Progress.OnlineGreeted.Value;
        game.Tap("Online");
        if (!greeted)
            game.Tap("OnlineWarning/Yes");
    }

    public static void CreateRoom(this Scenario game)
    {
        game.Tap("Create a room", "CreateRoom/Confirm");
        game.Await(() => LobbyPlayer.Mine != null);
    }

    /// <summary>Waits until both heroes stand on a floor that can be seen.</summary>
    public static void AwaitFloor(Scenario game)
    {
        game.Await(() => GameManager.LocalHero is { initialed: true } && Partner != null);
        game.Await(() => Fading.GameStarted && Fading.Instance is { IsLeaving: false });
        game.Await(() => LobbyManager.CheckStaticLocation() || GenerationManager.Instance is { WasGenerated: true });
        game.Wait(1);
    }

    static bool IsBusy => NetworkConnectManager.Instance is { progressPanel.Active: true };
}
