public static class Typewriter
{
    /// <summary>Types a line into a label, one 16-bit unit in each frame, the first at once.</summary>
    public static IEnumerator<Wait> Type(Label label, string line, Action? done = null)
    {
        label.WholeText = line;
        for (int length = 1; length <= line.Length; length++)
        {
            label.Text = line[..length];
            yield return Wait.Frame;
        }
        done?.Invoke();
    }
}
