namespace Florvane.Game;

/// <summary>The pictures of one trainer look.</summary>
public sealed record EnemySettingData(int ModelID, Sprite AvatarIcon, Sprite VsIcon);
