namespace Hollowmark.Game;

/// <summary>A playable scene's ear on the network: scene loads, and shared rewards and texts.</summary>
public sealed class GlobalEventListener_Dungeon
    : GlobalEventListener,
        INetListener<GlobalEvent_GetMoney>,
        INetListener<GlobalEvent_GetXP>,
        INetListener<Event_ShowPopup>,
        INetListener<GlobalEvent_ForceDungRequest>,
        INetListener<GlobalEvent_ReturnToTheFortress>
{
    // One share carries at most this much, so a bigger gain travels as several and both purses gain the same.
    const int MostGoldAShare = 127;
    const int MostGemsAShare = 63;

    /// <summary>Where the host last set its hero down on a floor.</summary>
    public static Vec2 CachedSpawnPosition;

    public static void SendEvent_GetGold(int value)
    {
        foreach (int part in Portions(value, MostGoldAShare))
            Share(gold: part);
    }

    public static void SendEvent_GetGems(int value)
    {
        foreach (int part in Portions(value, MostGemsAShare))
            Share(gems: part);
    }

    public static void SendEvent_GetHP(int value) => Share(health: value);

    public static void SendEvent_GetMP(int value) => Share(mana: value);

    public static void SendEvent_GetXP(int value)
    {
        var share = GlobalEvent_GetXP.Create(GlobalTargets.Others);
        share.Value = value;
        share.Send();
    }

    /// <summary>Mirrors a floating text to the partner. Offline it does nothing.</summary>
    public static void SendEvent_ShowPopup(Vec2 position, string text, Color color)
    {
        var popup = Event_ShowPopup.Create(GlobalTargets.Others);
        (popup.Position, popup.PopupText, popup.Color) = (position, text, color);
        popup.Send();
    }

    public static void SendEvent_ReturnToTheFortress() => GlobalEvent_ReturnToTheFortress.Create(GlobalTargets.Others).Send();

    public static void SendEvent_ForceDungRequest()
    {
        if (Net.IsClient)
            GlobalEvent_ForceDungRequest.Create(GlobalTargets.Others).Send();
    }

    /// <summary>The party's level: each hero's, and each fortress's divided by <paramref name="calcBaseLvl"/> unless that is 0.</summary>
    public static int GetGlobalLvl(int calcBaseLvl) =>
        LobbyPlayer.All.Sum(player => player.state.CharacterLvl + (calcBaseLvl > 0 ? player.state.BaseLvl / calcBaseLvl : 0));

    public void OnEvent(GlobalEvent_GetMoney evnt)
    {
        if (GameManager.Instance.OrNull() is not { } session)
            return;
        if (evnt.ValueGold > 0)
            session.AddMoney(evnt.ValueGold, useMod: false, fromCloud: true);
        if (evnt.ValueGems > 0)
            session.AddCrystall(evnt.ValueGems, fromCloud: true);
        if (evnt.GetHeal > 0)
            session.HealMe(evnt.GetHeal);
        if (evnt.GetMana > 0)
            session.HealMeMana(evnt.GetMana);
    }

    public void OnEvent(GlobalEvent_GetXP evnt) => GameManager.LocalHero?.AddXP(evnt.Value, fromCloud: true, evnt.XpSource);

    public void OnEvent(Event_ShowPopup evnt) =>
        PopupTextManager.Instance?.CreatePopupText_WorldPosition(evnt.Position, RichText.Literal(evnt.PopupText), evnt.Color);

    public void OnEvent(GlobalEvent_ForceDungRequest evnt) => DungeonNetworkManager.Instance?.SendDungeon();

    public void OnEvent(GlobalEvent_ReturnToTheFortress evnt) => GameManager.Instance.OrNull()?.ReturnToTheFortress();

    public override Refusal ConnectRequest(PackedToken token) => LobbyManager.Admit(token);

    /// <summary>The floor ends whatever this player is doing, and a guest never takes the stairs that would have saved the run.</summary>
    public override void SceneLoadLocalBegin()
    {
        if (CraftingForgeUI.HasAnyItem())
            CraftingForgeUI.Instance!.Hide();
        // The host's stairs count the floor that the two of them leave; the guest counts it as it follows,
        // and not when the host goes through a gate. The host's mark reaches the guest ahead of the scene.
        if (DungeonNetworkManager.Instance is { } dungeon)
        {
            if (Net.IsClient && GameManager.Instance != null && dungeon.state.LeftByStairs)
                UO_Stairs.CountFloor();
            if (Net.IsHost)
                dungeon.state.LeftByStairs = false;
        }
        GameManager.Instance?.ForgetKeptRaid();
        GameManager.Instance?.SavePrefs();
        GameManager.Instance?.SaveCounters();
        if (Net.IsClient)
            GameManager.Instance?.SaveTimer();

        // The partner's companions come along. Any other friend is removed by its owner a moment later.
        foreach (var mob in Scenes.FindAll<Mob>().Where(mob => mob is { NetConfirm: false, IsHostile: false }))
            mob.Object.KeepAcrossScenes();
    }

    public override void SceneLoadLocalDone(string scene)
    {
        if (!LobbyManager.CheckStaticLocation(scene))
            Progress.ResumeScene.Value = scene;
        DungeonNetworkManager.Instance?.ChangeDungState(true);
        DungeonNetworkManager.Instance?.ChangeNetworkFloorDeep(Device.CurrentDepth.Value);
    }

    public override void SceneLoadRemoteDone()
    {
        if (DungeonNetworkManager.Instance is not { } dungeon)
            return;

        if (!LobbyManager.CheckStaticLocation())
            dungeon.SendDungeon();
        else if (GenerationManager.Instance != null)
            dungeon.SetSpawnPosition(GenerationManager.Instance.customCharacterPosition);
    }

    static IEnumerable<int> Portions(int value, int most)
    {
        for (; value > 0; value -= most)
            yield return Math.Min(value, most);
    }

    static void Share(int gold = 0, int gems = 0, int health = 0, int mana = 0)
    {
        var share = GlobalEvent_GetMoney.Create(GlobalTargets.Others);
        (share.ValueGold, share.ValueGems, share.GetHeal, share.GetMana) = (gold, gems, health, mana);
        share.Send();
    }
}
