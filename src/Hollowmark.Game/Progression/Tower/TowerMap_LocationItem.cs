/*
 * Draws one place of the queue and passes its toggle and move buttons on to TowerMapManagerUI,
 * naming itself by that place. The manager changes the queue and calls Initialize on the rows
 * again, so the index held here is good only until the next change.
 */
namespace Hollowmark.Game;

/// <summary>A row of the tower's location queue.</summary>
public sealed class TowerMap_LocationItem : Component
{
    public TowerMapManagerUI TowerManager = null!;
    public Button btn_moveDown = null!;
    public Button btn_moveUp = null!;
    public Image image_locIcon = null!;
    public Label text_locTitle = null!;
    public Toggle toggle_locActive = null!;
    public Color color_enabled;
    public Color color_disabled;

    /// <summary>The place in the queue, negative while the location is skipped.</summary>
    int index;

    public void Initialize(int index, Sprite icon, Locations location, bool first, bool last)
    {
        this.index = index;
        bool played = index > 0;
        // Order means nothing for a skipped location or a random queue, so both buttons are hidden
        // then; otherwise the first row lacks up and the last lacks down.
        bool movable = played && !Progress.TowerRandomQueue.Value;
        image_locIcon.Sprite = icon;
        (text_locTitle.Text, text_locTitle.Color) = (Words.Place(location), played ? color_enabled : color_disabled);
        toggle_locActive.SetQuietly(played);
        btn_moveUp.Object.Active = movable && !first;
        btn_moveDown.Object.Active = movable && !last;
    }

    public void But_Activate(bool played) => TowerManager.LocScreen_ChangeActive(index, played);

    public void But_MoveUp() => TowerManager.LocScreen_ChangeIndex(index, up: true);

    public void But_MoveDown() => TowerManager.LocScreen_ChangeIndex(index, up: false);
}
