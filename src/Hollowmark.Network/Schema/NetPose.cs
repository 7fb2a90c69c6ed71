namespace Hollowmark.Network;

/// <summary>
/// The replicated position and angle of an object. Both are taken in the world, so the peers need not agree on the moment at
/// which an arrow becomes the child of what it hit.
/// </summary>
public sealed class NetPose
{
    // A little more than a tick, so that a late packet does not show as a halt.
    const float GlideSeconds = 0.06f;

    readonly NetState state;
    readonly NetPoseAttribute format;
    SceneObject? target;
    bool moving;
    int newestTick = int.MinValue;
    NetValue from;
    Vec2 lastStep;
    float glided;

    internal NetPose(NetState state, NetPoseAttribute format)
    {
        this.state = state;
        this.format = format;
    }

    NetValue Newest
    {
        get => state.Values[0];
        set => state.Values[0] = value;
    }

    /// <summary>The owner's object drives the pose and the partner's follows it. Null lets the object go.</summary>
    public void Bind(SceneObject? sceneObject)
    {
        target = sceneObject;
        if (target != null)
            from = Newest = Of(target);
    }

    internal static NetValue Of(SceneObject sceneObject) =>
        new(X: sceneObject.Position.x, Y: sceneObject.Position.y, Angle: sceneObject.Angle);

    /// <summary>Takes the owner's pose and tells whether it moved. The pose it comes to rest in joins the reliable changes.</summary>
    internal bool Sample()
    {
        var pose = target != null ? format.Clamp(Of(target)) : Newest;
        bool wasMoving = moving;
        moving = pose != Newest;
        Newest = pose;
        if (wasMoving && !moving)
            state.MarkUnsent(0);
        return moving;
    }

    internal void Write(BitWriter writer) => format.Write(writer, Newest);

    internal void Read(BitReader reader, int tick) => Receive(format.Read(reader), tick);

    internal void Receive(NetValue pose, int tick)
    {
        if (tick < newestTick)
            return;
        var step = (Vec2)pose - (Vec2)Newest;
        bool jumped = step.Length > format.SnapDistance && (step - lastStep).Length > format.SnapDistance;
        from = jumped ? pose : Shown();
        (Newest, newestTick, lastStep, glided) = (pose, tick, step, 0);
    }

    internal void Follow(float seconds)
    {
        if (target == null)
            return;
        glided += seconds;
        var pose = Shown();
        if (target.Position != (Vec2)pose)
            target.Position = pose;
        if (format.HasAngle && target.Angle != pose.Angle)
            target.Angle = pose.Angle;
    }

    NetValue Shown()
    {
        float share = glided / GlideSeconds;
        if (share >= 1)
            return Newest;
        return new NetValue(
            X: Maths.Lerp(from.X, Newest.X, share),
            Y: Maths.Lerp(from.Y, Newest.Y, share),
            Angle: from.Angle + Maths.DeltaAngle(from.Angle, Newest.Angle) * share
        );
    }
}
