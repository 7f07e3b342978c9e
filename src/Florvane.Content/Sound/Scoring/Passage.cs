namespace Florvane.Content;

/// <summary>A verse or a bridge: its chords, which set its length, and all that is played over them.</summary>
public sealed record Passage(string Chords, Stave[] Staves)
{
    public int BarCount => Notation.Bars(Chords).Length;
}
