namespace Hollowmark.Testing;

public sealed partial class Scenario
{
    /// <summary>Long enough for a physics step to see a press, and for its release to be noticed.</summary>
    const int PressFrames = 3;

    public void Press(Key key, float seconds = 0) => Hold(down => VirtualDevices.Set(key, down), seconds);

    public void Press(MouseButton button, float seconds = 0) => Hold(down => VirtualDevices.Set(button, down), seconds);

    public void Press(PadButton button, float seconds = 0) => Hold(down => VirtualDevices.Set(button, down), seconds);

    public void Type(string text)
    {
        VirtualDevices.Type(text);
        Step();
    }

    /// <summary>Clicks a shown control with the mouse. A name may be narrowed by its ancestors: "Settings/Close".</summary>
    public void Click(string name) => Click(Find(name));

    public void Click(SceneObject control) => ClickAt(PointOf(control));

    public void ClickAt(Vec2 screenPoint, MouseButton button = MouseButton.Left)
    {
        VirtualDevices.MoveMouse(screenPoint);
        Step();
        Press(button);
    }

    /// <summary>Touches a shown control with a finger.</summary>
    public void Touch(string name, float seconds = 0) => TouchAt(PointOf(Find(name)), seconds);

    public void TouchAt(Vec2 screenPoint, float seconds = 0, int finger = 0) =>
        Hold(
            down =>
            {
                if (down)
                    VirtualDevices.PlaceFinger(finger, screenPoint);
                else
                    VirtualDevices.LiftFinger(finger);
            },
            seconds
        );

    /// <summary>Clicks a text field and replaces what it holds.</summary>
    public void Fill(string name, string text)
    {
        var field = Find(name);
        Click(field);
        Press(Key.End);
        for (var left = field.Require<TextField>().Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Type(text);
    }

    public bool IsShown(string name) => Shown(name).Any();

    /// <summary>Whether any shown label holds the words.</summary>
    public bool Reads(string words) => Scenes.FindAll<Label>().Exists(label => label.IsRunning && label.Text.Contains(words));

    /// <summary>The active object of that name, a control if there is one, and the topmost of several.</summary>
    public SceneObject Find(string name) =>
        Shown(name).OrderBy(found => found.Has<Selectable>()).LastOrDefault()
        ?? throw new ScenarioException(
            $"Nothing named '{name}' is shown in '{Scenes.Current}'. The controls are: "
                + string.Join(", ", Scenes.FindAll<Selectable>().Select(control => control.Object.Name).Distinct())
        );

    public static Vec2 PointOf(SceneObject control) => control.Require<UiRect>().Bounds.Center;

    static IEnumerable<SceneObject> Shown(string name)
    {
        var path = name.Split('/');
        return Scenes
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.ActiveInScene && Matches(node, path));
    }

    static bool Matches(SceneObject node, ReadOnlySpan<string> path)
    {
        if (node.TemplateName != path[^1])
            return false;
        for (var above = node.Parent; above != null && path.Length > 1; above = above.Parent)
        {
            if (Matches(above, path[..^1]))
                return true;
        }
        return path.Length == 1;
    }

    void Hold(Action<bool> set, float seconds)
    {
        set(true);
        Step(Math.Max(PressFrames, Maths.CeilToInt(seconds * Clock.FramesPerSecond)));
        set(false);
        Step(PressFrames);
    }
}
