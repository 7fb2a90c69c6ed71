namespace Hollowmark.Game;

/// <summary>What a fight shows and sounds. Every cue is skipped in a scene that lacks the service behind it.</summary>
public static class Cues
{
    /// <summary>The squared distance within which most sounds of a fight are heard.</summary>
    const float Earshot = 36;

    public static void Text(Vec2 position, string text, Color color, float size = 1)
    {
        if (PopupTextManager.Instance != null)
            PopupTextManager.Instance.CreatePopupText_WorldPosition(position, text, color, size);
    }

    /// <summary>A floating text that comes up at once, where the follow camera sees the point now; none without the camera.</summary>
    public static void TextNow(Vec2 position, string text, Color color, float size = 1)
    {
        if (PopupTextManager.Instance != null && CameraController.Instance?.cam.OrNull() is { } view)
            PopupTextManager.Instance.CreatePopupText(view.WorldToScreen(position), text, color, size);
    }

    /// <summary>A floating text that the partner sees too.</summary>
    public static void SharedText(Vec2 position, string text, Color color, float size = 1)
    {
        Text(position, text, color, size);
        TextForPartner(position, text, color);
    }

    public static void TextForPartner(Vec2 position, string text, Color color)
    {
        if (Net.IsConnected)
            GlobalEventListener_Dungeon.SendEvent_ShowPopup(position, text, color);
    }

    /// <summary>Plays at full volume, wherever it happens.</summary>
    public static void Play(Sound? sound)
    {
        if (sound != null && SFXController.Instance != null)
            SFXController.Instance.PlaySFX(sound);
    }

    public static void Play(Sound[] sounds) => Play(AnyOf(sounds));

    public static void Play(Sound? sound, Vec2 position, float volume = 1, float earshot = Earshot)
    {
        if (sound != null && SFXController.Instance != null)
            SFXController.Instance.PlaySFX(sound, position, 0, volume, earshot);
    }

    public static void Play(Sound[] sounds, Vec2 position, float volume = 1) => Play(AnyOf(sounds), position, volume);

    public static Sound? AnyOf(Sound[] sounds) => sounds.Length == 0 ? null : Rng.Cosmetic.Pick(sounds);

    /// <summary>Leaves a copy of a visual at a spot for a while.</summary>
    public static void Show(SceneObject? template, Vec2 position, float seconds, float angle = 0)
    {
        if (template != null)
            template.Spawn(position, angle).Destroy(seconds);
    }

    /// <summary>Hangs a copy of a visual on an object, for good unless a time is given.</summary>
    public static SceneObject? Attach(SceneObject? template, SceneObject parent, float seconds = 0)
    {
        if (template == null)
            return null;
        var visual = template.Spawn(parent.Position, parent.Angle, parent);
        visual.Active = true;
        if (seconds > 0)
            visual.Destroy(seconds);
        return visual;
    }

    public static void Switch(SceneObject? visual, bool on)
    {
        if (visual != null)
            visual.Active = on;
    }

    public static bool IsOn(SceneObject? visual) => visual != null && visual.Active;

    /// <summary>Particles start again when their object is reactivated.</summary>
    public static void Replay(SceneObject? visual)
    {
        Switch(visual, false);
        Switch(visual, true);
    }

    public static void Remove(ref SceneObject? visual)
    {
        if (visual != null)
            visual.Destroy();
        visual = null;
    }

    /// <summary>Whether the player wants the particles that are only ornament.</summary>
    public static bool WantsOrnaments => Device.OtherEffects.Value;

    public static void Shake(float time, float strength)
    {
        if (CameraController.Instance != null)
            CameraController.Instance.Shake(time, strength, false);
    }

    public static void Rumble(float intensity, float time) => KeyBinding.Vibrate(intensity, time, false);
}
