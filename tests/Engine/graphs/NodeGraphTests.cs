/// <summary>
/// Checks how ports of a node graph join and what an input then reads, which is null until
/// something is connected. Constant serves as the source: its output port is made with the node
/// itself, whose GetValue supplies the value.
/// </summary>
public sealed class NodeGraphTests
{
    [Fact]
    public void AnInputReadsItsFirstSourceAndAPairIsConnectedOnce()
    {
        NodePort first = new Constant("甲").Output, second = new Constant("乙").Output;
        var reader = new NodePort(new Constant(null), "in", isInput: true);
        Assert.Null(reader.InputValue);

        reader.Connect(first);
        first.Connect(reader);
        second.Connect(reader);
        // The first pair is joined from both sides yet counts once: two connections on the reader,
        // one on first, whose 甲 is read because it was connected before 乙.
        Assert.Equal(("甲", 2, 1), (reader.InputValue, reader.Connections.Count, first.Connections.Count));
    }

    [Fact]
    public void TwoInputsOrTwoOutputsCannotBeConnected()
    {
        NodePort output = new Constant(1).Output, other = new Constant(2).Output;
        var error = Assert.Throws<ArgumentException>(() => output.Connect(other));
        Assert.Equal("other", error.ParamName);
        Assert.Empty(output.Connections);
    }

    private sealed class Constant : Node
    {
        private readonly object? value;

        public Constant(object? value) => (this.value, Output) = (value, new NodePort(this, "out", isInput: false));

        public NodePort Output { get; }

        public override object? GetValue(NodePort port) => value;
    }
}
