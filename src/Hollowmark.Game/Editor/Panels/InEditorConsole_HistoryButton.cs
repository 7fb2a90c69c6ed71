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

    /// <summary>The step of the history that the entry stands for.</summary>
    public int _index;

    public void Initialize(string description, int index)
    {
        (_description, _index, Object.Name) = (description, index, $"Step {index}");
        _txt_description.Text = description;
    }

    /// <summary>Undoes or redoes the map's changes until this step is the current one.</summary>
    public void ButtonAction_SelectThisStep() => InEditor_Manager.Instance?.Command_ForcedMoveTo(_index);

    public void UpdateState(ButtonState state)
    {
        if (!Object.Active || state is not (ButtonState.activeStep or ButtonState.currentStep or ButtonState.undoStep))
            return;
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
