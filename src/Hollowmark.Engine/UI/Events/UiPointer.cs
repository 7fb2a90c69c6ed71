namespace Hollowmark.Engine;

/// <summary>Turns the mouse and the fingers into events on elements and on world colliders.</summary>
public static class UiPointer
{
    static readonly Dictionary<int, PointerTrack> fingers = [];
    static PointerTrack[] buttons = MouseTracks();

    /// <summary>Whether the mouse or any finger is over an element that catches the pointer.</summary>
    public static bool OverUi { get; private set; }

    /// <summary>The element or world object under the mouse.</summary>
    public static SceneObject? Hovered => buttons[0].Event.Over;

    /// <summary>The layers whose colliders get pointer events where no element is in the way. A scene sets and clears it.</summary>
    public static LayerMask WorldLayers { get; set; }

    internal static void Advance()
    {
        OverUi = false;
        FollowMouse();
        for (int i = 0; i < Touches.Count; i++)
            FollowFinger(Touches.At(i));
    }

    internal static void Reset()
    {
        fingers.Clear();
        buttons = MouseTracks();
        OverUi = false;
        WorldLayers = default;
    }

    static PointerTrack[] MouseTracks() =>
        [.. Enum.GetValues<MouseButton>().Select(button => new PointerTrack(PointerEvent.MouseId, button))];

    static void FollowMouse()
    {
        SceneObject? over = Under(Mouse.Position);
        foreach (PointerTrack track in buttons)
            track.MoveTo(Mouse.Position, Mouse.Delta, over);
        buttons[0].Hover(over);
        foreach (PointerTrack track in buttons)
        {
            if (Mouse.WentDown(track.Event.Button) && !Rebinding.Listening)
                track.Press();
            if (Mouse.WentUp(track.Event.Button))
                track.Release();
        }
        buttons[0].Event.Wheel = Mouse.Wheel;
        if (Mouse.Wheel != 0)
            UiEvents.Bubble<IScrollTarget>(over, buttons[0].Event, static (target, e) => target.OnScroll(e));
    }

    static void FollowFinger(Touch touch)
    {
        if (!fingers.TryGetValue(touch.Finger, out PointerTrack? track))
            fingers[touch.Finger] = track = new PointerTrack(touch.Finger, MouseButton.Left);
        SceneObject? over = Under(touch.Position);
        track.MoveTo(touch.Position, touch.Delta, over);
        track.Hover(over);
        if (touch.Began)
            track.Press();
        if (!touch.Ended)
            return;
        track.Release();
        track.Hover(null);
        fingers.Remove(touch.Finger);
    }

    static SceneObject? Under(Vec2 point)
    {
        SceneObject? element = UiScene.At(point);
        OverUi |= element != null;
        return element ?? WorldObjectAt(point);
    }

    static SceneObject? WorldObjectAt(Vec2 point) =>
        WorldLayers != default && Camera.Main is { } camera
            ? Physics.FirstAtPoint(camera.ScreenToWorld(point), WorldLayers)?.Object
            : null;
}
