namespace Brawler.Game.Data;

/// <summary>A table that cannot be loaded. The message names the table, and the row and column where there is one.</summary>
public sealed class TableException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A cell that a row reader cannot use.</summary>
public sealed class CellException(int column, string problem) : Exception($"column {column}: {problem}");
