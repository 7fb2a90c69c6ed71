namespace Hollowmark.Engine;

// Contacts reach every such component, enabled or not, on the collider's object and on the object of its body.

/// <summary>Hears that a trigger and another collider have begun to overlap. Both sides are told.</summary>
public interface IContactEnter
{
    void OnContactEnter(Collider other);
}

/// <summary>Hears of an overlap in every physics step after its first.</summary>
public interface IContactStay
{
    void OnContactStay(Collider other);
}

/// <summary>Hears that an overlap is over, also because the other was switched off, but not because it was destroyed.</summary>
public interface IContactExit
{
    void OnContactExit(Collider other);
}

/// <summary>Hears that two solids have run into each other.</summary>
public interface IBump
{
    void OnBump(Collider other);
}
