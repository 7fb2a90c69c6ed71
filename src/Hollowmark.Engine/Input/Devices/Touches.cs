/*
 * Turns finger reports that come between frames into one steady list per frame. Report and Lift
 * change only the contacts; Advance builds from them the touches that Count and At read, which
 * then stay as they are until the next Advance or Reset. A finger lifted and put down again gets a
 * second contact, which waits behind the first.
 */
namespace Hollowmark.Engine;

/// <summary>One finger on the screen in this frame. Positions are screen pixels from the bottom left corner.</summary>
public readonly record struct Touch(int Finger, Vec2 Position, Vec2 Delta, bool Began, bool Ended)
{
    public bool Moved => Delta.x != 0 || Delta.y != 0;
}

/// <summary>The fingers on the screen, oldest first. A lifted finger stays for one more frame, marked as ended.</summary>
public static class Touches
{
    static readonly List<Touch> current = [];
    static readonly List<Contact> contacts = [];

    /// <summary>Whether the machine has a touch screen.</summary>
    public static bool Available { get; set; }

    public static int Count => current.Count;

    public static Touch At(Index index) => current[index];

    internal static void Report(int finger, Vec2 position)
    {
        // A lifted contact no longer matches, so the same finger coming down again starts a new
        // one.
        if (Resting(finger) is { } contact)
            contact.Reported = position;
        else
            contacts.Add(new Contact(finger) { Reported = position, Shown = position });
    }

    internal static void Lift(int finger) => Resting(finger)?.Lifted = true;

    internal static void LiftAll() => contacts.ForEach(contact => contact.Lifted = true);

    internal static void Advance()
    {
        current.Clear();
        for (int i = 0; i < contacts.Count; i++)
        {
            Contact contact = contacts[i];
            // A finger has at most one touch a frame: after a quick double tap, the second contact
            // begins in the frame after the first ended.
            if (IsShown(contact.Finger))
                continue;
            // A tap placed and lifted between two frames still takes two: it begins where it
            // landed, then ends with any movement since as its delta.
            bool ends = contact.Lifted && contact.Seen;
            Vec2 position = contact.Seen ? contact.Reported : contact.Shown;
            current.Add(new Touch(contact.Finger, position, position - contact.Shown, Began: !contact.Seen, Ended: ends));
            contact.Shown = position;
            contact.Seen = true;
            if (ends)
                contacts.RemoveAt(i--);
        }
    }

    internal static void Reset()
    {
        current.Clear();
        contacts.Clear();
        Available = false;
    }

    static Contact? Resting(int finger)
    {
        foreach (Contact contact in contacts)
            if (contact.Finger == finger && !contact.Lifted)
                return contact;
        return null;
    }

    static bool IsShown(int finger)
    {
        foreach (Touch touch in current)
            if (touch.Finger == finger)
                return true;
        return false;
    }

    sealed class Contact(int finger)
    {
        public readonly int Finger = finger;
        public Vec2 Reported;
        public Vec2 Shown;
        public bool Seen;
        public bool Lifted;
    }
}
