namespace Mirovale.Engine;

/// <summary>Lays its children out top to bottom.</summary>
public class Column(float gap = 0, Align justify = Align.Start) : Line(1, gap, justify);
