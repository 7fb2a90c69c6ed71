namespace Hollowmark.Game;

/// <summary>A gate from a floor into a side scene, or from there back to the floor.</summary>
public sealed class UO_Move_to_Location : IUO
{
    public string targetSceneID = "";
    public bool _returnToDungeon;

    /// <summary>While this does not hold, the gate is not there.</summary>
    public SerializedVariable? conditionPrefs;
    public SerializedVariable? afterFirstUsePrefs;

    /// <summary>The gate is gone when the hero comes back to the floor.</summary>
    public bool removeAfterUse;

    public override void Initialize()
    {
        if (conditionPrefs is { IsPerformed: false })
            Object.Destroy();
        else if (targetSceneID == SceneNames.Camp && TowerMod.isActive(TowerMod.ModTypes.RareCamp))
            removeAfterUse = true;
    }

    public override void OnUse()
    {
        GameManager session = GameManager.Instance!;
        if (removeAfterUse)
            Get<SavingObject>()?.active = false;

        if (!_returnToDungeon)
            GoOut(session);
        else if (Progress.TowerMode.Value && Progress.TowerBossFightDue.Value)
            TowerRoad.EnterNextLocation(session);
        else
        {
            session.SavePrefs();
            Fading.LoadScene(Device.PreviousScene.Value);
            Device.BehindGate.Value = false;
        }
    }

    void GoOut(GameManager session)
    {
        if (!session.TrySaveForSideTrip())
        {
            Get<SavingObject>()?.active = true;
            return;
        }
        Device.BehindGate.Value = true;
        if (afterFirstUsePrefs is { IsPerformed: false })
            afterFirstUsePrefs.Activate();
        Progress.NeedLoading.Value = true;
        Fading.LoadScene(targetSceneID, useRandomEvents: false);
        // Asking for the scene has just deleted this key.
        Device.PreviousScene.Value = Scenes.Current;
    }
}
