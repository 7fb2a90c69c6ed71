namespace Hollowmark.Game;

/// <summary>An amulet: plain equipment whose quality only sets its colour and price. The hero keeps the very object.</summary>
public class SO_ItemAmulet : SO_ItemEquip;
