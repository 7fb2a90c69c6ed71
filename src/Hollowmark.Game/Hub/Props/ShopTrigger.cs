namespace Hollowmark.Game;

/// <summary>The ground before a trader, as a child of the trader: he turns to the hero, and the pad's north button opens the sale.</summary>
public sealed class ShopTrigger : Component, IContactStay, IContactExit
{
    /// <summary>Shown while the hero stands here.</summary>
    public SceneObject ShopButton = null!;

    public void OnContactStay(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        ShopButton.Active = true;
        GetInParents<Controller>()?.Rotate(other.Position - Object.Parent!.Position);
    }

    public void OnContactExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            ShopButton.Active = false;
    }

    protected override void OnFrame()
    {
        if (
            ShopButton.Active
            && Gamepad.WentDown(PadButton.North)
            && GameManager.Instance is { screenState: GameManager.ScreenStates.GAME } session
        )
            session.DisplaySell(null);
    }
}
