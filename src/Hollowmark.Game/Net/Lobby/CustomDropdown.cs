namespace Hollowmark.Game;

/// <summary>A slot's colour. On the player's own slot it opens a grid of colours, in which the partner's is locked.</summary>
public sealed class CustomDropdown : Component
{
    const float LockedDimming = 0.4f;

    /// <summary>One colour of the grid.</summary>
    public sealed record CustomDropdownItem(Button button, Image content, Image lockImage);

    public Button opener = null!;
    public Image selectedContentImage = null!;
    public SceneObject itemsContainer = null!;

    /// <summary>By colour index.</summary>
    public CustomDropdownItem[] buttons = [];

    public void ActivateDropdown()
    {
        itemsContainer.Active = !itemsContainer.Active;
        if (itemsContainer.Active)
            buttons.ElementAtOrDefault(LobbyPlayer.Mine?.playerColor ?? 0)?.button.Select();
    }

    /// <summary>Answers whether it was open.</summary>
    public bool Close()
    {
        if (!itemsContainer.ActiveInScene)
            return false;
        itemsContainer.Active = false;
        opener.Select();
        return true;
    }

    public void SelectItem(int index)
    {
        LobbyPlayer.Mine?.state.ColorIndex = index;
        Close();
    }

    /// <summary>A taken colour: each channel a little darker, the dark ones black.</summary>
    public static Color Dimmed(Color color) =>
        new(
            Math.Max(0, color.r - LockedDimming),
            Math.Max(0, color.g - LockedDimming),
            Math.Max(0, color.b - LockedDimming),
            color.a
        );

    public void Show(LobbyPlayer player)
    {
        opener.Interactable = player.IsOwner;
        selectedContentImage.Color = LobbyManager.ColorAt(player.playerColor) ?? Color.White;
        foreach (var (index, item) in buttons.Index())
        {
            var locked = index == LobbyPlayer.Partner?.playerColor;
            var color = LobbyManager.ColorAt(index) ?? Color.White;
            item.button.Interactable = !locked;
            item.button.Background.Color = index == player.playerColor ? Color.White : Color.Grey;
            item.lockImage.Enabled = locked;
            item.content.Color = locked ? Dimmed(color) : color;
        }
    }
}
