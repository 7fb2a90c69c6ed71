namespace Hollowmark.Game;

/// <summary>Writes a text into a label letter by letter, in real time. The rest is laid out unseen, so no word jumps.</summary>
public sealed class Typewriter
{
    const float SecondsPerLetter = 0.02f;

    bool hurried;

    public bool IsTyping { get; private set; }

    /// <summary>Shows the rest at the next step.</summary>
    public void Hurry() => hurried = true;

    /// <param name="ending">Appears at once with the last letter.</param>
    /// <param name="typed">Told the index of each letter as it appears.</param>
    public IEnumerator<Wait> Type(Label label, string text, string ending = "", Action<int>? typed = null)
    {
        (IsTyping, hurried) = (true, false);
        float began = Clock.RealTime;
        for (int next = 0, letters = 0; next < text.Length && !hurried; next = AfterTags(text, next) + 1, letters++)
        {
            label.Text = $"{text[..next]}<color=#00000000>{RichText.Plain(text[next..] + ending)}</color>";
            while (Clock.RealTime < began + (letters + 1) * SecondsPerLetter)
                yield return Wait.Frame;
            typed?.Invoke(letters);
        }
        label.Text = text + ending;
        IsTyping = false;
    }

    /// <summary>A cut inside a tag would show its letters.</summary>
    static int AfterTags(string text, int index)
    {
        while (index < text.Length && text[index] == '<' && text.IndexOf('>', index) is > 0 and var end)
            index = end + 1;
        return index;
    }
}
