namespace Hollowmark.Game;

/// <summary>A saved scene object, or an item lying on the floor.</summary>
public class DungObject
{
    public Vec2 position;
    public Quat rotation;

    /// <summary>Only custom maps apply it.</summary>
    public Vec2 size;
    public string path = "";
    public bool drop;
    public DungItem dropItem = new();

    /// <summary>An altar: not yet used. A torch: lit.</summary>
    public bool activeAltar = true;

    /// <summary>The object hangs on the wall cell behind it, and falls with that wall.</summary>
    public bool wallAsParent;

    /// <summary>
    /// The coins of a pile, which the monster or the chest that dropped it rolled; 0 keeps the template's, as older saves do.
    /// </summary>
    public int coins;

    /// <summary>Read from saves of an earlier build and passed over: a restored object picks its look anew.</summary>
    public int look = -1;

    public DungObject() { }

    public DungObject(SceneObject source, string path)
    {
        this.path = path;
        SetTransform(source);
    }

    public void SetTransform(SceneObject source)
    {
        position = source.Position;
        rotation = Quat.FromAngle(source.Angle);
        size = source.LocalScale;
    }
}

/// <summary>A saved creature.</summary>
public sealed class DungMob : DungObject
{
    public int lvl;
    public float hp_cur;
    public bool mercenary;
    public Mob.MobUppers mobUpgrade;

    public DungMob() { }

    public DungMob(SceneObject source, string path, int lvl, float hp, bool mercenary, Mob.MobUppers upgradeIndex)
        : base(source, path) => (this.lvl, hp_cur, this.mercenary, mobUpgrade) = (lvl, hp, mercenary, upgradeIndex);
}
