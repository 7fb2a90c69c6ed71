/*
 * Checks the pictures that key hints show and the table they are taken from. The hint test seeds
 * input kind and pad style, changes the hint's control by hand, and compares the image with the
 * table's entry for that control; the table test rebuilds the list and checks its order and
 * blanks.
 */
namespace Hollowmark.Game.Tests;

public class KeyIconTests
{
    /// <summary>A hint switched to another control by hand shows it at once, in the chosen style, and only for the pad.</summary>
    [Theory]
    [InlineData(GameManager.InputTypes.GAMEPAD, KeyBinding.GamepadType.PS4, true)]
    [InlineData(GameManager.InputTypes.GAMEPAD, KeyBinding.GamepadType.Switch, true)]
    [InlineData(GameManager.InputTypes.PC, KeyBinding.GamepadType.XBox, false)]
    public void A_hint_changed_by_hand_shows_its_new_control_at_once(
        GameManager.InputTypes input,
        KeyBinding.GamepadType style,
        bool shown
    )
    {
        // Kind and style are seeded as the scenario is built, so they are in place before the hint
        // exists and takes its first step.
        using var game = Scenario.Empty(() => (Device.Input.Value, Device.GamepadStyle.Value) = ((int)input, (int)style));
        Image image = new SceneObject("Hint").Add<Image>();
        KeyIconObject hint = image.Object.Add(new KeyIconObject { ID = KeyIconData.KeyID.Btn_X });
        game.Step();

        // No step follows this call, so the picture has to change within it and not on a later
        // update.
        hint.ManualChange(KeyIconData.KeyID.R2);

        KeyIconData icons = KeyIconsContainer.Instance!.DATA.Single(each => each.ID == KeyIconData.KeyID.R2);
        Sprite? expected = style switch
        {
            KeyBinding.GamepadType.PS4 => icons.icon_PS4,
            KeyBinding.GamepadType.Switch => icons.icon_Switch,
            _ => icons.icon_XBox,
        };
        // With PC input the image must be disabled, and then its sprite is not compared.
        Assert.Equal(shown, image.Enabled);
        if (shown)
            Assert.Same(expected, image.Sprite);
    }

    [Fact]
    public void A_table_started_afresh_has_one_blank_entry_for_each_control_in_order()
    {
        // Starts with one entry out of place, so the fill has to replace the old content and not
        // merely append to it.
        var table = new KeyIconsContainer { DATA = [new(KeyIconData.KeyID.R2, null, null, null)] };
        table.FillDataList();
        Assert.Equal(Enum.GetValues<KeyIconData.KeyID>(), table.DATA.Select(each => each.ID));
        Assert.All(table.DATA, each => Assert.True(each is { icon_XBox: null, icon_PS4: null, icon_Switch: null }));
    }
}
