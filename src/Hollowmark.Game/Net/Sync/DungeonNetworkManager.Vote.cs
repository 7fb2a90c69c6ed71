namespace Hollowmark.Game;

// The countdown to the next floor. A player's vote is the Ready flag of their lobby entity.
public sealed partial class DungeonNetworkManager
{
    const int CountdownSeconds = 9;

    /// <summary>The timer's value after a countdown that was called off.</summary>
    const int CalledOff = 10;

    const int MessageSize = 32;

    Routine? tempWaitNextFloor;
    Routine? fadeOut;

    /// <summary>A fallen hero holds the party on the floor until its monsters are dead.</summary>
    public static bool MustClearFloor =>
        GameManager.Instance != null
        && GameManager.Instance is { floorWasCleared: false, mobsGo.Count: >= 2 }
        && GameManager.Instance.Players_Died().Count > 0
        && !LobbyManager.CheckStaticLocation();

    public static string MustClearText => Texts.Pick("It is necessary to destroy all enemies", "Необходимо зачистить этаж");

    /// <summary>The session's players, each added by itself once this manager is there; the vote waits for each of them.</summary>
    readonly List<LobbyPlayer> players = [];

    /// <summary>Never read nor written: a player's vote is the Ready flag of his lobby entity.</summary>
    public bool nextFloorConfirmed;

    public static IReadOnlyList<LobbyPlayer> lobbyPlayers => Instance?.players ?? [];

    public static int PlayersCount => lobbyPlayers.Count;

    static int Votes => lobbyPlayers.Count(player => player.state.Ready);

    /// <summary>Adds a player who has found this manager, once.</summary>
    public void AddLobbyPlayer(LobbyPlayer player)
    {
        if (!players.Contains(player))
            players.Add(player);
    }

    /// <summary>Lets go of the players whose entity has gone or is put away, so that the vote does not wait for them.</summary>
    public void NormalizeLobbyPlayers()
    {
        for (int i = players.Count - 1; i >= 0; i--)
            if (players[i].OrNull() is not { Object.ActiveInScene: true })
                players.RemoveAt(i);
    }

    /// <summary>On the host: starts the countdown, or starts it again.</summary>
    public void NextFloor()
    {
        if (!IsOwner)
            return;
        tempWaitNextFloor?.Stop();
        tempWaitNextFloor = Run(WaitNextFloor());
        ResetMapParams();
    }

    public void ClientConfirmNextFloor() => LobbyPlayer.Mine?.state.Ready = true;

    /// <summary>Withdraws this player's vote; on the host it calls the countdown off for both.</summary>
    public void StopNextFloor()
    {
        GameManager.Instance.OrNull()?.HideCustomButton();
        LobbyPlayer.Mine?.state.Ready = false;
        if (tempWaitNextFloor is not { IsRunning: true })
            return;
        tempWaitNextFloor.Stop();
        state.NextFloorTimer = CalledOff;
    }

    IEnumerator<Wait> WaitNextFloor()
    {
        state.NextFloorTimer = CountdownSeconds;
        do
        {
            yield return Wait.Seconds(1);
            if (MustClearFloor)
            {
                StopNextFloor();
                yield break;
            }
            state.NextFloorTimer--;
            NormalizeLobbyPlayers();
        } while (Votes < lobbyPlayers.Count && state.NextFloorTimer > 0);
        FindStairs()?.GetInChildren<UO_Stairs>()?.OnUse();
        ResetMapParams();
    }

    static SceneObject? FindStairs() =>
        GenerationManager.Instance.OrNull()?.GEN.OrNull()?.stairsOnThisFloor.OrNull() ?? Scenes.FindByTag(Tags.Stairs);

    void OnUpdateNextFloorTimer()
    {
        if (GameManager.Instance.OrNull() is not { } session)
            return;
        if (state.NextFloorTimer == CalledOff)
            ShowCalledOff(session);
        else
            ShowCountdown(session);
    }

    /// <summary>
    /// Every screen drops the count and its button. The votes stay as they were: only the fallen hero's own and the host's
    /// are withdrawn, where the countdown was called off.
    /// </summary>
    void ShowCalledOff(GameManager session)
    {
        session.HideCustomButton();
        if (fadeOut != null)
        {
            fadeOut = null;
            Fading.Instance?.Abort();
        }
        if (GameManager.LocalHero is not { alive: true } hero)
            return;
        session.ClearMessageStatic();
        if (MustClearFloor)
            session.ShowMustClear(hero);
    }

    void ShowCountdown(GameManager session)
    {
        NormalizeLobbyPlayers();
        var (votes, players, seconds) = (Votes, lobbyPlayers.Count, state.NextFloorTimer);
        string tally = $"{Math.Clamp(votes, 1, 4)}/{Math.Clamp(players, 1, 4)}";
        string wait = Texts.Count(seconds, "ui_secondsAccusative");
        string text = Texts.Pick(
            $"Moving to the next floor in {wait}\n(Waiting for players: {tally})",
            $"Переход на следующий этаж через {wait}\n(Ожидание игроков: {tally})"
        );
        session.ShowMessageStatic(text, "", MessageSize);
        // The host's own screen fades with the stairs.
        if (IsRemote && fadeOut == null && (seconds == 0 || (votes >= players && seconds < CountdownSeconds)))
        {
            fadeOut = Fading.Instance?.FollowTheHostDown();
            UO_Stairs.UseSpareHeal(session);
        }
        if (LobbyPlayer.Mine is { state.Ready: false })
            session.ShowCustomButton();
        else
            session.HideCustomButton();
    }
}
