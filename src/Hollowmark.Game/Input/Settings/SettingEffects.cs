namespace Hollowmark.Game;

/// <summary>Carries stored settings over to the things that do not read them for themselves. Whatever is absent is skipped.</summary>
public static class SettingEffects
{
    static readonly int[] frameRates = [30, 60, 90, 120];

    public static int FrameRate => frameRates[Device.FrameRateStep.Value is >= 0 and <= 3 and var step ? step : 0];

    public static void ApplyAll()
    {
        Display();
        Camera();
        Pointer();
        SoundVolume();
        MusicVolume();
        Controls();
    }

    public static void Display() => (Screen.VerticalSync, Screen.FrameRate) = (Device.VerticalSync.Value, FrameRate);

    public static void Camera()
    {
        GameManager.Instance?.BlackScreen.Active = !Device.Vignette.Value;
        // The first setting below the slider's least is taken up to it, in the store as well.
        Device.CameraSpeed.Value = Maths.Clamp(Device.CameraSpeed.Value, 0.2f, 1);
        if (CameraController.Instance is not { } camera)
            return;
        camera.smooth = Device.CameraSpeed.Value;
        (camera.smartCamera, camera.shake) = (Device.SmartCamera.Value, Device.CameraShake.Value);
        (camera.blur.Enabled, camera.lighting.Shadows) = (Device.Vignette.Value, Device.DynamicLight.Value);
        // Above the slider's top a stored brightness still brightens, and below nothing it dims; only so far below that
        // the picture would go black is it off, as at nothing.
        float brightness = Device.Brightness.Value;
        camera.brigtness.Intensity = brightness / 10 + 2;
        camera.brigtness.Enabled = brightness != 0 && camera.brigtness.Gain > 0;
        camera.cam.Exposure = Device.Hdr.Value ? 1.15f : 1;
    }

    public static void Pointer() =>
        Screen.Cursor = Catalogue.Load<Sprite>(
            Device.AimCursor.Value && GameManager.Instance != null ? "altCursor" : "defCursor"
        );

    public static void SoundVolume() => SFXController.Instance?.ChangeVolumeSound(Device.SoundVolume.Or(0.8f));

    public static void MusicVolume() => MusicController.Instance?.ChangeVolumeMusic(Device.MusicVolume.Value);

    /// <summary>Shows the controls and the hints that belong to the kind of input.</summary>
    public static void Controls()
    {
        GameManager.Instance?.ShowInputGroups();
        PlayerInputManager.Instance?.UpdateSlots();
        ControlTips.Instance?.UpdateWithSettings();
        KeyBinding.Instance.ForcedUpdateAllIcons();
        Scenes.FindAll<ActiveIfGamepad>().ForEach(element => element.Evaluate());
    }

    public static void DynamicLight()
    {
        if (Device.OtherLights.Value && !Device.DynamicLight.Value)
            Device.OtherLights.Value = false;
        Camera();
        OtherLights();
        GameManager.Instance?.UpdateLighting();
    }

    public static void OtherLights()
    {
        bool on = Device.OtherLights.Value;
        Scenes.FindAllByTag(Tags.OtherLight).ForEach(holder => holder.GetInChildren<Light>()?.Enabled = on);
        GameManager.LocalHero?.GetInChildren<Light>()?.Intensity = on ? 0.76f : 0.9f;
    }

    public static void CreatureShadows() => Scenes.FindAll<Mob>().ForEach(mob => mob.EnableShadows(Device.CreatureShadows.Value));

    public static void Blood()
    {
        if (!Device.Blood.Value)
            BloodManager.Instance.OrNull()?.bloodsPool.ForEach(puddle => puddle.Position = BloodManager.OutOfSight);
        BloodManager.Instance.OrNull()?.BloodListClear();
    }

    public static void EffectIcons() => PlayerInputManager.Instance?.UpdateBuffsList();

    public static void SavedGames()
    {
        if (!Device.AutosaveGameServices.Value)
            Device.ServicesAutosaveDay.Value = Device.ServicesAutosaveHour.Value = -1;
        else if (Scenes.Current == SceneNames.Fortress)
            BaseManager.SavePlatformCloud();
    }
}
