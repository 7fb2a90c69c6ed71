namespace Hollowmark.Game;

/// <summary>Shows its text when the renderer does not mix colours in linear space, for the lights and glows are made for it.</summary>
public sealed class WarningLinearColorSpace : Component
{
    public Label? warningText;

    protected override void OnStart() => warningText?.Enabled = ImageEffects.ColorSpace != ColorSpace.Linear;
}
