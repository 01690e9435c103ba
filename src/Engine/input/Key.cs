namespace Worldferry.Engine;

public enum Key { None, Backspace, Delete, Left, Right, Home, End, Enter, Paste, P }
