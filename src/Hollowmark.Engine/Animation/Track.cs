/*
 * Ties a path and a channel to their keys. A pose asks NewSlot for a slot when it first meets that
 * pair, then passes the slot back to Sample with a time and a weight.
 */
namespace Hollowmark.Engine;

/// <summary>The keys of one property of one child.</summary>
public abstract class Track(string path)
{
    public string Path => path;

    internal abstract object Channel { get; }
    internal abstract PoseSlot? NewSlot(SceneObject child);
    internal abstract void Sample(PoseSlot slot, float time, float weight);
}

sealed class Track<T>(string path, Channel<T> channel, Keys<T> keys) : Track(path)
{
    internal override object Channel => channel;

    internal override PoseSlot? NewSlot(SceneObject child)
    {
        var holder = channel.Find(child);
        return holder == null ? null : new PoseSlot<T>(holder, channel);
    }

    /// <summary>
    /// The cast holds because a pose shares slots only between tracks with an equal channel, hence
    /// the same T.
    /// </summary>
    internal override void Sample(PoseSlot slot, float time, float weight) => ((PoseSlot<T>)slot).Key(keys.At(time), weight);
}
