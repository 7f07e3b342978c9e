namespace Florvane.Game;

/// <summary>How a material is pictured.</summary>
public sealed record ItemData(ItemType Type, Sprite Icon);
