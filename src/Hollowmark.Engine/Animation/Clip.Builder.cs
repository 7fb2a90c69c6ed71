using Flags = System.ReadOnlySpan<(double Time, bool Value)>;
using Numbers = System.ReadOnlySpan<(double Time, double Value)>;

namespace Hollowmark.Engine;

// A path names a child ("body/weapon"), or the object itself when empty; a track whose child is missing is skipped,
// so that one clip serves every member of a family. Keys are (seconds, value) and ease into one another.
public sealed partial class Clip
{
    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Degrees counterclockwise from the rest pose.</summary>
    public Clip Turn(string path, params Numbers keys) => Key(path, Channels.Angle, keys);

    /// <summary>Offset from the rest pose: in cells, or in interface units for a rectangle.</summary>
    public Clip ShiftX(string path, params Numbers keys) => Key(path, Channels.X, keys);

    /// <inheritdoc cref="ShiftX"/>
    public Clip ShiftY(string path, params Numbers keys) => Key(path, Channels.Y, keys);

    /// <summary>A factor on the rest scale.</summary>
    public Clip Scale(string path, params Numbers keys) => ScaleX(path, keys).ScaleY(path, keys);

    /// <inheritdoc cref="Scale"/>
    public Clip ScaleX(string path, params Numbers keys) => Key(path, Channels.ScaleX, keys);

    /// <inheritdoc cref="Scale"/>
    public Clip ScaleY(string path, params Numbers keys) => Key(path, Channels.ScaleY, keys);

    /// <summary>The child's active flag.</summary>
    public Clip Show(string path, params Flags keys) => Key(path, Channels.Active, keys);

    /// <summary>Whether the child's collider is on.</summary>
    public Clip Collide(string path, params Flags keys) => Key(path, Channels.Solid, keys);

    /// <summary>A factor on the rest colour of a visual or a graphic.</summary>
    public Clip Tint(string path, params ReadOnlySpan<(double Time, Color Value)> keys) => Key(path, Channels.Tint, keys);

    /// <summary>The opacity of a group, or else of a visual or a graphic.</summary>
    public Clip Fade(string path, params Numbers keys) => Key(path, Channels.Opacity, keys);

    public Clip Sprites(string path, params ReadOnlySpan<(double Time, Sprite? Value)> keys) => Key(path, Channels.Picture, keys);

    /// <summary>Any number of any component, e.g. a light's reach.</summary>
    public Clip Key<T>(string path, Func<T, float> read, Action<T, float> write, params Numbers keys)
        where T : Component => Key(path, Channel.Of(read, write, Maths.Lerp), keys);

    public Clip Key<T>(string path, Channel<T> channel, params ReadOnlySpan<(double Time, T Value)> keys)
    {
        var curve = new Keys<T>(keys, channel.Mix);
        tracks.Add(new Track<T>(path, channel, curve));
        lastKeys = curve;
        return this;
    }

    /// <summary>Carries the object forward (back when negative) by so many cells, stopping at walls.</summary>
    public Clip Travel(params Numbers keys)
    {
        lastKeys = travelAhead = new Keys<float>(Narrow(keys), Maths.Lerp);
        return this;
    }

    /// <summary>Carries the object to its left (its right when negative), stopping at walls.</summary>
    public Clip TravelLeft(params Numbers keys)
    {
        lastKeys = travelLeft = new Keys<float>(Narrow(keys), Maths.Lerp);
        return this;
    }

    /// <summary>Makes the keys just given run at an even pace, as a spin needs.</summary>
    public Clip Linear()
    {
        lastKeys!.Eases = false;
        return this;
    }

    /// <summary>Calls the method of this name on the animated object's components.</summary>
    public Clip Event(double time, string method, object? argument = null) => Add(new ClipEvent((float)time, method, argument));

    /// <summary>Runs code with the animated object: for sounds, sparks and other dressing.</summary>
    public Clip Call(double time, Action<SceneObject> action) => Add(new ClipEvent((float)time, null, Action: action));

    Clip Add(ClipEvent added)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(added.Time, Length, $"{Name}: {added.Method}");
        events.Insert(events.FindLastIndex(other => other.Time <= added.Time) + 1, added);
        return this;
    }

    Clip Key(string path, Channel<float> channel, Numbers keys) => Key<float>(path, channel, Narrow(keys));

    static (double, float)[] Narrow(Numbers keys) => Array.ConvertAll(keys.ToArray(), key => (key.Time, (float)key.Value));
}
