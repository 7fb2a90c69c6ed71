namespace Hollowmark.Game;

/// <summary>One offered answer in the dialogue window.</summary>
public sealed class DialogueButton : Component
{
    public Label answerText = null!;

    /// <summary>Shows the digit key that chooses it.</summary>
    public Label keyText = null!;

    /// <summary>What slides in; the button's own place is the layout's.</summary>
    public Image face = null!;

    [Shared]
    public DialogueAnswerNode AnswerNode = null!;

    public void SetNode(DialogueAnswerNode node, int index)
    {
        AnswerNode = node;
        answerText.Text = Texts.Pick(node.answerEN, node.answerRU);
        keyText.Text = SettingsManager.InputType == GameManager.InputTypes.PC ? $"{index + 1}" : "";
    }

    public void OnPressAnswer()
    {
        if (DialogueSystem.Instance is not { show: true } window || !window.currentButtons.Contains(this))
            return;
        AnswerNode.setVariable?.Activate();
        if (!string.IsNullOrEmpty(AnswerNode.targetObjectName) && Scenes.FindByName(AnswerNode.targetObjectName) is { } listener)
            NamedCall.Send(listener, AnswerNode.targetObjectEvent);
        SFXController.PlayMenuClick();
        window.NextDialogueNode(AnswerNode.nextNode, window.target);
    }
}
