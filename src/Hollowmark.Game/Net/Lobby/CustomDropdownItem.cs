namespace Hollowmark.Game;

/// <summary>One colour of a picker's grid, which knows its neighbours there for the pad.</summary>
public sealed class CustomDropdownItem : Component
{
    public bool selected;

    /// <summary>Another player holds this colour.</summary>
    public bool locked;

    public Button button = null!;
    public Image background = null!;
    public Image content = null!;
    public Image lockImage = null!;

    /// <summary>The pad's mark; the selection ring stands in for it where there is none.</summary>
    public Image? gamepadSelectImage;

    public CustomDropdownItem? neighbour_Up;
    public CustomDropdownItem? neighbour_Right;
    public CustomDropdownItem? neighbour_Down;
    public CustomDropdownItem? neighbour_Left;

    public Color backgroundColor_disabled = Color.Grey;
    public Color backgroundColor_selected = Color.White;
    public Color contentColor_locked = Color.Grey;
    public Color contentColor_normal = Color.White;

    public void ChangeState(bool selected, bool locked)
    {
        (this.selected, this.locked) = (selected, locked);
        lockImage.Enabled = locked;
        background.Color = locked || !selected ? backgroundColor_disabled : backgroundColor_selected;
        content.Color = locked ? contentColor_locked : contentColor_normal;
        bool marked = selected && !locked;
        Select(marked);
        if (marked && NetworkConnectManager.Instance is { } lobby)
            lobby.gamepad_currentColorSelected = this;
        button.Interactable = !locked;
    }

    /// <summary>Shows the pad's mark, and only while the pad is in use.</summary>
    public void Select(bool selected)
    {
        if (gamepadSelectImage == null || KeyBinding.Instance == null)
            return;
        gamepadSelectImage.Enabled = selected && KeyBinding.Instance.isGamepad;
    }

    /// <summary>Moves the pad's mark to a neighbour; at the grid's edge it stays here.</summary>
    public CustomDropdownItem SelectNeighbour(CustomDropdownItem? neighbour)
    {
        if (neighbour == null)
            return this;
        Select(false);
        neighbour.Select(true);
        return neighbour;
    }

    public CustomDropdownItem SelectNeighbour_Up() => SelectNeighbour(neighbour_Up);

    public CustomDropdownItem SelectNeighbour_Right() => SelectNeighbour(neighbour_Right);

    public CustomDropdownItem SelectNeighbour_Down() => SelectNeighbour(neighbour_Down);

    public CustomDropdownItem SelectNeighbour_Left() => SelectNeighbour(neighbour_Left);

    /// <summary>The keys and the pad walk the grid as its links say, and stop at its edges.</summary>
    public void FollowNeighbours()
    {
        button.Navigation = NavigationMode.Explicit;
        (button.Up, button.Right, button.Down, button.Left) = (
            (neighbour_Up ?? this).button,
            (neighbour_Right ?? this).button,
            (neighbour_Down ?? this).button,
            (neighbour_Left ?? this).button
        );
        UiEvents.Of(Object).Selected = () =>
        {
            if (NetworkConnectManager.Instance is { } lobby)
                lobby.gamepad_currentColorSelected = (lobby.gamepad_currentColorSelected.OrNull() ?? this).SelectNeighbour(this);
        };
    }
}
