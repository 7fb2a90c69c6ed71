namespace Hollowmark.Game;

/// <summary>One step of the history in the console.</summary>
public sealed class InEditorConsole_HistoryButton : Component
{
    public enum ButtonState
    {
        activeStep,
        currentStep,
        undoStep,
    }

    public Button _btn_selectStep = null!;
    public Label _txt_description = null!;
    public string _description = "";

    public void UpdateState(ButtonState state)
    {
        (float face, float text) = state switch
        {
            ButtonState.activeStep => (0.7f, 0.85f),
            ButtonState.currentStep => (1, 0.95f),
            _ => (0.35f, 0.6f),
        };
        _btn_selectStep.Background.Color = new(face, face, face);
        _txt_description.Color = new(text, text, text);
        _txt_description.Text = state == ButtonState.currentStep ? " >> " + _description : _description;
    }
}
