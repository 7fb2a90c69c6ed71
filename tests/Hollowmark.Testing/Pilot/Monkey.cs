/*
 * Feeds random keyboard, pad, mouse and button input to a running scenario for a given time. Play
 * alternates one action from Act with a few frames of the game, restarts it when it asks to quit,
 * and lets go of everything at the end. The choices come from one seeded generator, so adding or
 * reordering draws changes what a seed plays.
 */
namespace Hollowmark.Testing;

/// <summary>Presses whatever there is to press, at random.</summary>
public sealed class Monkey(Scenario game, int seed)
{
    static readonly Key[] Everyday =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.E,
        Key.Space,
        Key.LeftShift,
        Key.Tab,
        Key.Escape,
        Key.Enter,
        Key.Digit1,
    ];

    readonly Random dice = new(seed);

    public void Play(float seconds)
    {
        // The time left is counted in frames, and the last step may overrun it by less than nine.
        for (var left = seconds * Clock.FramesPerSecond; left > 0; )
        {
            Act();
            var frames = dice.Next(1, 10);
            game.Step(frames);
            left -= frames;
            if (GameLoop.QuitRequested)
                game.Restart();
        }
        VirtualDevices.ReleaseAll();
    }

    void Act()
    {
        // Two draws in five press and the rest release, so a pressed key stays held through later
        // actions until something lets it go.
        var down = dice.Next(5) < 2;
        switch (dice.Next(20))
        {
            case < 6:
                VirtualDevices.Set(AnyOf(Everyday), down);
                break;
            case < 7:
                VirtualDevices.Tap(AnyOf(Enum.GetValues<Key>()));
                break;
            case < 10:
                VirtualDevices.Set(AnyOf(Enum.GetValues<PadButton>()), down);
                break;
            case < 11:
                VirtualDevices.TiltLeftStick(down ? Vec2.FromAngle(dice.Next(360)) : Vec2.Zero);
                break;
            case < 14:
                VirtualDevices.MoveMouse(new(dice.Next(Screen.Width), dice.Next(Screen.Height)));
                VirtualDevices.Set(AnyOf(Enum.GetValues<MouseButton>()), down);
                break;
            case < 15:
                VirtualDevices.ReleaseAll();
                VirtualDevices.Type(AnyOf(["7", "-", "<b>", "я", "../"]));
                break;
            default:
                // AnyOf cannot pick from an empty array, so at least one control must be found.
                if (Scenes.FindAll<Selectable>() is [_, ..] controls)
                    game.Click(AnyOf([.. controls]).Object);
                break;
        }
    }

    T AnyOf<T>(T[] choices) => choices[dice.Next(choices.Length)];
}
