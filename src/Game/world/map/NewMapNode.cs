/// <summary>
/// A row for one newly opened event, with all its behaviour taken from EventRow.
/// </summary>
public sealed class NewMapNode : EventRow;
