namespace Hollowmark.Game;

/// <summary>An amount of gold or gems, with what is still to roll in beside it.</summary>
public sealed class Counter : Component
{
    public Label amountText = null!;
    public Label pendingText = null!;
    public Animator pendingAnim = null!;

    Shown<int> shownAmount;
    Shown<int> shownPending;

    public static string Format(int amount) => Texts.Number(amount);

    public void Bump() => pendingAnim.SetTrigger("Update");

    public void Show(int amount, int pending)
    {
        if (shownAmount.Becomes(amount))
            amountText.Text = Format(amount);
        if (shownPending.Becomes(pending) && pending != 0)
            pendingText.Text = (pending > 0 ? "+" : "") + Format(pending);
        pendingAnim.SetBool("Up", pending != 0);
    }
}
