namespace Hollowmark.Game;

/// <summary>Keeps adding dots to a caption, to show that something is being waited for.</summary>
public sealed class AppendingText : Component
{
    public string addingText = ".";

    /// <summary>Past this many additions the text starts again from its base, with one.</summary>
    public int loopLength = 3;

    /// <summary>Seconds of real time between two additions, so that it goes on while the game stands still.</summary>
    public float timeDelay = 0.3f;

    /// <summary>The base that the additions follow; when set, it follows the language.</summary>
    public Caption? caption;

    string? _defString;

    string Base => caption?.Text ?? _defString ?? "";

    protected override void OnEnable()
    {
        _defString ??= Require<Label>().Text;
        Run(Append());
    }

    IEnumerator<Wait> Append()
    {
        Label label = Require<Label>();
        int shown = 0;
        while (true)
        {
            if (shown > loopLength)
                shown = 0;
            shown++;
            label.Text = Base + string.Concat(Enumerable.Repeat(addingText, shown));
            yield return Wait.RealSeconds(timeDelay);
        }
    }
}
