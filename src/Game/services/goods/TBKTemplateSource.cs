/// <summary>Keeps one row for each position of the goods list, and never destroys one.</summary>
public sealed class TBKTemplateSource(Template mElementTemplate, Widget mContent) : IRowSource
{
    public readonly List<Widget> elements = [];

    public Widget GetObject(int index)
    {
        index = Math.Max(0, index);
        // A fast scroll skips positions. They get rows too, or two positions would later claim the same one.
        while (elements.Count <= index)
        {
            var row = (Widget)mElementTemplate();
            row.Active = elements.Count == index;
            row.SetParent(mContent);
            elements.Add(row);
        }
        return elements[index];
    }

    public void ReturnObject(Widget row)
    {
    }
}
