namespace Florvane.Content;

/// <summary>The pet that a skill is being fitted to.</summary>
sealed record Caster(PetModel Model, PetFigure Figure)
{
    /// <summary>Where its breath and its beams leave.</summary>
    public IReadOnlyList<Vector3> Mouths => Figure.Figure.Emitters;
}
