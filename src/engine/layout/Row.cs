namespace Mirovale.Engine;

/// <summary>Lays its children out left to right.</summary>
public class Row(float gap = 0, Align justify = Align.Start) : Line(0, gap, justify);
