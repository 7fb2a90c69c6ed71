namespace Hollowmark.Game;

/// <summary>A slot's colour. On the player's own slot it opens a grid of colours, in which the others' are locked.</summary>
public sealed class CustomDropdown : Component
{
    const float LockedDimming = 0.4f;

    /// <summary>Three colours to a row of the grid.</summary>
    const int Columns = 3;

    public Button opener = null!;
    public Image selectedContentImage = null!;

    /// <summary>One colour of the grid, with its <see cref="CustomDropdownItem"/>.</summary>
    public SceneObject itemPrefab = null!;
    public SceneObject itemsContainer = null!;

    /// <summary>The slot that shows this picker.</summary>
    public PlayerContainer? PC;

    public int selectedIndex;

    /// <summary>By colour index.</summary>
    [Transient]
    public List<CustomDropdownItem> buttons = [];

    [Transient]
    int[] lockedFor = [];

    LobbyPlayer? Player => PC.OrNull()?.Player;

    public void ActivateDropdown()
    {
        itemsContainer.Active = !itemsContainer.Active;
        UpdateLocked();
        if (itemsContainer.Active)
            buttons.ElementAtOrDefault(selectedIndex)?.button.Select();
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

    /// <summary>A taken colour: each channel a little darker, the dark ones black.</summary>
    public static Color Dimmed(Color color) =>
        new(
            Math.Max(0, color.r - LockedDimming),
            Math.Max(0, color.g - LockedDimming),
            Math.Max(0, color.b - LockedDimming),
            color.a
        );

    /// <summary>
    /// Picks a colour, and on the player's own slot writes it to the player's card. Normalising moves it past the colours
    /// that others hold. Whatever the index, the picker closes.
    /// </summary>
    public void SelectItem(int index, bool useNormalize)
    {
        if (Player is { } player && index >= 0 && index < buttons.Count)
        {
            if (useNormalize && player.IsOwner)
            {
                Log.Info($"CheckSelectedColor USENORMALIZE FROM SelectItem ({index})");
                index = LobbyManager.CheckSelectedColor(player.entity, index);
            }
            Choose(player, index);
        }
        UpdateLocked();
        itemsContainer.Active = false;
    }

    /// <summary>Locks, on the player's own picker, the colours that the others hold.</summary>
    public void UpdateLocked()
    {
        if (Player is not { IsAttached: true, IsOwner: true } player)
            return;
        var others = LobbyManager.GetOtherPlayersColor(player.entity);
        lockedFor = [.. others];
        foreach (var item in buttons)
            item.ChangeState(item.selected, locked: false);
        foreach (var index in others)
            buttons.ElementAtOrDefault(index)?.ChangeState(buttons[index].selected, locked: true);
    }

    /// <summary>Gives an item its colour and its click.</summary>
    public void InitializeBtn(CustomDropdownItem item, int index)
    {
        item.Object.Name = $"Colour {index}";
        item.button.Clicked = () => SelectItem(index, useNormalize: false);
        item.contentColor_normal = LobbyManager.colors[index];
        item.contentColor_locked = Dimmed(item.contentColor_normal);
        item.ChangeState(index == selectedIndex, locked: false);
    }

    /// <summary>Follows the slot's player every frame, and locks afresh only when the others' colours change.</summary>
    public void Show(LobbyPlayer player)
    {
        PC ??= GetInParents<PlayerContainer>();
        opener.Interactable = player.IsOwner;
        selectedContentImage.Color = LobbyManager.ColorAt(player.playerColor) ?? Color.White;
        int[] others = player.IsAttached && player.IsOwner ? [.. LobbyManager.GetOtherPlayersColor(player.entity)] : [];
        if (player.playerColor == selectedIndex && others.SequenceEqual(lockedFor))
            return;
        if (player.playerColor >= 0)
            selectedIndex = player.playerColor;
        foreach (var (index, item) in buttons.Index())
            item.selected = index == selectedIndex;
        if (!player.IsOwner)
            return;
        UpdateLocked();
    }

    /// <summary>A new grid of items, each knowing its neighbours for the pad.</summary>
    protected override void OnEnable()
    {
        PC ??= GetInParents<PlayerContainer>();
        itemsContainer.DestroyChildren();
        buttons.Clear();
        lockedFor = [];
        for (int index = 0; index < LobbyManager.colors.Length; index++)
        {
            var item = itemPrefab.Spawn(parent: itemsContainer).Require<CustomDropdownItem>();
            buttons.Add(item);
            InitializeBtn(item, index);
            if (index >= 1)
                (item.neighbour_Left, buttons[index - 1].neighbour_Right) = (buttons[index - 1], item);
            if (index >= Columns)
                (item.neighbour_Up, buttons[index - Columns].neighbour_Down) = (buttons[index - Columns], item);
        }
        foreach (var item in buttons)
            item.FollowNeighbours();
        SelectItem(selectedIndex, useNormalize: true);
    }

    /// <summary>A grid made afresh once the colours are known, with no links between its items.</summary>
    public IEnumerator<Wait> WaitLobbyManager()
    {
        while (LobbyManager.colors.Length == 0)
            yield return Wait.PhysicsStep;
        itemsContainer.DestroyChildren();
        foreach (var _ in LobbyManager.colors)
            buttons.Add(itemPrefab.Spawn(parent: itemsContainer).Require<CustomDropdownItem>());
        SelectItem(selectedIndex, useNormalize: true);
    }

    /// <summary>A pick a physics step late, without the test that the slot has a player.</summary>
    public IEnumerator<Wait> WaitLobbyManager_SelectItem(int index, bool useNormalize)
    {
        yield return Wait.PhysicsStep;
        Log.Info($"CheckSelectedColor FROM SelectItem ({index})");
        if (Player is { } player)
        {
            if (useNormalize && player.IsOwner)
                index = LobbyManager.CheckSelectedColor(player.entity, index);
            if (index >= 0 && index < buttons.Count)
                Choose(player, index);
        }
        UpdateLocked();
        itemsContainer.Active = false;
    }

    void Choose(LobbyPlayer player, int index)
    {
        foreach (var (position, item) in buttons.Index())
        {
            item.selected = position == index;
            item.button.Interactable = !item.locked;
        }
        selectedIndex = index;
        selectedContentImage.Color = buttons[index].contentColor_normal;
        if (player.IsOwner)
            player.state.ColorIndex = index;
    }
}
