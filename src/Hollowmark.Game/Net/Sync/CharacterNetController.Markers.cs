namespace Hollowmark.Game;

// The player's colour, and the marks that show the partner where this hero is and what its player is doing.
public sealed partial class CharacterNetController
{
    const float PollSeconds = 0.1f;
    const float CloudFadeSeconds = 0.2f;
    const float ArrowDistance = 20;
    const int ClearedMessageSize = 55;
    static readonly Vec2 CloudOffset = new(0.5f, 0.5f);

    public Color networkPlayerColor = Color.White;
    public SceneObject directionArrow = null!;
    public SceneObject networkCloudPREFAB = null!;
    public SceneObject networkSleepPREFAB = null!;

    /// <summary>The lobby entity of this hero's player.</summary>
    public LobbyPlayer? PlayerInfo;

    SceneObject? networkCloud;
    SceneObject? networkSleep;
    SceneObject? arrow;
    Routine? colourLink;
    Routine? arrowSetUp;
    Routine? cloudFade;

    public Color networkPlayerColorLight => Shade(0.5f);
    public Color networkPlayerColorDark => Shade(-0.5f);

    /// <summary>Links the hero to its player's lobby entity and takes that player's colour.</summary>
    public void LoadColors()
    {
        if (!IsAttached || !Object.ActiveInScene || character.colorsInited)
            return;
        colourLink?.Stop();
        colourLink = Run(WaitGameManager_LoadColors());
    }

    /// <param name="index">One of <see cref="GameStateCodes"/>.</param>
    public void ChangeGameState(int index)
    {
        if (!IsOwner)
            return;
        state.GameState = index;
        if (index != GameStateCodes.Playing)
            ctrl.rigid.Velocity = Vec2.Zero;
    }

    Color Shade(float shift) =>
        new(
            Maths.Clamp01(networkPlayerColor.r + shift),
            Maths.Clamp01(networkPlayerColor.g + shift),
            Maths.Clamp01(networkPlayerColor.b + shift)
        );

    IEnumerator<Wait> WaitGameManager_LoadColors()
    {
        while (GameManager.Instance == null || (PlayerInfo = LobbyPlayer.Of(entity)) == null)
            yield return Wait.RealSeconds(PollSeconds);
        PlayerInfo.NetCharacter = this;
        networkPlayerColor = LobbyManager.ColorAt(PlayerInfo.playerColor) ?? networkPlayerColor;
        if (!IsRemote)
            yield break;
        GetInChildren<Light>()?.Color = networkPlayerColorLight;
        GameManager.Instance.PetUI.UpdateCreatureColor(character, networkPlayerColorDark);
    }

    void PointAtHero()
    {
        arrowSetUp?.Stop();
        arrowSetUp = Run(WaitPlayerMine());
    }

    IEnumerator<Wait> WaitPlayerMine()
    {
        while (GameManager.Instance == null || GameManager.LocalHero == null)
            yield return Wait.RealSeconds(PollSeconds);
        arrow.OrNull()?.Destroy();
        arrow = directionArrow.Spawn(GameManager.LocalHero!.Position, angle: 0);
        arrow.Require<UIArrowToTarget>().ChangeTarget(Object, false, ArrowDistance);
        arrow.GetInChildren<SpriteRenderer>(includeInactive: true)!.Color = networkPlayerColor with { a = 0.75f };
    }

    void OnChangeGameState()
    {
        if (IsRemote)
            ShowActivity(state.GameState);
        else if (GameManager.Instance is { } session && character.alive)
        {
            // Dozing off puts up the sleeping note; waking, or any other screen, empties the centre.
            bool asleep = state.GameState == GameStateCodes.Asleep;
            session.ShowMessageStatic(asleep ? SleepingText : "", "white", asleep ? MessageSize : ClearedMessageSize);
        }
    }

    static string SleepingText =>
        Texts.Pick(
            "CHARACTER IS <color=red>SLEEPING</color>\nYou will not receive XP and gold",
            "ПЕРСОНАЖ <color=red>СПИТ</color>\nВы не будете получать опыт и золото"
        );

    void ShowActivity(int code)
    {
        networkCloud = networkCloud.OrNull() ?? SpawnMarker(networkCloudPREFAB, CloudOffset);
        networkSleep = networkSleep.OrNull() ?? SpawnMarker(networkSleepPREFAB, Vec2.Zero);
        networkSleep.Active = code == GameStateCodes.Asleep;
        cloudFade?.Stop();
        if (DungeonNetworkManager.Instance.OrNull()?.IconOf(code) is { } icon)
        {
            if (networkCloud.Active)
                networkCloud.Require<Animator>().SetTrigger("change");
            networkCloud.Active = true;
            networkCloud.Child(1).Require<SpriteRenderer>().Sprite = icon;
        }
        else if (networkCloud.Active)
        {
            cloudFade = Run(DisableNetworkCloud(networkCloud));
        }
    }

    static IEnumerator<Wait> DisableNetworkCloud(SceneObject cloud)
    {
        cloud.Require<Animator>().SetTrigger("hide");
        yield return Wait.RealSeconds(CloudFadeSeconds);
        cloud.Active = false;
    }

    SceneObject SpawnMarker(SceneObject template, Vec2 offset)
    {
        var marker = template.Spawn(Position + offset);
        marker.Add(new FollowForObject { target = Object, offset = offset });
        marker.Active = false;
        return marker;
    }

    void RemoveMarkers()
    {
        foreach (var marker in new[] { networkCloud, networkSleep, arrow })
            marker.OrNull()?.Destroy();
    }
}
