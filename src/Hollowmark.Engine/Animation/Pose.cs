namespace Hollowmark.Engine;

/// <summary>The properties of one object tree that clips have keyed, and their values at rest.</summary>
sealed class Pose(SceneObject root)
{
    readonly List<PoseSlot> slots = [];
    readonly Dictionary<(string Path, object Channel), PoseSlot?> slotsByProperty = [];
    readonly Dictionary<Clip, PoseSlot?[]> slotsByClip = new(ReferenceEqualityComparer.Instance);

    /// <summary>Mixes a moment of a clip into the next <see cref="Apply"/>.</summary>
    public void Sample(Clip clip, float time, float weight = 1)
    {
        var bound = SlotsOf(clip);
        for (var i = 0; i < bound.Length; i++)
            if (bound[i] is { } slot)
                clip.Tracks[i].Sample(slot, time, weight);
    }

    /// <summary>Lets everything that the clip keys glide from where it is now to its next values.</summary>
    public void Glide(Clip clip, float seconds)
    {
        foreach (var slot in SlotsOf(clip))
            slot?.Glide(seconds);
    }

    /// <summary>Writes what was sampled. What was not goes back to rest, or with <paramref name="hold"/> stays as it is.</summary>
    public void Apply(float elapsed, bool hold = false)
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i].Apply(elapsed, hold);
    }

    public void Rest()
    {
        foreach (var slot in slots)
            slot.Glide(0);
        Apply(0);
    }

    /// <summary>Lets go of every object bound so far, each keeping what was last written to it; paths are looked up anew.</summary>
    public void Unbind()
    {
        slots.Clear();
        slotsByProperty.Clear();
        slotsByClip.Clear();
    }

    PoseSlot?[] SlotsOf(Clip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = [.. clip.Tracks.Select(SlotOf)];
        return bound;
    }

    PoseSlot? SlotOf(Track track)
    {
        if (slotsByProperty.TryGetValue((track.Path, track.Channel), out var slot))
            return slot;

        var child = track.Path.Length == 0 ? root : root.Child(track.Path);
        slot = child == null ? null : track.NewSlot(child);
        if (slot != null)
            slots.Add(slot);
        return slotsByProperty[(track.Path, track.Channel)] = slot;
    }
}

abstract class PoseSlot
{
    public abstract void Glide(float seconds);
    public abstract void Apply(float elapsed, bool hold);
}

/// <summary>One animated property. While no clip keys it, it belongs to the game, and whatever is set there is its rest.</summary>
sealed class PoseSlot<T>(EngineObject holder, Channel<T> channel) : PoseSlot
{
    T rest = default!;
    T shown = default!;
    T wanted = default!;
    T glideFrom = default!;
    float glideLength;
    float glideLeft;
    bool keyed;
    bool owned;

    public void Key(T value, float weight)
    {
        if (!Own())
            return;
        if (channel.OverRest != null)
            value = channel.OverRest(rest, value);
        wanted = weight >= 1 ? value : Mix(keyed ? wanted : rest, value, weight);
        keyed = true;
    }

    public override void Glide(float seconds)
    {
        if (!Own())
            return;
        glideFrom = shown;
        glideLeft = glideLength = channel.Mix == null ? 0 : seconds;
    }

    public override void Apply(float elapsed, bool hold)
    {
        if (!owned || (hold && !keyed) || holder == null)
            return;

        shown = keyed ? wanted : rest;
        glideLeft -= elapsed;
        if (glideLeft > 0)
            shown = Mix(shown, glideFrom, glideLeft / glideLength);
        owned = keyed || glideLeft > 0;
        keyed = false;
        channel.Write(holder, shown);
    }

    bool Own()
    {
        if (holder == null)
            return false;
        if (!owned)
            shown = rest = channel.Read(holder);
        return owned = true;
    }

    T Mix(T from, T to, float share) =>
        channel.Mix != null ? channel.Mix(from, to, share)
        : share < 0.5f ? from
        : to;
}
