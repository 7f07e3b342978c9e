namespace Florvane.Game;

/// <summary>Names the column that fills a field; by default, the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CsvCell(string cellName = "") : Attribute
{
    public string CellName => cellName;
}
