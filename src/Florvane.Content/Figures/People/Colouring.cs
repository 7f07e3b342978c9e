namespace Florvane.Content;

/// <summary>What tells apart two trainers who are cut to one pattern.</summary>
sealed record Colouring(Color Cloth, Color Trim, Coat Hair, Color Skin);
