namespace Mirovale.Engine;

public sealed partial class Stage;
