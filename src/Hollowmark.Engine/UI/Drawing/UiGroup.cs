namespace Hollowmark.Engine;

/// <summary>Fades, locks or lets the pointer through everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Opacity = 1;
    public bool Interactable = true;
    public bool CatchesPointer = true;
}

/// <summary>Cuts everything below it to its rectangle.</summary>
public sealed class UiMask : UiComponent;
