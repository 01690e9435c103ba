/// <summary>The content cannot be played. The message, one problem to a line, is all that the user is shown.</summary>
public sealed class ContentException(IEnumerable<ContentProblem> problems) : Exception(string.Join('\n', problems));
